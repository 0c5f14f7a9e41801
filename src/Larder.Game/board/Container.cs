namespace Larder.Game;

/// <summary>A drop zone: a front slot of a box, or the place where an extra box's item is picked.</summary>
public sealed class Container : Component
{
    /// <summary>The layer of every drop zone's collider.</summary>
    public const string Layer = "FirstItem";

    private const int NoSlot = 4;

    public int index;
    public Box? belongedBox;
    public ExtraItemBox? belongedExtraItemBox;

    /// <summary>The item in this zone's front slot.</summary>
    public SceneObject? Check() => belongedBox.Exists() ? belongedBox.CheckCollider(Object.Get<Collider>()) : null;

    public int CheckIndex() => belongedBox.Exists() ? belongedBox.CheckIndex(Object.Get<Collider>()) : NoSlot;
}
