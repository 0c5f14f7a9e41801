namespace Larder.Engine;

public sealed partial class Stage
{
    private readonly List<Component> _components = [];
    private readonly List<Component> _unstarted = [];
    private readonly List<SceneObject> _doomed = [];
    private List<Component>? _awaitingCreation;

    /// <summary>Runs <paramref name="build"/>, and only then the creation calls of the components that it added.</summary>
    public void Build(Action build)
    {
        using var scope = _mainThread.Enter();
        var outer = _awaitingCreation;
        var added = _awaitingCreation = [];
        try
        {
            build();
        }
        finally
        {
            _awaitingCreation = outer;
        }

        added.ForEach(Adopt);
    }

    /// <summary>Every component of a type, in the order of creation. Not for use in every frame.</summary>
    public IEnumerable<T> FindAll<T>() where T : Component => _components.OfType<T>().Where(found => found.Exists());

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) =>
        Layers.SelectMany(layer => layer.Descendants()).FirstOrDefault(found => found.Name == name && found.IsShown);

    /// <summary>Tells every component that the window was minimised, or restored from that.</summary>
    public void SetPaused(bool paused)
    {
        using var scope = _mainThread.Enter();
        foreach (var component in _components.Where(candidate => candidate.IsRunning).ToList())
            Guard(() => component.OnPause(paused));
    }

    /// <summary>Destroys every object, also those that survive scene loads.</summary>
    public void Close()
    {
        foreach (var root in Layers.SelectMany(layer => layer.Children).ToList()) root.DestroyNow();
    }

    internal void Adopt(Component component)
    {
        if (_awaitingCreation is not null)
        {
            _awaitingCreation.Add(component);
            return;
        }

        if (!component.Exists()) return;

        _components.Add(component);
        _unstarted.Add(component);
        Guard(component, static created => created.OnCreate());
    }

    internal void DestroyAtFrameEnd(SceneObject doomed) => _doomed.Add(doomed);

    // One start may activate a component that was passed over, so each search begins at the front.
    private void StartNewComponents()
    {
        while (_unstarted.Find(static component => !component.HasStarted && component.IsRunning) is { } next)
        {
            next.HasStarted = true;
            Guard(next, static starting => starting.OnStart());
        }

        _unstarted.RemoveAll(static component => component.HasStarted || !component.Exists());
    }

    private void StepComponents()
    {
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            var component = _components[i];
            if (component.HasStarted && component.IsRunning) Guard(component, static stepping => stepping.OnFrame());
        }
    }

    private void RemoveDestroyed()
    {
        for (var i = 0; i < _doomed.Count; i++) _doomed[i].DestroyNow();
        _doomed.Clear();
        _components.RemoveAll(static component => !component.Exists());
    }
}
