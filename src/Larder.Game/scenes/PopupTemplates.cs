/*
 * Ties each popup's name to the method that lays it out. Register passes the methods themselves
 * without calling them, so a popup's parts are not built here.
 */
namespace Larder.Game;

/// <summary>Names the layout of every popup.</summary>
public static class PopupTemplates
{
    public static void Register(Stage stage)
    {
        stage.Popups.Register(WinPopup.PopupName, WinLayout.Build);
        stage.Popups.Register(FailedPopup.PopupName, OfferLayouts.Failed);
        stage.Popups.Register(TimeUpPopup.PopupName, OfferLayouts.TimesUp);
        stage.Popups.Register(GetItemPopup.PopupName, OfferLayouts.GetItem);
        stage.Popups.Register(HeartPopup.PopupName, OfferLayouts.Heart);
        // This popup has no script class of its own, so its name comes from PopupScript.
        stage.Popups.Register(PopupScript.NoEnoughName, OfferLayouts.NoEnough);
        stage.Popups.Register(GuidePopup.PopupName, LessonLayouts.Guide);
        stage.Popups.Register(NewItemPopup.PopupName, LessonLayouts.NewItem);
        stage.Popups.Register(SettingPopup.PopupName, SettingLayout.Build);
        stage.Popups.Register(OpenBoxPopup.PopupName, OpenBoxLayout.Build);
    }
}
