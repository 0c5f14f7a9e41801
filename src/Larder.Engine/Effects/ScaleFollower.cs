namespace Larder.Engine;

/// <summary>Gives its object the scale of another, in every frame.</summary>
public sealed class ScaleFollower : Component
{
    public SceneObject? Target { get; set; }

    protected internal override void OnFrame()
    {
        if (Target.Exists()) Object.Scale = Target.Scale;
    }
}
