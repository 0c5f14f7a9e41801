/*
 * Prepares a level when the scene starts. OnStart sets up the board or the guide, then the gaming
 * view, the effects and any tool introduction, and finally the advert countdown and the tracking.
 * SetGuide picks its lesson by Scene, whereas CheckNewItem goes by the player's level.
 */
using Tracking;

namespace Larder.Game;

public sealed partial class GameManager
{
    private const int DefaultMidIntFrames = 2;

    private static readonly Vector3 OutOfSight = new(100, 0, 0);

    public void SetGuide()
    {
        // A guided scene only moves its guide on here; the grids are dealt for the other scenes.
        if (IsGuided) GuideManager.instance.SetIndex();
        else SpawnBox();

        if (ToolLesson.Of(Scene) is not { } lesson) return;

        Stage.Popups.Show(GuidePopup.PopupName);
        lesson.FillGuide(GuidePopup.instance);
        // Dragging stays off until something allows it again, as the end of a hammer or rocket hit
        // does.
        isCanDrag = false;
    }

    public void SetGamingView()
    {
        Stage.Views.Show(GamingView.ViewName);
        Ice.SetFloat(Frost.Power, Frost.NoIce);
    }

    /// <summary>Makes the level's own copies of the effects.</summary>
    public void SetTool()
    {
        var assets = AssetManager.Instance;
        Lfire = assets.leftFire.Create(Stage.World, Stage.Camera!.ViewportToWorld(0, 0)).Get<ParticleEmitter>();
        Rfire = assets.rightFire.Create(Stage.World, Stage.Camera.ViewportToWorld(1, 0)).Get<ParticleEmitter>();
        // Both players stay out of view because items only follow their scale. They must exist
        // before a tool is used.
        changeFeel = assets.changeFeel.Create(Stage.World, OutOfSight).Get<FeedbackPlayer>();
        scaleFeel = assets.scaleFeel.Create(Stage.World, OutOfSight).Get<FeedbackPlayer>();
    }

    /// <summary>Introduces the tool of the player's level, the first time that they reach it.</summary>
    public void CheckNewItem()
    {
        if (ToolLesson.Of(DataManager.Level) is not { } lesson || lesson.ReadIntroduced() != 0) return;

        Stage.Popups.Show(NewItemPopup.PopupName);
        lesson.FillIntroduction(NewItemPopup.instance);
        lesson.NoteIntroduced();
    }

    protected override void OnStart()
    {
        SetGuide();
        SetGamingView();
        SetTool();
        CheckNewItem();
        MidIntTime = GameRun.Current.RemoteSettings.GetInt(GameRun.MidIntTimeKey, DefaultMidIntFrames);
        // Raised once per start, so a later level_lose event reports the new count.
        DataManager.Count = DataManager.Count.Plus(1);
        TrackingProxy.TrackLevel(Scene);
    }
}
