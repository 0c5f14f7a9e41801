namespace Misc;

/// <summary>Moves its object down once on a very tall screen, out of the way of a notch.</summary>
public sealed class NotchFit : Component
{
    private const float TallAspect = 2.1f;

    /// <summary>In canvas pixels.</summary>
    public float bias;

    protected override void OnStart()
    {
        var window = Stage.Screen.Window;
        if (window.Y / window.X >= TallAspect) Object.LocalPosition -= Vector3.UnitY * bias;
    }
}
