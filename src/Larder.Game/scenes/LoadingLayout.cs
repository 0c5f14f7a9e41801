/*
 * Lays out the loading screen, with a cabinet whose items hop in a wave and a progress bar that
 * starts empty and is handed to LoadingView. The hop is an animator state that calls Hop with the
 * elapsed seconds.
 */
namespace Larder.Game;

/// <summary>Lays out the "Loading" view.</summary>
public static class LoadingLayout
{
    private const float HopHeight = 16;
    private const float HopsPerSecond = 0.8f;
    private const float HopLag = 0.1f;

    public static void Build(Stage stage)
    {
        var view = stage.AddView(LoadingView.ViewName);
        view.AddRays(1300, 0, 400).Color = Color.White.Faded(0.7f);
        view.AddImage("ui/wordmark", 0, 420);
        view.AddText("A place for everything", 50, 0, 220);

        var (cabinet, items) = Cabinet.Add(view, -70, "jam-jar honey-pot milk-bottle cheese-wedge apple teapot");
        cabinet.Scale = new Vector2(1.25f);
        cabinet.Add(new Animator()).AddState("hop", seconds => Hop(items, seconds));

        var bar = view.AddBar(Palette.Green, 0, -400, new Vector2(720, 64));
        bar.FillAmount = 0;
        view.AddText("Stocking the shelves...", 42, 0, -486);
        view.Add(new LoadingView { prgImgage = bar });
    }

    private static void Hop(List<SceneObject> items, float seconds)
    {
        for (var i = 0; i < items.Count; i++)
        {
            // Doubling the sine and taking 1 off leaves only its top third of the cycle above
            // zero, so an item rests for two thirds of each 1.25 seconds. Each item runs 0.125
            // seconds behind the one before.
            var lift = Math.Max(0, float.SinPi(2 * (seconds * HopsPerSecond - i * HopLag)) * 2 - 1);
            items[i].LocalPosition = items[i].LocalPosition with { Y = Cabinet.ItemY + lift * HopHeight };
        }
    }
}
