using Misc;

namespace Larder.Playtest;

/// <summary>
/// A board in a line of text, with a letter for each kind and a dot for a free slot. A shelf is front/back/reserve,
/// and a crate is its stack in brackets with the item on show last: "AA./B../CC .B. [AB]".
/// </summary>
public static class BoardSketch
{
    private const int Columns = 3;

    private static readonly string[] Kinds = ["apple", "banana", "carrot", "doughnut", "egg-cup", "flour-sack", "garlic", "ham"];

    public static Template Item(char letter) => BoardTemplates.Item(Kinds[letter - 'A']);

    /// <summary>Puts the sketched board in place of the one that was dealt.</summary>
    public static void Lay(string sketch, GameManager level)
    {
        var board = level.boxes;
        level.ItemContainer.ClearChildrenImmediate();
        board.Object.ClearChildrenImmediate();
        board.BoxList.Clear();
        board.ExtraItemBoxList.Clear();
        level.theme = [Item('H')];
        foreach (var (cell, part) in sketch.Split(' ').Index())
        {
            var place = new Vector3(LevelData.ShelfSize * new Vector2(cell % Columns - 1, 1 - cell / Columns), 0);
            var isCrate = part.StartsWith('[');
            var piece = (isCrate ? level.ExtraItem : level.BoxL).Create(board.Object, place);
            if (isCrate) board.ExtraItemBoxList.Add(Fill(piece.Get<ExtraItemBox>(), part[1..^1]));
            else board.BoxList.Add(Fill(piece.Get<Box>(), $"{part}//".Split('/')));
        }
    }

    public static string Of(Boxes board) => string.Join(' ', board.BoxList.Select(Of).Concat(board.ExtraItemBoxList.Select(Of)));

    private static string Of(Box box) => $"{Of(box.Front)}/{(box.Back.IsEmpty ? "" : Of(box.Back))}/{Of(box.ThiredList)}".TrimEnd('/');

    private static string Of(ExtraItemBox crate) => $"[{Of(crate.ExtraItemList)}]";

    private static string Of(Row row) =>
        string.Concat(Enumerable.Range(0, Row.Length).Select(slot => row[slot] is { } item ? LetterOf(item.Name) : '.'));

    private static string Of(List<Template> templates) => string.Concat(templates.Select(template => LetterOf(template.CopyName)));

    private static char LetterOf(string name) => (char)('A' + Array.FindIndex(Kinds, kind => kind + Template.CopySuffix == name));

    private static Box Fill(Box box, string[] rows)
    {
        foreach (var (slot, letter) in rows[0].Index().Where(entry => entry.Item != '.')) box.PlaceInFront(Item(letter), slot);
        foreach (var (slot, letter) in rows[1].Index().Where(entry => entry.Item != '.')) box.PlaceBehind(Item(letter), slot);
        box.ThiredList.AddRange(rows[2].Select(Item));
        return box;
    }

    private static ExtraItemBox Fill(ExtraItemBox crate, string stack)
    {
        crate.ExtraItemList.AddRange(stack.Select(Item));
        crate.Check();
        return crate;
    }
}
