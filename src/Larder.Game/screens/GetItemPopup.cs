/*
 * Offers a single tool, chosen by the caller through one of the Set methods after the popup is
 * shown. Offer fills in the picture and texts and ties both buying buttons to that tool. Coins and
 * video then end in the same Grant of one piece.
 */
namespace Larder.Game;

/// <summary>Sells one of a tool that has run out, for coins or a video.</summary>
public sealed class GetItemPopup : ToolPopup
{
    public const string PopupName = "GetItem";

    public static GetItemPopup instance = null!;

    public required Label MyGoldText;
    public required Label ItemGoldText;
    public required Label ItemNameText;
    public required Label DescriptionText;
    public required Button GoldButton;
    public required Button RvButton;
    public required Button BackButton;
    public int GoldCost = 160;

    public void SetHammer() => Offer(Tool.Hammer, HammerSprite);

    public void SetRearrange() => Offer(Tool.Replace, RearrangeSprite);

    public void SetFreeze() => Offer(Tool.Freeze, FreezeSprite);

    public void SetRocker() => Offer(Tool.Rocket, RocketSprite);

    protected override void OnCreate()
    {
        instance = this;
        // Fills in the purse at once, without waiting for the first frame.
        OnFrame();
        ItemGoldText.Show($"{GoldCost}");
    }

    protected override void OnStart() => BackButton.Clicked.Add(Popup.Hide);

    // Time can be bought over the open shop.
    protected override void OnFrame() => MyGoldText.Show($"{DataManager.Gold}");

    /// <summary>
    /// Call this once for each popup instance: handlers are added and not replaced, so a second
    /// call would leave the buttons selling both tools.
    /// </summary>
    private void Offer(Tool tool, Sprite picture)
    {
        ItemImage.Sprite = picture;
        ItemNameText.Text = tool.Name;
        DescriptionText.Text = tool.Description;
        GoldButton.Clicked.Add(() => Buy(tool));
        RvButton.Clicked.Add(() => WatchFor(tool));
    }

    private void Buy(Tool tool)
    {
        // Nothing is granted when TryPay returns false.
        if (TryPay(GoldCost)) Grant(tool, 1);
    }

    private void WatchFor(Tool tool)
    {
        Report("show_ad_rv", "item");
        WatchVideo(() => Grant(tool, 1));
    }
}
