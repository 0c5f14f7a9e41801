/*
 * Gathers the board's effects into one AssetManager. Scale effects are curves over a progress from
 * 0 to 1, played by a FeedbackPlayer; particle effects are arrays of sprays, built once for a
 * template and given to the emitter of each copy. The rocket and the hammer are built by methods
 * of their own, as they also move sprites. Colours and the swell's length are shared between the
 * effects.
 */
namespace Larder.Game;

/// <summary>The look of the board's effects. Lengths are in canvas pixels.</summary>
public static partial class EffectTemplates
{
    /// <summary>
    /// The hammer's timing counts this in, so a change here also moves the moment of its blow.
    /// </summary>
    private const float SwellSeconds = 0.3f;
    private const float Swell = 0.35f;
    private const float WobbleSeconds = 0.8f;
    private const float Wobble = 0.3f;
    /// <summary>
    /// Counted in half waves, so 6 makes three full swings to and fro.
    /// </summary>
    private const float WobbleSwings = 6;

    private static readonly Color Gold = Palette.Gold;
    private static readonly Color Cream = Palette.Cream;
    private static readonly Color Ember = Color.FromHex(0xFF8A3C);
    private static readonly Spread Tumble = new(-420, 420);

    /// <summary>A holder filled with every template.</summary>
    public static AssetManager NewHolder(Stage stage) => new()
    {
        audioMixer = stage.Sounds.Mixer,
        scaleFeel = new Template("ScaleFeel", copy => copy.Add(new FeedbackPlayer(SwellSeconds, SwellAt))),
        changeFeel = new Template("ChangeFeel", copy => copy.Add(new FeedbackPlayer(WobbleSeconds, WobbleAt))),
        Rocket = new Template("Rocket", BuildRocket),
        HammerBlow = new Template("HammerBlow", BuildHammer),
        starVfx = OneShot("StarBurst", StarBurst()),
        leftFire = Firework("LeftFire", inwards: 1),
        rightFire = Firework("RightFire", inwards: -1),
        explode = OneShot("Explosion", Explosion()),
    };

    /// <summary>
    /// Grows both axes alike and returns to 1. The bent progress delays the peak of 1.35 to about t
    /// = 0.63, so the swelling is slower than the return.
    /// </summary>
    private static Vector2 SwellAt(float t) => new(1 + Swell * float.SinPi(t * float.Sqrt(t)));

    /// <summary>
    /// One axis stretches while the other shrinks, and the factor 1 - t lets the swings die down to
    /// exactly 1. At t = 1/12 the scale is 1.275 by 0.725.
    /// </summary>
    private static Vector2 WobbleAt(float t) => Vector2.One + new Vector2(1, -1) * (Wobble * (1 - t) * float.SinPi(WobbleSwings * t));

    /// <summary>
    /// For effects that nobody stops: each copy also carries a VFXAutoDestroy.
    /// </summary>
    private static Template OneShot(string name, Spray[] sprays) => new(name, copy =>
    {
        copy.Add(new ParticleEmitter(sprays));
        copy.Add(new VFXAutoDestroy());
    });

    /// <summary>
    /// Layers a brief glow and ring under sparks and stars that last a little longer, up to 0.55
    /// seconds.
    /// </summary>
    private static Spray[] StarBurst() =>
    [
        new("fx/glow", Count: 1, LifeSeconds: 0.25f) { Scale = 0.6f, Growth = 1.7f, Colors = [Cream] },
        new("fx/ring", Count: 1, LifeSeconds: 0.3f) { Scale = 0.3f, Growth = 3.5f, Colors = [Cream] },
        new("fx/spark", Count: 5, new(0.3f, 0.45f)) { Reach = new(60, 150), Scale = new(0.6f, 1), Growth = 0.5f },
        new("fx/star", Count: 6, new(0.4f, 0.55f)) { Reach = new(70, 160), Gravity = 500, Scale = new(0.55f, 0.95f), Spin = Tumble },
    ];

    /// <summary>
    /// The smoke's gravity has the opposite sign to that of the sparks, so the two drift apart.
    /// </summary>
    private static Spray[] Explosion() =>
    [
        new("fx/smoke", Count: 8, new(0.5f, 0.75f))
        {
            Reach = new(70, 140),
            Gravity = -160,
            Scale = new(0.6f, 0.9f),
            Growth = 1.8f,
            Colors = [Cream],
        },
        new("fx/ring", Count: 1, LifeSeconds: 0.4f) { Scale = 0.4f, Growth = 5, Colors = [Gold] },
        new("fx/burst", Count: 1, LifeSeconds: 0.35f) { Scale = 0.4f, Growth = 3 },
        new("fx/spark", Count: 12, new(0.35f, 0.6f)) { Reach = new(130, 250), Gravity = 400, Growth = 0.5f, Colors = [Gold, Ember, Cream] },
    ];
}
