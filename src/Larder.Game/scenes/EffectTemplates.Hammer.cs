/*
 * Shows a hammer that fades in, draws back, strikes and removes itself. BuildHammer sets up the
 * arm and starts Swing, which runs on over later frames and paces its tweens by waiting on the
 * stage's clock.
 */
namespace Larder.Game;

public static partial class EffectTemplates
{
    private const float BlowSeconds = 0.12f;
    private const float HammerFadeSeconds = 0.3f;
    private const float RaisedDegrees = 38;
    private const float StruckDegrees = -42;

    private static readonly Vector3 Grip = new(-2.3f, 1.8f, -1);

    // It is drawn back while the items fly to its object, and comes down as they arrive.
    private static void BuildHammer(SceneObject hammer)
    {
        // The arm's origin is the grip and the picture is set off from it, so turning the arm
        // swings the head around the hand.
        var arm = hammer.AddChild("Arm", Grip.X, Grip.Y, Grip.Z);
        arm.AddSprite("tools/hammer", new Vector3(1.05f, 1.15f, 0), new Vector2(330));
        arm.Opacity = 0;
        hammer.Stage.Run(Swing(arm));
    }

    private static async Task Swing(SceneObject arm)
    {
        // The blow's own time is taken off, so that it lands exactly SwellSeconds + FlightSeconds
        // after the start.
        const float RaiseSeconds = SwellSeconds + DragedItem.FlightSeconds - BlowSeconds;
        var (tweens, clock) = (arm.Stage.Tweens, arm.Stage.Clock);
        tweens.Float(arm, 0, 1, HammerFadeSeconds, opacity => arm.Opacity = opacity);
        tweens.Float(arm, 0, RaisedDegrees, RaiseSeconds, angle => arm.Rotation = angle);
        await clock.Wait(arm, RaiseSeconds);

        tweens.Float(arm, RaisedDegrees, StruckDegrees, BlowSeconds, angle => arm.Rotation = angle, Ease.InQuad);
        await clock.Wait(arm, BlowSeconds);

        // The whole effect, not just the arm, is destroyed once the fade has ended.
        tweens.Float(arm, 1, 0, HammerFadeSeconds, opacity => arm.Opacity = opacity, Ease.InQuad).OnComplete = arm.Parent!.Destroy;
    }
}
