using Larder.Services;

namespace Larder.Playtest;

/// <summary>Reads off a game only what its window shows. Nothing here touches a reserve or a crate's stack.</summary>
public sealed class Eyes(HeadlessGame game)
{
    private Stage Stage => game.Stage;

    /// <summary>The close button of the advert that covers the window, if one does.</summary>
    public Button? AdvertClose =>
        Stage.FindAll<HouseAdvert>().Select(advert => advert.CloseButton).FirstOrDefault(close => close is not null);

    public Popup? TopPopup => Stage.Popups.Open.LastOrDefault();

    /// <summary>The buttons that a press would reach.</summary>
    public IEnumerable<Button> Buttons =>
        Stage.FindAll<Button>().Where(button => button.IsInteractive && Stage.Pointer.WidgetAt(game.PointOf(button)) == button);

    /// <summary>The front slots and crates that take the pointer. In the guided level, these are the two under the hand.</summary>
    public IEnumerable<Spot> LiveSpots => Zones.Where(zone => zone.IsRunning).Select(SpotOf);

    private IEnumerable<Container> Zones => Stage.FindAll<Container>();

    public BoardView Board()
    {
        var zones = Zones.ToLookup(zone => zone.belongedBox);
        var shelves = GameManager.instance.boxes.BoxList.Select((box, index) =>
            new ShelfView(index, [.. zones[box].Select(SpotOf)], [.. box.SecondList.Select(item => item.Name)]));
        return new BoardView([.. shelves], [.. zones[null].Where(crate => crate.IsRunning).Select(SpotOf)]);
    }

    private Spot SpotOf(Container zone)
    {
        var item = zone.belongedExtraItemBox?.CurrentObject ?? zone.Check();
        return new Spot(Stage.Camera!.WorldToScreen(zone.Object.Position), item.Exists() ? item.Name : null);
    }
}
