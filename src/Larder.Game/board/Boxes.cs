namespace Larder.Game;

/// <summary>The board: its shelves and its crates, both in grid order.</summary>
public sealed class Boxes : Component
{
    public List<Box> BoxList { get; } = [];
    public List<ExtraItemBox> ExtraItemBoxList { get; } = [];
}
