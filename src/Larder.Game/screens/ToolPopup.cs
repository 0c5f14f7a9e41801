namespace Larder.Game;

/// <summary>A popup that shows the picture of one tool.</summary>
public abstract class ToolPopup : PopupScript
{
    public required Image ItemImage;

    public Sprite HammerSprite => PictureOf(Tool.Hammer);
    public Sprite RearrangeSprite => PictureOf(Tool.Replace);
    public Sprite FreezeSprite => PictureOf(Tool.Freeze);
    public Sprite RocketSprite => PictureOf(Tool.Rocket);

    /// <summary>Adds to a tool's stock, and closes.</summary>
    protected void Grant(Tool tool, int count)
    {
        tool.Stock = tool.Stock.Plus(count);
        Popup.Hide();
    }

    private Sprite PictureOf(Tool tool) => Stage.Atlas[tool.Picture];
}
