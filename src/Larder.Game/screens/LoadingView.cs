namespace Larder.Game;

/// <summary>Fills the loading bar, and then hands over to the menu.</summary>
public sealed class LoadingView : Component
{
    public const string ViewName = "Loading";

    public required Image prgImgage;

    /// <summary>In seconds.</summary>
    public float LoadingTime = 4;

    public float nowTime;

    protected override void OnFrame()
    {
        nowTime += Stage.Clock.Delta;
        prgImgage.FillAmount = nowTime / LoadingTime;
        if (nowTime < LoadingTime) return;

        nowTime = 0;
        MainSceneManager.ShowMenu(Stage);
        AssetManager.isFirstStart = false;
        Object.Get<View>().Hide();

        // The view runs on while it fades, and the bar would begin again.
        Enabled = false;
    }
}
