namespace Larder.Game;

/// <summary>Builds the scene of the loading screen and the menu.</summary>
public static class MainScene
{
    public static void Build(Stage stage) => LongLived.Build(stage);
}
