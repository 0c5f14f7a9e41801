using Monetize;

namespace Larder.Game;

/// <summary>Opens the main scene: on the loading screen the first time, and on the menu after that.</summary>
public sealed class MainSceneManager : Component
{
    public static MainSceneManager instance = null!;

    internal static void ShowMenu(Stage stage)
    {
        AdManager.ShowBanner();
        stage.Views.Show(MainView.ViewName);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (AssetManager.isFirstStart) Stage.Views.Show(LoadingView.ViewName);
        else ShowMenu(Stage);
    }
}
