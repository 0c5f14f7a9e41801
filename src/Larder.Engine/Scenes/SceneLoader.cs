namespace Larder.Engine;

/// <summary>Swaps the current scene for another at the end of a frame.</summary>
public sealed class SceneLoader(Stage stage, Action<Stage, int> buildScene)
{
    private int? _requested;

    public int ActiveIndex { get; private set; }

    /// <summary>Whether a scene has been asked for and the current one is on its last frame.</summary>
    public bool IsLoading => _requested is not null;

    public void Load(int index) => _requested = index;

    public void Reload() => Load(ActiveIndex);

    internal void LoadRequested()
    {
        if (_requested is not { } index) return;

        Unload();
        _requested = null;
        ActiveIndex = index;
        stage.Guard(BuildActive);
    }

    private void Unload()
    {
        var leaving = stage.Layers.SelectMany(layer => layer.Children).Where(root => !root.SurvivesSceneLoads);
        foreach (var root in leaving.ToList()) root.DestroyNow();
    }

    private void BuildActive() => stage.Build(() => buildScene(stage, ActiveIndex));
}
