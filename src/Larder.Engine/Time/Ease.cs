namespace Larder.Engine;

/// <summary>How a movement speeds up and slows down.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    OutBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>How far along a movement is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
