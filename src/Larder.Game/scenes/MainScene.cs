namespace Larder.Game;

/// <summary>Builds the scene of the loading screen and the menu.</summary>
public static class MainScene
{
    public const int Index = 0;

    public static void Build(Stage stage)
    {
        var store = LongLived.Build(stage);
        UiKit.Wall(stage);
        LoadingLayout.Build(stage);
        MenuLayout.Build(stage);
        CheatPanelLayout.Build(stage, store);
        stage.World.AddChild(nameof(MainSceneManager)).Add(new MainSceneManager());
    }
}
