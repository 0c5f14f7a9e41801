/*
 * Lays out the board from the cell grids and deals items onto it. SpawnBox replaces the old Boxes
 * object, calls BuildCell for the cells and ends in FillBox. FillBox works on one shared pool,
 * TotalOBject, and entries leave it as they are placed, so the order of its steps matters. Front
 * items pass through FirstList into the boxes' Dealt lists, crates draw next, and what remains
 * goes to the ThiredList reserves.
 */
using Misc;

namespace Larder.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Read through boxes, so replacing that component swaps in empty shelf and crate lists
    /// together.
    /// </summary>
    private List<Box> Shelves => boxes.BoxList;

    private List<ExtraItemBox> Crates => boxes.ExtraItemBoxList;

    /// <summary>Builds the board from the grids, and deals it.</summary>
    public void SpawnBox()
    {
        Stage.Find(nameof(Boxes))?.DestroyNow();
        boxes = Stage.World.AddChild(nameof(Boxes)).Add(new Boxes());
        for (var column = 0; column < CustomCellDrawingL.GetLength(0); column++)
        {
            for (var row = 0; row < CustomCellDrawingL.GetLength(1); row++) BuildCell(column, row);
        }

        // Must come before FillBox, because stacking a crate already creates its item on show
        // inside ItemContainer.
        ItemContainer.ClearChildren();
        FillBox();
    }

    /// <summary>Stocks the board with a triple of each template: fronts first, then crates, and the rest out of sight.</summary>
    public void FillBox()
    {
        FirstList.Clear();
        TotalOBject.Clear();
        foreach (var template in theme.Concat(ExtraThemes.SelectMany(extra => extra.theme)))
            TotalOBject.AddRange(Enumerable.Repeat(template, Box.Triple));

        ChooseFrontTriples();
        ChooseFrontRest();
        SpreadFrontSet();
        Shelves.ForEach(box => box.Init());
        Crates.ForEach(Stack);
        // Crates drew first, since this empties the pool. With empty reserves the room always
        // suffices: 47 entries over 10 shelves give 47 / 10 + 1 = 5 each, 50 places in all.
        Scatter(TotalOBject, box => box.ThiredList, room: TotalOBject.Count / Shelves.Count + 1);
        Shelves.ForEach(box => box.Filling());
        Shelves.ForEach(box => box.CheckRight());
    }

    private void BuildCell(int column, int row)
    {
        Stage.Log.Debug("{Cell}", CustomCellDrawingL[column, row]);
        var place = StartPos + new Vector3(offset.X * column, -offset.Y * row, 0);
        // A cell may get a left box, a right box and a crate, all at the same place. The left grid
        // sets the loop bounds, so the other two grids must be at least as large.
        if (CustomCellDrawingL[column, row]) Shelves.Add(BoxL.Create(boxes.Object, place).Get<Box>());
        if (CustomCellDrawingR[column, row]) Shelves.Add(BoxR.Create(boxes.Object, place).Get<Box>());
        if (!ExtraItemDrawing[column, row]) return;

        var crate = ExtraItem.Create(boxes.Object, place);
        crate.Name = nameof(ExtraItem);
        Crates.Add(crate.Get<ExtraItemBox>());
    }

    private void ChooseFrontTriples()
    {
        for (var pass = 0; pass < StartRightCount; pass++)
        {
            var drawn = TotalOBject.GetRandomOne();
            // ToList is needed because MoveToFrontSet changes TotalOBject, which the lazy query
            // would still be reading.
            var triple = TotalOBject.Where(entry => entry.Name == drawn.Name).Take(Box.Triple).ToList();
            triple.ForEach(MoveToFrontSet);
        }
    }

    // Stepping on while the pool shrinks takes every other entry, so no further triple comes to the front whole.
    private void ChooseFrontRest()
    {
        // Triples chosen earlier count towards this total. With a Row of 3, 10 shelves and a
        // blankCount of 5, filling stops at 25.
        var frontSlots = Row.Length * Shelves.Count - blankCount;
        for (var i = 0; FirstList.Count < frontSlots && i < TotalOBject.Count; i++) MoveToFrontSet(TotalOBject[i]);
    }

    private void MoveToFrontSet(Template template)
    {
        TotalOBject.Remove(template);
        FirstList.Add(template);
    }

    private void SpreadFrontSet()
    {
        // The number of passes is fixed before FirstList shrinks. 25 entries over 10 shelves give
        // two full rounds, and Scatter places the other 5.
        for (var passes = FirstList.Count / Shelves.Count; passes > 0; passes--)
            Shelves.ForEach(box => box.Dealt.Add(FirstList.TakeRandomOne()));

        Scatter(FirstList, box => box.Dealt, Row.Length);
    }

    private void Stack(ExtraItemBox crate)
    {
        for (var i = 0; i < extraItemCount; i++) crate.ExtraItemList.Add(TotalOBject.TakeRandomOne());
        crate.Check();
    }

    /// <summary>Empties a list into random boxes that still have room.</summary>
    private void Scatter(List<Template> source, Func<Box, List<Template>> listOf, int room)
    {
        // Ends only when the source is empty, so the boxes together must have room for all of it.
        // A full box just costs another draw.
        while (source.Count > 0)
        {
            var list = listOf(Shelves[Stage.Chance.Range(0, Shelves.Count)]);
            if (list.Count < room) list.Add(source.TakeRandomOne());
        }
    }
}
