using Misc;

namespace Larder.Game;

public sealed partial class DragedItem
{
    /// <summary>How long a hammered item takes to reach the middle of the view.</summary>
    public const float FlightSeconds = 0.5f;

    private const float FlightDepth = -3;
    private const float WidestLaunchAngle = 361;

    /// <summary>Sends the item to meet the hammer, which ends it.</summary>
    public void Hammered()
    {
        if (!IsMarked) Run(TakeHammerHit(Controller.scaleFeel!));
    }

    /// <summary>A rocket hit. An item that a rocket cannot reach vanishes at once.</summary>
    public void DispearSelf()
    {
        if (IsMarked) return;

        Mark();
        if (belongedExtraItemBox is not null || belongedBox?.FirstList.Contains(Object) == true) Run(TakeRocketHit());
        else Leave();
    }

    /// <summary>Gives the item's place to a fresh copy of the level controller's latest replacement kind.</summary>
    public void ReplaceMe(SceneObject newItem)
    {
        Mark();
        var successor = newItem.Get<DragedItem>();
        successor.belongedBox = belongedBox;
        successor.belongedExtraItemBox = belongedExtraItemBox;
        belongedBox?.Release(Object, newItem);
        if (belongedExtraItemBox?.CurrentObject == Object) belongedExtraItemBox.CurrentObject = newItem;

        newItem.Name = Controller.replaceObj!.CopyName;
        successor.GoHome();
        successor.FollowScaleOf(Controller.changeFeel!.Object);
        Object.Destroy();
    }

    /// <summary>Where hammered items meet the hammer: the middle of the view, in front of the board.</summary>
    internal static Vector3 AnvilOn(Stage stage) => stage.Camera!.ViewportToWorld(0.5f, 0.5f).ReplaceZ(FlightDepth);

    private async Task TakeHammerHit(FeedbackPlayer feedback)
    {
        Mark();
        GoHome();
        Controller.isCanDrag = false;
        FollowScaleOf(feedback.Object);
        feedback.Play();
        await Wait(feedback.TotalDuration);

        Stage.Tweens.Move(Object, AnvilOn(Stage), FlightSeconds).OnComplete = () =>
        {
            feedback.Play();
            belongedExtraItemBox?.Advance();
            DestroyMe(feedback.Object, feedback.TotalDuration);
            Controller.isCanDrag = true;
        };
    }

    private async Task TakeRocketHit()
    {
        // A rocket aims once, so its target must not slide on.
        GoHome();
        LaunchRocket();
        await Wait(Rocket.FlightSeconds);

        if (belongedBox is not null) Controller.star += GamingView.StarsPerCombo * GamingView.instance.comboCount;
        Controller.isCanDrag = true;
        belongedExtraItemBox?.Advance();
        Leave();
    }

    private void LaunchRocket()
    {
        var (sin, cos) = float.SinCos(Stage.Chance.Range(0, WidestLaunchAngle));
        var launchPoint = Stage.Camera!.ViewportToWorld(0.5f + cos, 0.5f + sin);
        AssetManager.Instance.Rocket.Create(Stage.World, launchPoint).Get<Rocket>().Target = Object;
    }
}
