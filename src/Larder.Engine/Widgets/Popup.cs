namespace Larder.Engine;

/// <summary>A dialog over the scene. While open it keeps every press from what lies behind. It is destroyed once hidden.</summary>
public sealed class Popup(string name) : Panel
{
    private const float HiddenScale = 0.7f;

    public string Name { get; } = name;

    /// <summary>The part that springs in. The rest only fades.</summary>
    public SceneObject? Body { get; set; }

    /// <summary>True once the popup is hiding, gone, or about to go with its scene. It must pay and charge no more.</summary>
    public bool IsSettled => !IsOpen || !this.Exists() || Stage.Scenes.IsLoading;

    /// <summary>The real time by which the player will have seen it. A press that begins sooner is not meant for it.</summary>
    internal double NoticedAt { get; set; } = double.NegativeInfinity;

    private protected override float ShowSeconds => 0.25f;
    private protected override float HideSeconds => 0.15f;

    private protected override void Pose(float presence)
    {
        base.Pose(presence);
        Body?.Scale = new Vector2(float.Lerp(HiddenScale, 1, Ease.OutBack.At(presence)));
    }

    private protected override void OnHidden() => Object.Destroy();
}
