/*
 * Lays out the main menu: two chests on a dresser's cornice, a start button and the top bar, all
 * handed to one MainView. The shines are made first because each chest takes its x from its shine.
 * A chest's animator has two states, ready and resting, which both go through Pose to set the
 * shine and the chest's tilt.
 */
namespace Larder.Game;

/// <summary>Lays out the "Main Menu" view.</summary>
public static class MenuLayout
{
    private const float CorniceY = 130;
    private const float ChestX = 262;
    private const float RockDegrees = 7;
    private const float RocksPerSecond = 3;
    /// <summary>
    /// Half the period of the envelope in RockAt. The envelope's sine is positive for one second
    /// and cut to zero for the next, so three swings are followed by a second of stillness. The
    /// swell keeps the tilt small at both ends of the burst: at 0.25 seconds it is about -5
    /// degrees, not the full 7.
    /// </summary>
    private const float RockBurstSeconds = 1;

    public static void Build(Stage stage)
    {
        var view = stage.AddView(MainView.ViewName);
        var (levelShine, starShine) = (AddShine(view, -ChestX), AddShine(view, ChestX));
        view.AddImage("ui/wordmark", 0, 614).Object.Scale = new Vector2(0.86f);
        AddDresser(view);
        var levelChest = AddChest(view, Chest.Level, levelShine, "ui/trophy", Palette.Green);
        var starChest = AddChest(view, Chest.Star, starShine, "ui/star", Palette.Gold);
        var (start, level) = view.AddButton(ButtonStyle.Green, "", 0, -590, new Vector2(660, 210));
        var (bar, cog) = view.AddTopBar();

        view.Add(new MainView
        {
            HeartText = bar.AddPill("ui/heart", -318, 0, 214),
            StarText = bar.AddPill("ui/star", -52, 0, 240),
            GoldText = bar.AddPill("ui/coin", 252, 0, 290),
            LevelText = level,
            SettingButton = cog,
            StartButton = start,
            levelBoxButton = levelChest.Button,
            levelBoxAnimator = levelChest.Animator,
            LevelBar = levelChest.Bar,
            LevelBoxText = levelChest.Text,
            StarBoxButton = starChest.Button,
            starBoxAnimiator = starChest.Animator,
            StarBar = starChest.Bar,
            StarBoxText = starChest.Text,
        });
    }

    private static SceneObject AddShine(SceneObject view, float x)
    {
        var shine = view.AddChild("Shine", x, CorniceY + 170);
        // Hidden until the chest's ready pose turns it on.
        shine.Active = false;
        shine.AddRays(520);
        shine.AddGlow(460);
        return shine;
    }

    private static void AddDresser(SceneObject view)
    {
        var (cabinet, _) = Cabinet.Add(view, -178,
            "jam-jar jam-jar jam-jar milk-bottle honey-pot oil-cruet pear apple lemon",
            "baguette croissant pretzel cupcake cupcake cupcake mug teapot egg-cup",
            "pumpkin carrot aubergine cheese-wedge ham flour-sack pineapple pineapple pineapple");
        cabinet.Scale = new Vector2(0.88f);
        // The teapot and the cornice are added to the view, not the cabinet, so the cabinet's
        // scale of 0.88 does not shrink them.
        view.AddImage("items/teapot", 0, CorniceY + 126);
        view.AddImage("ui/button-wood", 0, CorniceY, new Vector2(990, 120));
    }

    private static (Button Button, Animator Animator, Image Bar, Label Text) AddChest(
        SceneObject view, Chest chest, SceneObject shine, string icon, Color color)
    {
        var x = shine.LocalPosition.X;
        var stand = view.AddChild("Chest Button", x, CorniceY + 120);
        // The stand carries the button but has no picture of its own to take a size from, so the
        // size is given here.
        stand.Size = new Vector2(340, 340);
        var figure = ChestFigure.Add(stand, chest, -62).Object;

        // Disabled, so that neither pose is applied until the animator is switched on.
        var animator = stand.Add(new Animator { Enabled = false });
        animator.AddState(Chest.ReadyState, seconds => Pose(isReady: true, RockAt(seconds)));
        animator.AddState(Chest.RestingState, _ => Pose(isReady: false, 0));

        // The icon sits at -166 on the track, just past its left end at -160. Moving the bar 18 to
        // the right makes up for part of that overhang.
        var bar = view.AddBar(color, x + 18, CorniceY + 6, new Vector2(320, 56));
        // Icon and text go on the track, the parent of the returned bar.
        var track = bar.Object.Parent!;
        track.AddIcon(icon, 84, -166, 2);
        return (stand.Add(new Button()), animator, bar, track.AddOutlinedText("", 36, 12, 0, 250));

        // Sets both values every time, so a chest that leaves the ready state in mid-swing comes
        // back upright and loses its shine.
        void Pose(bool isReady, float degrees)
        {
            shine.Active = isReady;
            figure.Rotation = degrees;
        }
    }

    // A burst of rocking, then as long a rest.
    private static float RockAt(float seconds) =>
        RockDegrees * float.SinPi(2 * RocksPerSecond * seconds) * Math.Max(0, float.SinPi(seconds / RockBurstSeconds));
}
