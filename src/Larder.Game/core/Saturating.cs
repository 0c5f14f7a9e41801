namespace Larder.Game;

/// <summary>Arithmetic for stored counters, which stop at the ends of their range instead of wrapping round.</summary>
public static class Saturating
{
    public static int Plus(this int count, long amount) => int.CreateSaturating(count + amount);
}
