/*
 * Draws the atlas's item images in a centred grid, using a headless game whose scene is built by
 * Build instead of the usual way. Save writes that picture first, then loads the file again to
 * make the grey copy from it.
 */
using Larder.Desktop;

namespace Larder.Playtest;

/// <summary>Every item kind side by side, as small as on the fullest board in a 405 x 720 window, in colour and in grey.</summary>
internal static class ContactSheet
{
    private const int Columns = 6;

    private static readonly Vector2 Window = new(405, 720);
    private static readonly Vector2 Cell = new(170, 220);
    private static readonly Color ShelfInterior = Color.FromHex(0x6E4223);

    public static void Save(string folder)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Customize = run => run with { WindowSize = Window, BuildScene = Build } });
        var path = Path.Combine(folder, "items.png");
        game.SavePicture(path);
        using var picture = Bitmap.Load(path);
        picture.TurnGrey();
        picture.Save(Path.Combine(folder, "items-grey.png"));
    }

    private static void Build(Stage stage, int index)
    {
        stage.Backdrop.AddImage("ui/white", size: stage.Screen.Canvas).Color = ShelfInterior;
        var kinds = stage.Atlas.Names.Where(name => name.StartsWith("items/")).Order().ToList();
        // The integer division gives the index of the last row. With 8 kinds it is 7 / 6 = 1, so
        // the middle is (2.5, 0.5).
        var middle = new Vector2(Columns - 1, (kinds.Count - 1) / Columns) / 2;
        foreach (var (place, kind) in kinds.Index())
        {
            var (row, column) = Math.DivRem(place, Columns);
            var offset = (new Vector2(column, row) - middle) * Cell;
            // Rows count downwards but y grows upwards, hence the minus. In that example the first
            // kind has the offset (-425, -110) and is placed at y = 110, in the top row.
            stage.Backdrop.AddImage(kind, offset.X, -offset.Y);
        }
    }
}
