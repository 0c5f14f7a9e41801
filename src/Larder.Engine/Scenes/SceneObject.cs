using System.Runtime.InteropServices;

namespace Larder.Engine;

/// <summary>A node of the scene graph: a name, a place, children and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    internal SceneObject(Stage stage, string name)
    {
        Stage = stage;
        Name = name;
    }

    public Stage Stage { get; }
    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>An inactive object hides and stops everything under it.</summary>
    public bool Active { get; set; } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsShown => Active && !IsDestroyed && (Parent?.IsShown ?? true);

    /// <summary>Set on an object directly under a layer to keep it through scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Whether the object goes at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    public SceneObject AddChild(string name, float x = 0, float y = 0, float z = 0)
    {
        var child = new SceneObject(Stage, name) { Parent = this, LocalPosition = new Vector3(x, y, z) };
        _children.Add(child);
        return child;
    }

    /// <summary>Attaches a component. Its creation call runs now, or when the enclosing <see cref="Stage.Build"/> ends.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        Stage.Adopt(component);
        return component;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : Component =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : Component
    {
        foreach (var component in _components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindInParents<T>() where T : Component => TryGet<T>() ?? Parent?.FindInParents<T>();

    public IEnumerable<SceneObject> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Moves the object to the end of a parent's children, keeping its <see cref="Position"/>.</summary>
    public void SetParent(SceneObject parent)
    {
        var position = Position;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Position = position;
    }

    /// <summary>Destroys the object at the end of the frame. Until then it counts as present.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;

        IsDoomed = true;
        Stage.DestroyAtFrameEnd(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed) return;

        IsDoomed = IsDestroyed = true;
        while (_children.Count > 0) _children[^1].DestroyNow();
        Parent?._children.Remove(this);
        foreach (var component in _components) Stage.Guard(component, static leaving => leaving.OnDestroy());
    }

    public override string ToString() => Name;
}
