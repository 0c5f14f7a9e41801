/*
 * Decides a chest's contents and pays them at once. A Set method fills the tool counts, which
 * start at zero, and ends in Pay, which adds coins and tools to the stored totals and then
 * refreshes the labels and slots. The claim button takes two presses: the first runs Open, which
 * reveals the parts and swaps the handler, and the second runs Claim, which pays nothing more.
 * Counts are not reset between calls, so one popup expects one Set call.
 */
using Misc;
using Tracking;

namespace Larder.Game;

/// <summary>A chest's reward. It is paid as the popup is filled, so that leaving early loses nothing.</summary>
public sealed class OpenBoxPopup : Component
{
    public const string PopupName = "OpenBox";

    private const int OneToolCoins = 233;
    private const int TwoToolsCoins = 521;
    private const int ThreeToolsCoins = 899;
    private const int AllToolsCoins = 1024;
    private const int LeastExtraCoins = 750;
    private const int MostExtraCoins = 1024;
    private const int MostExtraOfATool = 2;

    public static OpenBoxPopup instance = null!;

    public int hammerCount, replaceCount, freezeCount, rocketCount, goldCount;
    public required Label hammerText, replaceText, freezeText, rocketText, buttonText;
    public required Button ClaimButton;
    public required Label goldText;
    public required Animator Animator;
    public required SceneObject hammer, replace, freeze, rocket;

    /// <summary>What appears when the chest opens.</summary>
    public List<SceneObject> OpenList = [];

    public required ChestFigure Figure;

    public void Set5()
    {
        // CountOf returns a reference to the field, so this assignment writes the count itself;
        // the other three stay at zero.
        CountOf(DrawTool()) = 1;
        Pay(OneToolCoins);
    }

    public void Set10()
    {
        foreach (var tool in Tool.All.GetRandomElems(2)) CountOf(tool) = 1;
        Pay(TwoToolsCoins);
    }

    public void Set15()
    {
        hammerCount = replaceCount = freezeCount = rocketCount = 1;
        // Takes one away from a full set: a draw of Freeze leaves hammer, replace and rocket at 1.
        CountOf(DrawTool()) = 0;
        Pay(ThreeToolsCoins);
    }

    public void Set20()
    {
        hammerCount = replaceCount = freezeCount = rocketCount = 1;
        Pay(AllToolsCoins);
    }

    public void SetExtra()
    {
        // Range leaves out its upper bound, hence the + 1: each tool comes once or twice, and the
        // coins run from 750 to 1024.
        foreach (var tool in Tool.All) CountOf(tool) = Stage.Chance.Range(1, MostExtraOfATool + 1);
        Pay(Stage.Chance.Range(LeastExtraCoins, MostExtraCoins + 1));
    }

    /// <summary>Shows the slots of the tools in the reward, and hides the others.</summary>
    public void SetActive()
    {
        hammer.Active = hammerCount > 0;
        replace.Active = replaceCount > 0;
        freeze.Active = freezeCount > 0;
        rocket.Active = rocketCount > 0;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        ClaimButton.Clicked.Add(Open);
        TrackingProxy.TrackEvent("subui_enter", new() { ["name"] = "Chest" });
    }

    private Tool DrawTool() => Tool.All[Stage.Chance.Range(0, Tool.All.Count)];

    private ref int CountOf(Tool tool)
    {
        if (tool == Tool.Hammer) return ref hammerCount;
        if (tool == Tool.Replace) return ref replaceCount;
        // Rocket is what remains, so a tool other than the four would be counted as one.
        return ref tool == Tool.Freeze ? ref freezeCount : ref rocketCount;
    }

    private void Pay(int coins)
    {
        goldCount = coins;
        DataManager.Gold = DataManager.Gold.Plus(goldCount);
        foreach (var tool in Tool.All) tool.Stock = tool.Stock.Plus(CountOf(tool));

        goldText.Show($"{goldCount}");
        hammerText.Show($"{hammerCount}");
        replaceText.Show($"{replaceCount}");
        freezeText.Show($"{freezeCount}");
        rocketText.Show($"{rocketCount}");
        SetActive();
    }

    private void Open()
    {
        foreach (var part in OpenList) part.Active = true;
        Animator.Enabled = true;
        buttonText.Text = "Claim";
        // Without the clearing, the second press would run Open again as well as Claim.
        ClaimButton.Clicked.Clear();
        ClaimButton.Clicked.Add(Claim);
    }

    private void Claim()
    {
        Object.Get<Popup>().Hide();
        MainView.instance.SetLevelBox();
        MainView.instance.SetStarBox();
    }
}
