/*
 * Checks that a double click on a button has the effect of a single one, and where that protection
 * must give way: on the board, on tools and switches, on another button, or after about half a
 * second. Each entry in Buttons pairs a way to bring a screen up with a way to find its button.
 * Outcome launches such a game, lets a given hand act on the button and describes the result as
 * text, so that two runs can be compared. The helpers at the end build on one another, from a menu
 * or a board to the popup wanted.
 */
namespace Larder.Tests;

public sealed class DoubleClickTests
{
    private const int Coins = 2000;
    private const string Won = "AAA";
    private const string Jammed = "AAB BCA CBC";

    /// <summary>Low and to the right, as a share of a button's size. That is where the screens' buttons overlap.</summary>
    private static readonly Vector2 OffCentre = new(0.2f, -0.4f);

    /// <summary>
    /// The launchers are functions because every outcome needs a fresh game. The button is looked
    /// up only after the launch, when its popup exists.
    /// </summary>
    private static readonly Dictionary<string, (Func<HeadlessGame> Launch, Func<HeadlessGame, Button> Button)> Buttons = new()
    {
        ["start"] = (() => Menu(lives: 2), game => game.Find<MainView>().StartButton),
        ["chest"] = (() => Menu(lives: 2), game => game.Find<MainView>().StarBoxButton),
        ["chest: open"] = (ShutChest, game => game.Find<OpenBoxPopup>().ClaimButton),
        ["chest: claim"] = (OpenChest, game => game.Find<OpenBoxPopup>().ClaimButton),
        ["lives: buy"] = (Lives, game => game.Find<HeartPopup>().GoldButton),
        ["lives: video"] = (Lives, game => game.Find<HeartPopup>().RvButton),
        ["gift: claim"] = (() => Lesson(introduced: 0), game => game.Find<NewItemPopup>().ClaimButton),
        ["guide: tool"] = (() => Lesson(introduced: 1), game => game.Find<GuidePopup>().HammerButton),
        ["shop: buy"] = (() => Shop(Coins), game => game.Find<GetItemPopup>().GoldButton),
        ["shop: buy, short of coins"] = (() => Shop(0), game => game.Find<GetItemPopup>().GoldButton),
        ["shop: video"] = (() => Shop(Coins), game => game.Find<GetItemPopup>().RvButton),
        ["time up: play on"] = (() => TimeUpOverShop(Coins), game => game.Find<TimeUpPopup>().GoldButton),
        ["time up: video"] = (() => TimeUpOverShop(Coins), game => game.Find<TimeUpPopup>().RvButton),
        ["time up: cross"] = (() => TimeUpOverShop(Coins), game => game.Find<TimeUpPopup>().BackBUtton),
        ["not enough: cross"] = (NotEnough, game => new Eyes(game).Buttons.Single(button => button.Object.Name == "ui/button-close")),
        ["failed: retry"] = (() => Ended(Jammed, "Failed"), game => game.Find<FailedPopup>().GoldButton),
        ["failed: video"] = (() => Ended(Jammed, "Failed"), game => game.Find<FailedPopup>().RvButton),
        ["failed: cross"] = (() => Ended(Jammed, "Failed"), game => game.Find<FailedPopup>().BackButton),
        ["win: collect"] = (() => Ended(Won, "Win"), game => game.Find<WinPopup>().GoldButton),
        ["win: video"] = (() => Ended(Won, "Win"), game => game.Find<WinPopup>().RvButton),
        ["win: home"] = (() => Ended(Won, "Win"), game => game.Find<WinPopup>().HomeButton),
        ["settings: home"] = (Settings, game => game.Find<SettingPopup>().HomeButton),
        ["settings: restart"] = (Settings, game => game.Find<SettingPopup>().RestartButton),
        ["settings: continue"] = (Settings, game => game.Find<SettingPopup>().ContinueButton),
    };

    public static TheoryData<string> ButtonNames => [.. Buttons.Keys];

    /// <summary>
    /// Interstitials are off so that they do not cover the screens under test, while the video
    /// buttons still have adverts to show.
    /// </summary>
    private static HeadlessOptions OnlyVideos =>
        AdUnits.AllOn(adverts => adverts.enableInterstitial = adverts.enableExtraInterstitial = false) with { Lives = 2 };

    [Theory]
    [MemberData(nameof(ButtonNames))]
    public void A_double_click_does_what_one_click_does_and_no_more(string button)
    {
        var ofOneClick = Outcome(button, (game, point) => game.Tap(point));
        // A click that changed nothing would make the comparison below meaningless, so one click
        // must first differ from no click at all.
        Assert.NotEqual(Outcome(button, (_, _) => { }), ofOneClick);

        foreach (var secondsApart in new[] { 0, 0.1f, 0.25f, 0.4f })
            Assert.Equal(ofOneClick, Outcome(button, (game, point) => game.DoubleClick(point, secondsApart)));
    }

    /// <summary>
    /// The second press is sent one 0.3 s frame after the first tap, but the frame that handles it
    /// lasts another 0.3 s. It must still count as part of the double click, so the Failed popup
    /// that the cross led to stays open.
    /// </summary>
    [Fact]
    public void Slow_frames_do_not_part_a_double_click()
    {
        using var game = TimeUpOverShop(Coins);
        var cross = game.PointOf(game.Find<TimeUpPopup>().BackBUtton);
        game.Tap(cross);
        game.Step(0.3f);

        game.Send(PointerAction.Press, cross);
        game.Send(PointerAction.Release, cross);
        game.Step(0.3f);

        Assert.True(game.IsShowing("Failed"));
    }

    /// <summary>
    /// The clicks fall at about 0, 0.2, 0.4 and 0.6 s. The first opens the chest, the next two are
    /// ignored and the fourth claims it. Ignored clicks must not restart the wait, or someone who
    /// keeps clicking would never get through.
    /// </summary>
    [Fact]
    public void Clicking_on_and_on_gets_through_after_half_a_second()
    {
        using var game = ShutChest();
        var button = game.PointOf(game.Find<OpenBoxPopup>().ClaimButton);
        var isStillOpen = new List<bool>();

        for (var click = 0; click < 4; click++)
        {
            game.Tap(button);
            game.Wait(0.2f);
            isStillOpen.Add(game.IsShowing("OpenBox"));
        }

        Assert.Equal([true, true, true, false], isStillOpen);
    }

    /// <summary>
    /// The second tap comes only 0.2 s after the first but on a different spot, so the new popup's
    /// button takes it and 800 coins are spent.
    /// </summary>
    [Fact]
    public void A_quick_press_somewhere_else_counts()
    {
        using var game = TimeUpOverShop(Coins);
        game.Tap(game.PointOf(game.Find<TimeUpPopup>().BackBUtton));
        game.Wait(0.2f);

        game.Tap(game.PointOf(game.Find<FailedPopup>().GoldButton));

        Assert.Equal(Coins - 800, DataManager.Gold);
    }

    /// <summary>
    /// The first tap lands 3 beyond the button's right edge and the second 3 inside it. They are
    /// close in place and time, but the first hit no button, so the second must spend the one
    /// Freeze.
    /// </summary>
    [Fact]
    public void A_near_miss_can_be_put_right_at_once()
    {
        using var game = HeadlessGame.OnBoard("AB.", options: new HeadlessOptions().With("Freeze", 1));
        var button = game.Find<GamingView>().FreezeButton.Object;
        var edge = game.Stage.Screen.ToWindow(button.Position.AsVector2() + Vector2.UnitX * button.Size / 2);
        game.Tap(edge + new Vector2(3, 0));
        game.Wait(0.3f);

        game.Tap(edge - new Vector2(6, 0));

        Assert.Equal(0, DataManager.Freeze);
    }

    /// <summary>
    /// The move follows the press with no wait between them, so the board has to accept it while
    /// the popup is still going away.
    /// </summary>
    [Fact]
    public void The_board_does_not_wait_for_a_popup_to_fade()
    {
        using var game = Ended("AB. ...", "TimesUp");
        game.Press<TimeUpPopup>(popup => popup.GoldButton);

        game.Move(0, 3);

        Assert.Equal(".B. A..", game.Board);
    }

    /// <summary>
    /// Two clicks take the hammers from 3 to 1 and flip the switch twice, back to where it began. A
    /// swallowed click would show in either number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    public void A_tool_and_a_switch_count_both_clicks(float secondsApart)
    {
        using var game = HeadlessGame.OnBoard("AB.", options: new HeadlessOptions().With("Hammer", 3));
        game.DoubleClick(game.PointOf(game.Find<GamingView>().HammerButton), secondsApart);
        game.Press<GamingView>(hud => hud.SettingButton);
        game.WaitForPopup("Setting");
        game.DoubleClick(game.PointOf(game.Find<SettingPopup>().shockToggle), secondsApart);

        Assert.Equal((1, 1, 1), (DataManager.Hammer, DataManager.Shock, game.Recorded.Vibrations.Count));
    }

    /// <summary>
    /// Zone 22 is the middle of the eighth group and holds B, under the popup's button. The first
    /// tap buys time for 800 coins. After 0.2 s a press that does not move is dropped as a second
    /// click, while a real drag takes B to zone 0.
    /// </summary>
    [Theory]
    [InlineData(false, "... ... ... ... ... ... ... AB.")]
    [InlineData(true, "B.. ... ... ... ... ... ... A..")]
    public void The_board_under_a_closed_popup_takes_a_drag_at_once_but_no_second_click(bool drags, string board)
    {
        using var game = Ended("... ... ... ... ... ... ... AB.", "TimesUp");
        var itemUnderButton = game.Zone(22);
        game.Tap(itemUnderButton);
        game.Wait(0.2f);

        game.Drag(itemUnderButton, drags ? game.Zone(0) : itemUnderButton);

        Assert.Equal((Coins - 800, board), (DataManager.Gold, game.Board));
    }

    /// <summary>
    /// Waits two seconds for the effects to settle, then puts scene, open popups, chest label,
    /// holdings and events into one string. The chest label is there because the OpenBox popup
    /// stays open when the chest is opened, so its name alone would not show the change.
    /// </summary>
    private static string Outcome(string name, Action<HeadlessGame, Vector2> hand)
    {
        using var game = Buttons[name].Launch();
        var button = Buttons[name].Button(game).Object;

        hand(game, game.Stage.Screen.ToWindow(button.Position.AsVector2() + OffCentre * button.Size));
        game.Wait(2);

        var popups = string.Join('+', game.Stage.Popups.Open.Select(popup => popup.Name));
        var texts = string.Join(' ', game.Stage.FindAll<OpenBoxPopup>().Select(chest => chest.buttonText.Text));
        int[] held = [DataManager.Gold, DataManager.Heart, DataManager.Star, DataManager.Count, .. Tool.All.Select(tool => tool.Stock)];
        return $"scene {game.Scene} {popups} {texts} holding {string.Join(' ', held)} after {string.Join(',', game.Events)}";
    }

    /// <summary>
    /// The 2000 stars make the star chest ready, and the number of lives decides whether the start
    /// button starts a level or brings up the Heart popup.
    /// </summary>
    private static HeadlessGame Menu(int lives) => HeadlessGame.AtMenu(
        (OnlyVideos with { Lives = lives }).With("Level", 7).With("Gold", Coins).With("Star", 2000).With("Freeze", 3));

    private static HeadlessGame Lives() => After(Menu(lives: 0), game => game.Find<MainView>().StartButton, "Heart");

    private static HeadlessGame ShutChest() => After(Menu(lives: 2), game => game.Find<MainView>().StarBoxButton, "OpenBox");

    private static HeadlessGame OpenChest() => After(ShutChest(), game => game.Find<OpenBoxPopup>().ClaimButton, "OpenBox");

    /// <summary>
    /// With NewItem1 at 0 the gift is there to be claimed; at 1 the guide asks for the hammer to be
    /// used.
    /// </summary>
    private static HeadlessGame Lesson(int introduced) =>
        Showing(HeadlessGame.AtLevel(2, OnlyVideos.With("NewItem1", introduced).With("Hammer", 3)), "Guide");

    private static HeadlessGame Playing(string board, int coins)
    {
        var game = HeadlessGame.OnBoard(board, coins, seconds: 5, OnlyVideos);

        // The way home leads straight to the menu, as it does for a player who came from there.
        AssetManager.isFirstStart = false;
        return game;
    }

    /// <summary>
    /// Nothing is pressed here: the board wins or jams by itself, or its five seconds run out.
    /// </summary>
    private static HeadlessGame Ended(string board, string popup) => Showing(Playing(board, Coins), popup);

    private static HeadlessGame Settings() => After(Playing("AB.", Coins), game => game.Find<GamingView>().SettingButton, "Setting");

    private static HeadlessGame Shop(int coins) => After(Playing("AB.", coins), game => game.Find<GamingView>().HammerButton, "GetItem");

    /// <summary>
    /// The clock runs out with the shop still open, so there are two popups on top of each other
    /// and a stray second click has something to hit.
    /// </summary>
    private static HeadlessGame TimeUpOverShop(int coins) => Showing(Shop(coins), "TimesUp");

    private static HeadlessGame NotEnough() => After(TimeUpOverShop(0), game => game.Find<TimeUpPopup>().GoldButton, "NoEnough");

    private static HeadlessGame After(HeadlessGame game, Func<HeadlessGame, Button> press, string popup)
    {
        game.Press(press(game));
        return Showing(game, popup);
    }

    /// <summary>
    /// The extra second carries the game past a new popup's first moment, when presses are ignored,
    /// and past the double-click wait after the press that opened it. The caller owns the game and
    /// disposes it.
    /// </summary>
    private static HeadlessGame Showing(HeadlessGame game, string popup)
    {
        game.WaitForPopup(popup);
        game.Wait(1);
        return game;
    }
}
