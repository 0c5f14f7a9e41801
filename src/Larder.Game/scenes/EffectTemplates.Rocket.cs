/*
 * Draws a rocket that swerves towards its target and leaves smoke and sparks behind. FlightAt
 * gives the path for a progress t from 0 to 1, and HeadingAt takes the direction from it. Both the
 * body's tween and the trail's emitter read these over the same Rocket.FlightSeconds, which keeps
 * the trail at the tail.
 */
namespace Larder.Game;

public static partial class EffectTemplates
{
    private const float FlightLength = 680;
    private const float Sway = 130;
    private const float LaunchSeconds = 0.3f;
    private const float FlickerSeconds = 0.07f;
    private const float NoseLength = 70;
    private const float TailLength = 110;

    // The rocket's own object stands still, pointing at its target. Its body flies up that object's y axis.
    private static void BuildRocket(SceneObject rocket)
    {
        // The nose reaches 70 pixels beyond the body's middle, so flight and nose together span
        // 750 pixels, given here in world units.
        rocket.Add(new Rocket { Distance = (FlightLength + NoseLength) / Camera.PixelsPerUnit });
        var body = rocket.AddChild("Body");
        body.AddSprite("fx/rocket");
        var flame = body.AddSprite("fx/flame", new Vector3(0, -TailLength / Camera.PixelsPerUnit, 0.01f)).Object;
        // The trail hangs from the still object, as its origin already follows the path. Under the
        // body, the movement would count twice.
        rocket.AddChild("Trail", z: 0.02f).Add(new ParticleEmitter(Trail()));

        var tweens = rocket.Stage.Tweens;
        tweens.Float(body, 0, 1, LaunchSeconds, opacity => body.Opacity = opacity);
        tweens.Scale(flame, new Vector2(0.85f, 1.25f), FlickerSeconds).Loop = LoopType.BackAndForth;
        // Linear, because FlightAt gathers speed itself: at t = 0.5 the body has climbed 212.5 of
        // its 680 pixels. Another easing would also part it from its trail.
        tweens.Start(body, Rocket.FlightSeconds, t => Fly(body, t), Ease.Linear);
    }

    private static void Fly(SceneObject body, float t)
    {
        var heading = HeadingAt(t);
        body.LocalPosition = new Vector3(FlightAt(t) / Camera.PixelsPerUnit, 0);
        // The picture points up at 0 degrees, and positive angles turn it left, hence the negated
        // x. A heading straight to the right gives -90.
        body.Rotation = float.RadiansToDegrees(float.Atan2(-heading.X, heading.Y));
    }

    /// <summary>One swerve to each side, gathering speed, and a straight run at the end.</summary>
    private static Vector2 FlightAt(float t) => new(Sway * float.SinPi(2 * t) * (1 - t), FlightLength * (t + t * t * t) / 2);

    /// <summary>
    /// Compares the path with a point 0.01 further on. The climb never stops, even just past t = 1,
    /// so the difference is not zero and can be normalized.
    /// </summary>
    private static Vector2 HeadingAt(float t) => Vector2.Normalize(FlightAt(t + 0.01f) - FlightAt(t));

    private static Spray[] Trail()
    {
        var smoke = new Spray("fx/smoke", Count: 48, new(0.45f, 0.7f))
        {
            EmitSeconds = Rocket.FlightSeconds,
            Origin = t => FlightAt(t) - HeadingAt(t) * TailLength,
            Reach = new(5, 40),
            Scale = 0.35f,
            Growth = 2.4f,
            Colors = [Cream.Faded(0.8f)],
        };
        var sparks = smoke with { Sprite = "fx/spark", Count = 32, Colors = [Gold, Ember] };
        return [smoke, sparks with { Reach = new(30, 80), Scale = 0.8f, Growth = 0.4f }];
    }
}
