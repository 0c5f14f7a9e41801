/*
 * Builds the popups that offer something for coins or a video, each ending in a script that
 * receives its buttons and labels. They share the heights below, so the coin and video buttons
 * stay in the same places from one popup to the next. NoEnough has no script and closes itself.
 * AddPrize and AddPurse are helpers for any panel, and the lesson popups use AddPrize too.
 */
namespace Larder.Game;

/// <summary>Lays out the popups that sell something for coins or a video, and the one that says the coins fall short.</summary>
public static class OfferLayouts
{
    /// <summary>
    /// The heights below are measured from the panel's middle, upwards. The rims are at 560 and
    /// -560, so the video button's middle lies 155 above the lower one.
    /// </summary>
    private const float PanelHeight = 1120;
    private const float PrizeY = 265;
    private const float HeadlineY = 50;
    private const float DetailY = -50;
    private const float CoinButtonY = -215;
    private const float VideoButtonY = -405;
    /// <summary>
    /// Brings the OK button from -250 to -30, which is 185 above CoinButtonY when both panels start
    /// from the same middle.
    /// </summary>
    private const float NoticeRise = 220;
    private const float TextWidth = 740;

    public static void Failed(Popup popup)
    {
        var panel = popup.AddFrame("Level failed", PanelHeight);
        panel.AddImage("ui/shelf-jam", 0, PrizeY, new Vector2(340));
        panel.AddText("Try again to keep your stars", 46, 0, HeadlineY, TextWidth);
        // The star goes in now and its number only in the initializer below, so the number follows
        // the star in the row.
        var loss = panel.AddRow(14, 0, DetailY, TextWidth);
        loss.AddIcon("ui/star", 84);
        var (buy, price) = panel.AddPriceButton("Retry", 0, 0, CoinButtonY);
        popup.Object.Add(new FailedPopup
        {
            StarText = loss.AddText("", 60),
            GoldButton = buy,
            GoldText = price,
            RvButton = panel.AddVideoButton("Free retry", 0, VideoButtonY).Button,
            BackButton = panel.AddCross(),
            MyGoldText = panel.AddPurse(),
        });
    }

    /// <summary>
    /// The text for the extra time starts empty and is left to the script, while the line beneath
    /// it is fixed.
    /// </summary>
    public static void TimesUp(Popup popup)
    {
        var panel = popup.AddFrame("Time's up!", PanelHeight);
        panel.AddPrize("ui/hourglass", PrizeY);
        panel.AddText("Play on with more time", 46, 0, DetailY - 15, TextWidth);
        var (buy, price) = panel.AddPriceButton("Play on", 0, 0, CoinButtonY);
        popup.Object.Add(new TimeUpPopup
        {
            TimeText = panel.AddText("", 96, 0, HeadlineY - 10, TextWidth),
            GoldButton = buy,
            GoldText = price,
            RvButton = panel.AddVideoButton("Free time", 0, VideoButtonY).Button,
            BackBUtton = panel.AddCross(),
            MyGoldText = panel.AddPurse(),
        });
    }

    /// <summary>
    /// One layout serves every tool: the picture starts as the hammer's and the name and
    /// description start empty, all three held by the script.
    /// </summary>
    public static void GetItem(Popup popup)
    {
        var panel = popup.AddFrame("Get a tool", PanelHeight);
        var (buy, price) = panel.AddPriceButton("Buy", 0, 0, CoinButtonY);
        popup.Object.Add(new GetItemPopup
        {
            ItemImage = panel.AddPrize(Tool.Hammer.Picture, PrizeY),
            ItemNameText = panel.AddText("", 76, 0, HeadlineY - 10, TextWidth),
            DescriptionText = panel.AddText("", 46, 0, DetailY, TextWidth),
            GoldButton = buy,
            ItemGoldText = price,
            RvButton = panel.AddVideoButton("Get one free", 0, VideoButtonY).Button,
            BackButton = panel.AddCross(),
            MyGoldText = panel.AddPurse(),
        });
    }

    /// <summary>
    /// GoldText means something else here than in Failed and TimesUp: it is the player's purse, not
    /// the price. The price label is not given to the script at all.
    /// </summary>
    public static void Heart(Popup popup)
    {
        var panel = popup.AddFrame("Out of lives", PanelHeight);
        panel.AddPrize("ui/heart", PrizeY, 260);
        panel.AddText("A new life arrives\nevery five minutes.", 50, 0, 0, TextWidth);
        panel.AddCloseButton();
        var (buy, price) = panel.AddPriceButton("+1 life", 0, 0, CoinButtonY);
        var script = popup.Object.Add(new HeartPopup
        {
            GoldButton = buy,
            RvButton = panel.AddVideoButton($"+{HeartPopup.LivesPerVideo} lives", 0, VideoButtonY).Button,
            GoldText = panel.AddPurse(),
        });
        // The cost is read from the script, so this can only run once the script has been made.
        price.Show($"{script.GoldCost}");
    }

    public static void NoEnough(Popup popup)
    {
        var panel = popup.AddFrame("Not enough coins", 780, 800);

        // Clear of the coin button that opens it, or clicking on and on there would dismiss it unread.
        panel.LocalPosition += Vector3.UnitY * NoticeRise;
        panel.AddImage("ui/coins", 0, 135);
        panel.AddText("Win levels and open chests\nto earn more.", 44, 0, -80, 660);
        // With no script to listen for the click, the button is tied straight to the popup's Hide.
        panel.AddButton(ButtonStyle.Green, "OK", 0, -250, UiKit.SideButtonSize).Button.Clicked.Add(popup.Hide);
        panel.AddCloseButton();
    }

    /// <summary>Adds a picture on turning rays of light.</summary>
    public static Image AddPrize(this SceneObject panel, string sprite, float y, float size = 300)
    {
        // The rays reach beyond the picture: the usual size of 300 gets rays of 480.
        panel.AddRays(size * 1.6f, 0, y);
        return panel.AddIcon(sprite, size, 0, y);
    }

    /// <summary>Adds the player's coins on a panel's lower rim. Gives their label.</summary>
    public static Label AddPurse(this SceneObject panel)
    {
        // The tag's middle is 8 below the rim, so it straddles the edge: on a panel 1120 high it
        // covers -514 to -622. The panel must have its size before this is called.
        var tag = panel.AddImage("ui/bubble", 0, -panel.Size.Y / 2 - 8, new Vector2(380, 108)).Object.AddRow(14, 0, 3, 320);
        tag.AddIcon("ui/coin", 72);
        return tag.AddText("", 48);
    }
}
