/*
 * Loads the save record through JsonMgr when Instance is first touched; later changes to gameData
 * stay in memory until SaveGameData writes the whole record out.
 */
namespace Larder.Game;

/// <summary>Holds the run's one save record, read at its first use.</summary>
public sealed class GameDataManager
{
    private const string FileName = "GameData";

    private static GameDataManager? instance;

    public GameData gameData;

    private GameDataManager() => gameData = JsonMgr.Instance.LoadData<GameData>(FileName, JsonType.Mapper);

    public static GameDataManager Instance => instance ??= new GameDataManager();

    public void SaveGameData() => JsonMgr.Instance.SaveData(gameData, FileName, JsonType.Mapper);

    /// <summary>
    /// Drops the cached manager, so the next use of Instance loads the record again.
    /// </summary>
    internal static void Reset() => instance = null;
}
