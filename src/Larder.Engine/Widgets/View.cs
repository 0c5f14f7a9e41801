namespace Larder.Engine;

/// <summary>A whole screen of a scene. It is hidden at first, and nothing under it steps while it is.</summary>
public sealed class View(string name, string category = View.General) : Panel
{
    public const string General = "General";

    public string Name { get; } = name;
    public string Category { get; } = category;

    private protected override float ShowSeconds => 0.2f;
    private protected override float HideSeconds => 0.2f;

    protected internal override void OnCreate()
    {
        Object.Fit = Fit.Canvas;
        Object.Active = false;
    }

    private protected override void OnHidden() => Object.Active = false;
}
