using Monetize;
using Tracking;

namespace Larder.Game;

/// <summary>The objects that come with the main scene and serve the whole run. On a later visit their copies discard themselves.</summary>
public static class LongLived
{
    /// <summary>Gives this scene's copy of the progress store.</summary>
    public static DataManager Build(Stage stage)
    {
        // The store comes first, so that everything after it finds the progress loaded.
        var store = Add(stage, new DataManager());
        Add(stage, new SoundSwitches());
        Add(stage, new TimeManager());
        Add(stage, new AnalyticsStarter());
        Add(stage, new AdManager()).Object.Add(new AdMediation(GameRun.Current.AdProvider, GameRun.Current.Settings.Adverts));
        Add(stage, EffectTemplates.NewHolder(stage));
        return store;
    }

    private static T Add<T>(Stage stage, T component) where T : Component => stage.World.AddChild(typeof(T).Name).Add(component);
}
