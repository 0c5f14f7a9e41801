using Monetize;
using Tracking;

namespace Larder.Game;

public sealed partial class GameRun
{
    /// <summary>Puts all class-level state back to what it is when the process starts.</summary>
    private static void ResetClassState()
    {
        DataManager.Reset();
        GameDataManager.Reset();
        JsonMgr.Reset();
        AnalyticsStarter.Reset();
        AdManager.Reset();
        AssetManager.Reset();
    }
}
