namespace Larder.Game;

/// <summary>For components that come with every visit to the main scene, but must exist once in a run.</summary>
internal static class FirstCopy
{
    /// <summary>Keeps a newcomer through scene loads if no copy exists yet, and discards it otherwise. Gives the copy that stays.</summary>
    public static T Keep<T>(T? registered, T newcomer) where T : Component
    {
        if (registered.Exists())
        {
            newcomer.Object.Destroy();
            return registered;
        }

        newcomer.Object.SurvivesSceneLoads = true;
        return newcomer;
    }
}
