/*
 * Works out a speck's place, turn, size and opacity from its age alone, so the result doesn't
 * depend on the frame rate.
 */
namespace Larder.Engine;

/// <summary>One speck of an effect. Its whole flight is fixed at birth, so it needs no stepping.</summary>
internal readonly record struct Particle(Spray Spray, Sprite Sprite, Color Color)
{
    private const float FadingShareOfLife = 0.45f;

    public float BirthSeconds { get; init; }
    public float LifeSeconds { get; init; }
    public Vector2 Origin { get; init; }
    public Vector2 Throw { get; init; }
    public float Scale { get; init; }
    public float Degrees { get; init; }
    public float Spin { get; init; }

    public void Draw(DrawList list, in Matrix3x2 emitter, float opacity, float effectSeconds)
    {
        var age = effectSeconds - BirthSeconds;
        if (age < 0 || age >= LifeSeconds) return;

        var left = 1 - age / LifeSeconds;
        // Eases out cubically: at half its life a particle has covered 1 - 0.125 = 0.875 of its
        // throw, and its growth keeps the same pace.
        var thrown = 1 - left * left * left;
        var place = Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees + Spin * age));
        // Setting the translation after the rotation makes the speck spin about its own centre.
        // Gravity is subtracted because y points up here.
        place.Translation = Origin + Throw * thrown - Vector2.UnitY * (Spray.Gravity * age * age / 2);
        var size = Sprite.Size * Scale * float.Lerp(1, Spray.Growth, thrown);
        // Opacity holds until 0.45 of life is left, then falls evenly to zero.
        list.Add(Sprite, Rect.Around(size), place * emitter, Color.Faded(opacity * Math.Min(1, left / FadingShareOfLife)));
    }
}
