namespace Larder.Game;

/// <summary>Names the layout of every popup.</summary>
public static class PopupTemplates
{
    public static void Register(Stage stage)
    {
        stage.Popups.Register(SettingPopup.PopupName, SettingLayout.Build);
        stage.Popups.Register(OpenBoxPopup.PopupName, OpenBoxLayout.Build);
    }
}
