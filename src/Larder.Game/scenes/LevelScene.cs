namespace Larder.Game;

/// <summary>Builds the scene of a level.</summary>
public static class LevelScene
{
    public static void Build(Stage stage, int index) => stage.World.AddChild("Main Camera", z: -20).Add(new Camera());
}
