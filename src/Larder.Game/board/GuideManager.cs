using Misc;

namespace Larder.Game;

/// <summary>Leads the player through the five moves of the first level.</summary>
public sealed class GuideManager : Component
{
    private const string HandTween = "Image";
    private const float HandSeconds = 2;
    private const float HandDepth = -5;

    private static readonly (int From, int To)[] Moves = [(8, 0), (6, 3), (7, 10), (12, 7), (12, 8)];
    private static readonly Vector3 HandOffset = new(0.15f, 0.3f, 0);
    private static readonly Vector3 OffScreen = new(-1000, -1000, 0);

    public static GuideManager instance = null!;

    public Camera? uiCamera;
    public required List<SceneObject> ColliderList;

    /// <summary>The next step to start.</summary>
    public int count;

    public required SpriteRenderer spriteRenderer;

    /// <summary>The zones of the move that the hand shows.</summary>
    public (Container From, Container To)? Hint { get; private set; }

    /// <summary>Starts the next step.</summary>
    public void SetIndex()
    {
        Stage.Tweens.Kill(HandTween);
        GamingView.instance.clickImage.Object.LocalPosition = OffScreen;
        Stage.Log.Debug("1");
        if (count < Moves.Length) SetCollider(Moves[count].From, Moves[count].To);
        count++;
    }

    /// <summary>Leaves only two zones in play, and slides the hand from the first to the second.</summary>
    public void SetCollider(int index1, int index2)
    {
        var (from, to) = (ColliderList[index1], ColliderList[index2]);
        foreach (var zone in ColliderList) zone.Active = zone == from || zone == to;
        Hint = (from.Get<Container>(), to.Get<Container>());

        spriteRenderer.Object.Position = HandOver(from);
        var slide = Stage.Tweens.Move(spriteRenderer.Object, HandOver(to), HandSeconds);
        slide.Loop = LoopType.Restart;
        slide.Id = HandTween;
    }

    protected override void OnCreate() => instance = this;

    private static Vector3 HandOver(SceneObject zone) => zone.Position.ReplaceZ(HandDepth) + HandOffset;
}
