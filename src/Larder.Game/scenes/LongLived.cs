using Monetize;
using Tracking;

namespace Larder.Game;

/// <summary>The objects that come with the main scene and serve the whole run. On a later visit their copies discard themselves.</summary>
public static class LongLived
{
    public static void Build(Stage stage)
    {
        // The store comes first, so that everything after it finds the progress loaded.
        Add(stage, new DataManager());
        Add(stage, new SoundSwitches());
        Add(stage, new TimeManager());
        Add(stage, new AnalyticsStarter());
        Add(stage, new AdManager()).Object.Add(new AdMediation(GameRun.Current.AdProvider, GameRun.Current.Settings.Adverts));
        Add(stage, EffectTemplates.NewHolder(stage));
    }

    private static T Add<T>(Stage stage, T component) where T : Component => stage.World.AddChild(typeof(T).Name).Add(component);
}
