namespace Larder.Game;

/// <summary>An item on the board. Its name is its kind, and it belongs to a box or to an extra box.</summary>
/// <param name="picture">Stands on the item's position, and shrinks and dims in the back row.</param>
public sealed partial class DragedItem(SpriteRenderer picture) : Component
{
    private const float SlideSeconds = 0.7f;
    private const float BackRowScale = 0.8f;
    private const float LiftedScale = 1.12f;
    private const float StarBurstLead = 2;

    private static readonly Color BackRowTint = new(0.6f, 0.52f, 0.47f);

    public Box? belongedBox;
    public ExtraItemBox? belongedExtraItemBox;

    private Tween? _slide;

    /// <summary>Whether the item is on its way out. It can then be neither picked, matched, hit nor replaced.</summary>
    public bool IsMarked { get; private set; }

    private static GameManager Controller => GameManager.instance;

    /// <summary>Moves the item into a free front slot.</summary>
    public void ChangeBox(Box box, int index)
    {
        Stage.Log.Debug("{Item:l}", Object.Name);
        var oldBox = belongedBox;
        oldBox?.Release(Object);
        belongedExtraItemBox?.Advance();
        belongedExtraItemBox = null;

        box.Front[index] = Object;
        box.FirstList.Add(Object);
        belongedBox = box;
        GoHome();

        oldBox?.CheckEmpty();
        oldBox?.CheckRight();
        oldBox?.CheckEmpty();
    }

    /// <summary>Follows a target's scale for a while, then leaves the board in a burst of stars.</summary>
    public void DestroyMe(SceneObject target, float delayTime) => Run(Remove(target, delayTime));

    /// <summary>Stops any slide, and stands the item at its slot's anchor.</summary>
    internal void GoHome()
    {
        _slide?.Kill();
        Object.Position = belongedBox?.HomeOf(Object) ?? belongedExtraItemBox?.ItemPos.Position ?? Object.Position;
        ShowNearness(belongedBox?.Back.SlotOf(Object) >= 0 ? 0 : 1);
    }

    internal void Lift()
    {
        GoHome();
        picture.Object.Scale = new Vector2(LiftedScale);
    }

    internal void SlideTo(Vector3 frontAnchor)
    {
        var from = Object.Position;
        _slide = Stage.Tweens.Start(Object, SlideSeconds, progress =>
        {
            Object.Position = Vector3.Lerp(from, frontAnchor, progress);
            ShowNearness(progress);
        });
    }

    /// <summary>Sets the look between the back row (0) and the front row (1).</summary>
    private void ShowNearness(float nearness)
    {
        picture.Object.Parent!.Scale = new Vector2(float.Lerp(BackRowScale, 1, nearness));
        picture.Object.Scale = Vector2.One;
        picture.Color = Color.Lerp(BackRowTint, Color.White, nearness);
    }

    private void Mark()
    {
        IsMarked = true;
        Controller.LetGoOf(this);
    }

    private void FollowScaleOf(SceneObject target) => (Object.TryGet<ScaleFollower>() ?? Object.Add(new ScaleFollower())).Target = target;

    private async Task Remove(SceneObject target, float delayTime)
    {
        Mark();
        FollowScaleOf(target);
        await Wait(delayTime);

        // The follower lags behind the feedback, and the item is measured as it stood.
        Object.Scale = Vector2.One;
        AssetManager.Instance.starVfx.Create(Stage.World, Object.Position + new Vector3(0, Controller.FindHeight(Object), -StarBurstLead));
        Leave();
    }

    private void Leave()
    {
        belongedBox?.Release(Object);
        Object.Destroy();
    }
}
