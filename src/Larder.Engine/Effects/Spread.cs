namespace Larder.Engine;

/// <summary>The bounds between which each particle draws a value of its own.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float exactly) => new(exactly, exactly);

    internal float Draw(Random chance) => float.Lerp(Least, Most, chance.NextSingle());
}
