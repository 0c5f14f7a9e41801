using Misc;

namespace Larder.Game;

/// <summary>Aims a rocket at an item, waits out its flight and bursts there. The flight itself is the template's.</summary>
public sealed class Rocket : Component
{
    public const float FlightSeconds = 2.666f;

    private const float Depth = -12.78f;
    private const float ShortestAim = 1e-5f;

    public SceneObject Target = null!;

    /// <summary>How far from its target the rocket starts, in world units.</summary>
    public float Distance;

    /// <summary>Degrees added to the aim, to fit the drawing.</summary>
    public float AngelOffset;

    private Vector3 _impact;

    protected override void OnStart()
    {
        NoteImpact();
        var aim = (_impact - Object.Position).AsVector2();
        var direction = aim.Length() > ShortestAim ? Vector2.Normalize(aim) : Vector2.Zero;
        var ownHeight = GameManager.instance.FindHeight(Object);
        Object.Rotation = float.RadiansToDegrees(float.Atan2(-aim.X, aim.Y)) + AngelOffset;
        Object.Position = (Target.Position + new Vector3(Vector2.UnitY * ownHeight - direction * Distance, 0)).ReplaceZ(Depth);
        Stage.Tweens.Timer(Object, FlightSeconds, Burst);
    }

    protected override void OnFrame() => NoteImpact();

    // The target may be gone a moment before the rocket lands.
    private void NoteImpact()
    {
        if (Target.Exists()) _impact = Target.Position + Vector3.UnitY * GameManager.instance.FindHeight(Target);
    }

    private void Burst()
    {
        AssetManager.Instance.explode.Create(Stage.World, _impact);
        Object.Destroy();
    }
}
