namespace Larder.Engine;

/// <summary>Every random draw of a run, from its seed.</summary>
public sealed class Chance(int seed)
{
    private const int IdStream = 0x1D5EED;
    private const int CosmeticStream = 0xC05AE7;

    private readonly Random _rules = new(seed);
    private readonly Random _ids = new(seed ^ IdStream);

    /// <summary>A stream for effects, so that a change of looks never changes a deal.</summary>
    public Random Cosmetic { get; } = new(seed ^ CosmeticStream);

    public int Range(int min, int maxExclusive) => _rules.Next(min, maxExclusive);

    public float Range(float min, float max) => float.Lerp(min, max, _rules.NextSingle());

    /// <summary>A random identifier, from a stream of its own.</summary>
    public Guid NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        _ids.NextBytes(bytes);
        return new Guid(bytes);
    }
}
