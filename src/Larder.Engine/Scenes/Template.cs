namespace Larder.Engine;

/// <summary>A recipe for an object. Its values are in place before any of the copy's components is created.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    public string Name { get; } = name;

    /// <summary>The name that every copy gets.</summary>
    public string CopyName { get; } = name + CopySuffix;

    /// <summary>Makes a copy under a parent, at a position in the layer or else at the parent's own.</summary>
    public SceneObject Create(SceneObject parent, Vector3? position = null)
    {
        var copy = parent.AddChild(CopyName);
        if (position is { } place) copy.Position = place;
        parent.Stage.Build(() => build(copy));
        return copy;
    }

    public override string ToString() => Name;
}
