/*
 * Fills one popup for whichever tool is being introduced: a Set method hands that tool and its
 * sprite to Introduce, which writes the picture and texts and ties the claim button to the gift.
 */
namespace Larder.Game;

/// <summary>Introduces a tool, and makes a gift of three.</summary>
public sealed class NewItemPopup : ToolPopup
{
    public const string PopupName = "NewItem";
    public const int GiftCount = 3;

    public static NewItemPopup instance = null!;

    public required Button ClaimButton;
    public required Label NameText;
    public required Label ToolText;

    public void SetHammer() => Introduce(Tool.Hammer, HammerSprite);

    public void SetRearrange() => Introduce(Tool.Replace, RearrangeSprite);

    public void SetFreeze() => Introduce(Tool.Freeze, FreezeSprite);

    public void SetRocket() => Introduce(Tool.Rocket, RocketSprite);

    protected override void OnCreate() => instance = this;

    private void Introduce(Tool tool, Sprite picture)
    {
        ItemImage.Sprite = picture;
        NameText.Text = tool.Name;
        ToolText.Text = tool.Description;
        // The stock grows only on the press, through Grant, which also closes the popup.
        ClaimButton.Clicked.Add(() => Grant(tool, GiftCount));
    }
}
