/*
 * Makes the firework templates for the two lower corners from one set of shell positions, mirrored
 * by the sign of inwards. Each firework joins four shells, started 0.28 seconds apart, with a
 * spray of confetti that starts at once. A shell is a rising trail followed by a burst at its top,
 * and all timing is carried by the sprays' delays. A copy starts inactive and does not play by
 * itself, so its user has to set it off.
 */
namespace Larder.Game;

public static partial class EffectTemplates
{
    private const float RiseSeconds = 0.4f;
    private const float SecondsBetweenShells = 0.28f;

    private static readonly Color[] Festive = [Color.FromHex(0xFFB81F), Color.FromHex(0xE2553F), Palette.Blue, Color.FromHex(0xC95BD6)];

    /// <summary>Where the shells of the left corner burst.</summary>
    private static readonly Vector2[] ShellTops = [new(270, 1250), new(400, 1620), new(190, 820), new(160, 1560)];

    /// <param name="inwards">1 for a firework in the left corner, -1 for one in the right.</param>
    private static Template Firework(string name, int inwards)
    {
        // The sign also shifts the colours: the left corner starts at entry 2 of Festive and the
        // right at entry 0, so shells that burst together differ in colour.
        var shells = ShellTops.SelectMany((top, index) =>
            Shell(top with { X = top.X * inwards }, index * SecondsBetweenShells, Festive[(index + inwards + 1) % Festive.Length]));
        Spray[] sprays = [.. shells, Confetti(inwards)];
        return new Template(name, copy =>
        {
            copy.Active = false;
            // The scale is the visible width over the canvas width: a view three quarters as wide
            // gives 0.75. Without a camera it is 1.
            copy.Scale = new Vector2(ViewWidth(copy.Stage.Camera) / Screen.CanvasWidth);
            copy.Add(new ParticleEmitter(sprays) { PlaysOnCreate = false });
        });
    }

    // A small board is seen from nearer, and its fireworks must still burst inside the window.
    private static float ViewWidth(Camera? camera) =>
        camera is null ? Screen.CanvasWidth : (camera.ViewportToWorld(1, 0) - camera.ViewportToWorld(0, 0)).X * Camera.PixelsPerUnit;

    private static Spray[] Shell(Vector2 top, float delaySeconds, Color color)
    {
        // The common base of the burst's layers. It waits until the trail has risen: the last
        // shell starts at 3 * 0.28 = 0.84 seconds and bursts at 1.24.
        var burst = new Spray("fx/spark", Count: 28, new(0.7f, 1))
        {
            DelaySeconds = delaySeconds + RiseSeconds,
            Origin = _ => top,
            Colors = [color],
        };
        // Copied from the burst, so the stars keep its delay and origin and change only their
        // look.
        var stars = burst with { Sprite = "fx/star", Count = 9, Colors = [Color.White] };
        return
        [
            new("fx/dot", Count: 30, LifeSeconds: 0.25f)
            {
                // The trail starts with the shell itself, and its origin moves from the corner to
                // the top during the rise, slowing as it gets there.
                DelaySeconds = delaySeconds,
                EmitSeconds = RiseSeconds,
                Origin = t => top * Ease.OutQuad.At(t),
                Growth = 0.3f,
                Colors = [Gold, color],
            },
            burst with { Sprite = "fx/glow", Count = 1, LifeSeconds = 0.35f, Growth = 2 },
            burst with { Reach = new(200, 270), Gravity = 220, Scale = new(1, 1.5f), Growth = 0.7f },
            stars with { Reach = new(70, 160), Gravity = 220, Scale = 0.7f, Spin = Tumble },
        ];
    }

    /// <summary>
    /// The angles mirror around 90, which is straight up: 86 to 58 leans right from the left
    /// corner, and 94 to 122 leans left from the right one.
    /// </summary>
    private static Spray Confetti(int inwards) => new("fx/confetti", Count: 60, new(1.7f, 2.4f))
    {
        EmitSeconds = 0.4f,
        Direction = new(90 - 4 * inwards, 90 - 32 * inwards),
        Reach = new(800, 2000),
        Gravity = 520,
        Scale = new(0.8f, 1.2f),
        Spin = Tumble,
        Colors = Festive,
    };
}
