namespace Larder.Game;

/// <summary>Builds the scene of the loading screen and the menu.</summary>
public static class MainScene
{
    public const int Index = 0;

    public static void Build(Stage stage)
    {
        LongLived.Build(stage);
        UiKit.Wall(stage);
        LoadingLayout.Build(stage);
        MenuLayout.Build(stage);
        stage.World.AddChild(nameof(MainSceneManager)).Add(new MainSceneManager());
    }
}
