namespace UI;

/// <summary>A base for scripts that follow the popup on their object.</summary>
public class UIPopupHandler : PanelHandler
{
    protected Popup Popup { get; private set; } = null!;

    protected override void OnCreate()
    {
        Popup = Object.Get<Popup>();
        Bind(Popup);
    }
}
