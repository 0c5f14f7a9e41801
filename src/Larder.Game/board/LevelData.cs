namespace Larder.Game;

/// <summary>What one dealt level is made of. Grids are indexed [column, row]; kinds go by their pictures' names.</summary>
public sealed record LevelData
{
    /// <summary>The pips on a crate, and so the tallest stack that it can hold.</summary>
    public const int MaxStack = 6;

    public const int MaxColumns = 3;
    public const int MaxRows = 6;

    /// <summary>The start of the name of every kind's drawing.</summary>
    public const string KindFolder = "items/";

    public const string LeftShelf = "BoxL";
    public const string RightShelf = "BoxR";
    public const string Crate = "ExtraItem";

    /// <summary>Where the camera stands on the world's depth axis.</summary>
    public const float CameraDepth = -20;

    /// <summary>World units from the camera: in front of the whole board.</summary>
    public const float DefaultDraggingPosZ = 16;

    /// <summary>In world units.</summary>
    public static readonly Vector2 ShelfSize = new(3.44f, 2.04f);

    /// <summary>The world point half-way between the combo bar and the tool buttons.</summary>
    public static readonly Vector2 BoardCentre = new(0, 0.5f);

    /// <summary>In seconds.</summary>
    public float Time { get; init; }

    public int BlankCount { get; init; }
    public int StartRightCount { get; init; }
    public int OneRange { get; init; }
    public int TwoRange { get; init; }
    public int ExtraItemCount { get; init; }

    /// <summary>One triple for each entry, so a kind may be listed more than once.</summary>
    public IReadOnlyList<string> Theme { get; init; } = [];

    public IReadOnlyList<IReadOnlyList<string>> ExtraThemes { get; init; } = [];

    public bool[,] CustomCellDrawingL { get; init; } = new bool[0, 0];
    public bool[,] CustomCellDrawingR { get; init; } = new bool[0, 0];
    public bool[,] ExtraItemDrawing { get; init; } = new bool[0, 0];

    public Vector2 Offset { get; init; } = ShelfSize;

    /// <summary>The world position of the middle of cell [0, 0].</summary>
    public Vector3 StartPos { get; init; }

    public float DraggingPosZ { get; init; } = DefaultDraggingPosZ;

    /// <summary>The template for the cells of the left grid: <see cref="LeftShelf"/> or <see cref="RightShelf"/>.</summary>
    public string BoxL { get; init; } = LeftShelf;

    /// <summary>The same for the right grid.</summary>
    public string BoxR { get; init; } = RightShelf;

    public string ExtraItem { get; init; } = Crate;

    /// <summary>The kind of every triple in the level.</summary>
    public IEnumerable<string> Triples => Theme.Concat(ExtraThemes.SelectMany(theme => theme));
}
