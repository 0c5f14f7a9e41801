namespace Larder.Game;

/// <summary>Says which scene a player's level is played in.</summary>
public static class LevelOrder
{
    private const int FirstScene = 1;
    private const int LastScene = LevelLibrary.Last;
    private const int FirstRepeatedScene = 10;
    private const int RepeatedScenes = 10;

    public static int SceneOf(int level) => level <= LastScene ? Math.Max(level, FirstScene) : FirstRepeatedScene + level % RepeatedScenes;
}
