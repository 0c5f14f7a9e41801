namespace UI;

/// <summary>A base for scripts that follow the view on their object.</summary>
public abstract class UiViewHandler : PanelHandler
{
    protected override void OnCreate() => Bind(Object.Get<View>());
}
