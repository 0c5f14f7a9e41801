namespace UI;

/// <summary>Turns the show and hide events of a view or a popup into methods to override.</summary>
public abstract class PanelHandler : Component
{
    protected virtual void AwakeHook() { }

    protected virtual void OnShowStart() { }

    protected virtual void OnShowFinish() { }

    protected virtual void OnHideStart() { }

    protected virtual void OnHideFinish() { }

    private protected void Bind(Panel panel)
    {
        panel.ShowStarted.Add(OnShowStart);
        panel.ShowFinished.Add(OnShowFinish);
        panel.HideStarted.Add(OnHideStart);
        panel.HideFinished.Add(OnHideFinish);
        AwakeHook();
    }
}
