namespace Larder.Game;

/// <summary>Names the layout of every popup.</summary>
public static class PopupTemplates
{
    public static void Register(Stage stage)
    {
        stage.Popups.Register("Win", WinLayout.Build);
        stage.Popups.Register("Failed", OfferLayouts.Failed);
        stage.Popups.Register("TimesUp", OfferLayouts.TimesUp);
        stage.Popups.Register("GetItem", OfferLayouts.GetItem);
        stage.Popups.Register("Heart", OfferLayouts.Heart);
        stage.Popups.Register("NoEnough", OfferLayouts.NoEnough);
        stage.Popups.Register("Guide", LessonLayouts.Guide);
        stage.Popups.Register("NewItem", LessonLayouts.NewItem);
        stage.Popups.Register(SettingPopup.PopupName, SettingLayout.Build);
        stage.Popups.Register(OpenBoxPopup.PopupName, OpenBoxLayout.Build);
    }
}
