namespace Larder.Game;

/// <summary>Teaches a tool by having the player use it once on the live board.</summary>
public sealed class GuidePopup : PopupScript
{
    public const string PopupName = "Guide";

    public static GuidePopup instance = null!;

    public required Button HammerButton;
    public required Button RearrangeButton;
    public required Button FreezeButton;
    public required Button RocketButton;
    public required List<SceneObject> HammerList;
    public required List<SceneObject> ReplaceList;
    public required List<SceneObject> freezeList;
    public required List<SceneObject> rocketList;
    public required Label Text;

    public void SetHammer() => Teach(Tool.Hammer, HammerButton, HammerList);

    public void SetReplace() => Teach(Tool.Replace, RearrangeButton, ReplaceList);

    public void SetFreeze() => Teach(Tool.Freeze, FreezeButton, freezeList);

    public void SetRocket() => Teach(Tool.Rocket, RocketButton, rocketList);

    protected override void OnCreate() => instance = this;

    private void Teach(Tool tool, Button button, List<SceneObject> hints)
    {
        Text.Text = tool.Description;
        foreach (var hint in hints) hint.Active = true;
        button.Clicked.Add(() => Try(tool));
    }

    // The freeze restarts the clock itself when it ends, and the rocket gives input back when it lands.
    private void Try(Tool tool)
    {
        if (tool.Stock > 0) tool.Stock -= 1;
        tool.Use();
        if (tool != Tool.Freeze) GameManager.instance.ResumeTimer();
        if (tool != Tool.Rocket) GameManager.instance.isCanDrag = true;
        Popup.Hide();
    }
}
