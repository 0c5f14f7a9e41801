namespace Larder.Engine;

/// <summary>A group of like particles. Lengths are in canvas pixels from the emitter, angles in degrees from the right.</summary>
public sealed record Spray(string Sprite, int Count, Spread LifeSeconds)
{
    private static readonly Spread AnyAngle = new(0, 360);

    public float DelaySeconds { get; init; }

    /// <summary>The time over which the particles are let out, evenly.</summary>
    public float EmitSeconds { get; init; }

    /// <summary>Where a particle is born, by the share of <see cref="EmitSeconds"/> that has passed.</summary>
    public Func<float, Vector2>? Origin { get; init; }

    public Spread Direction { get; init; } = AnyAngle;

    /// <summary>How far a particle is thrown. It starts fast and comes to rest.</summary>
    public Spread Reach { get; init; }

    /// <summary>Pixels a second squared, downwards.</summary>
    public float Gravity { get; init; }

    public Spread Scale { get; init; } = 1;

    /// <summary>A particle's last size as a multiple of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The tints, taken in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    internal Particle NewParticle(int index, Atlas atlas, Random chance)
    {
        var share = (float)index / Count;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Direction.Draw(chance)));
        return new Particle(this, atlas[Sprite], Colors[index % Colors.Length])
        {
            BirthSeconds = DelaySeconds + EmitSeconds * share,
            LifeSeconds = LifeSeconds.Draw(chance),
            Origin = Origin?.Invoke(share) ?? default,
            Throw = new Vector2(cos, sin) * Reach.Draw(chance),
            Scale = Scale.Draw(chance),
            Degrees = AnyAngle.Draw(chance),
            Spin = Spin.Draw(chance),
        };
    }
}
