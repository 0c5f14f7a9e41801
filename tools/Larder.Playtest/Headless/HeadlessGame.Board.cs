namespace Larder.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>The scene of a sketched board: the first that has no lesson.</summary>
    public const int SketchScene = 6;

    public GameManager Level => Find<GameManager>();

    /// <summary>The board as it stands, in the form that <see cref="OnBoard"/> takes.</summary>
    public string Board => BoardSketch.Of(Level.boxes);

    /// <summary>Launches into a level with the board of a <see cref="BoardSketch"/>. No frame has run yet.</summary>
    public static HeadlessGame OnBoard(string sketch, int coins = 0, float seconds = 100, HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions { Lives = 3 };
        var game = new HeadlessGame(options.With(nameof(DataManager.Gold), coins).With(nameof(DataManager.Level), SketchScene) with
        {
            Scene = SketchScene,
        });
        BoardSketch.Lay(sketch, game.Level);
        game.Level.time = seconds;
        return game;
    }

    /// <summary>Where a drop zone is in the window. They are numbered three to a shelf, then one to a crate.</summary>
    public Vector2 Zone(int number)
    {
        var zones = Level.boxes.BoxList.SelectMany(box => box.Zones.Select(zone => zone.Object))
            .Concat(Level.boxes.ExtraItemBoxList.Select(crate => crate.Object));
        return Stage.Camera!.WorldToScreen(zones.ElementAt(number).Position);
    }

    public void Move(int fromZone, int toZone, int frames = 3) => Drag(Zone(fromZone), Zone(toZone), frames);

    /// <summary>Presses on a zone and carries whatever is there to a point, without letting go.</summary>
    public void Carry(int zone, Vector2 to)
    {
        Send(PointerAction.Press, Zone(zone));
        Send(PointerAction.Move, to);
        Step();
    }
}
