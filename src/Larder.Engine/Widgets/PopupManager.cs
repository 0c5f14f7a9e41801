namespace Larder.Engine;

/// <summary>Makes a fresh popup from its layout at each showing, above those already open.</summary>
public sealed class PopupManager(Stage stage)
{
    private const float SecondsToNotice = 0.4f;

    private readonly Dictionary<string, Action<Popup>> _layouts = [];

    /// <summary>The popups that are open, the topmost last.</summary>
    public IEnumerable<Popup> Open => stage.FindAll<Popup>().Where(popup => popup.IsOpen);

    /// <summary>Names a layout, which fills the object of a new popup. That object is as large as the canvas.</summary>
    public void Register(string name, Action<Popup> layout) => _layouts.Add(name, layout);

    /// <summary>Shows a new copy. Its components have been created when this returns, and start later.</summary>
    public Popup Show(string name)
    {
        var layout = _layouts.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no popup \"{name}\".");
        var popup = new Popup(name);
        stage.Build(() =>
        {
            var root = stage.PopupLayer.AddChild(name);
            root.Fit = Fit.Canvas;
            var blocker = root.AddBlocker();
            popup.HideStarted.Add(() => blocker.Enabled = false);
            layout(root.Add(popup));
        });
        popup.Show();
        return popup;
    }

    /// <summary>Shows a popup that the player did not ask for. It ignores the presses of its first moment.</summary>
    public void Interrupt(string name) => Show(name).NoticedAt = stage.Clock.RealTime + SecondsToNotice;
}
