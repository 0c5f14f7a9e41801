namespace Larder.Game;

/// <summary>Runs one level, from the deal to its end. Shelves and screens read and change its state here.</summary>
public sealed partial class GameManager : Component
{
    private const int GridSize = 15;

    public static GameManager instance = null!;

    /// <summary>Front slots that the deal leaves empty.</summary>
    public int blankCount;

    /// <summary>Whole triples that the deal spreads over the front rows.</summary>
    public int StartRightCount;

    /// <summary>A roll above this draws two back items, and one above <see cref="twoRange"/> three.</summary>
    public int oneRange;

    public int twoRange;

    /// <summary>The height of each extra box's stack.</summary>
    public int extraItemCount;

    public required Template BoxL;
    public required Template BoxR;
    public required Template ExtraItem;
    public List<Template> theme = [];
    public List<Theme> ExtraThemes = [];

    /// <summary>The distance between the grid's columns and between its rows.</summary>
    public Vector2 offset;

    public Vector3 StartPos;
    public bool[,] CustomCellDrawingL = new bool[GridSize, GridSize];
    public bool[,] CustomCellDrawingR = new bool[GridSize, GridSize];
    public bool[,] ExtraItemDrawing = new bool[GridSize, GridSize];

    /// <summary>The seconds that are left.</summary>
    public float time;

    public Boxes boxes = null!;
    public required SceneObject ItemContainer;

    /// <summary>The deal's pool: every template three times, until all are handed out.</summary>
    public List<Template> TotalOBject = [];

    /// <summary>The templates chosen for the front rows, until they are spread over the boxes.</summary>
    public List<Template> FirstList = [];

    public List<ExtraItemBox> ExtraItemList = [];

    /// <summary>How far in front of the camera a dragged item is held.</summary>
    public float DraggingPosZ;

    public DragedItem? selectedItem;
    public Vector3 backPos;
    public SceneObject? selectedObj;
    public bool isTimer = true;
    public FeedbackPlayer? scaleFeel;
    public FeedbackPlayer? changeFeel;
    public Template? replaceObj;
    public int star;
    public bool isWin;
    public bool isTimesUP;
    public bool isCanDrag = true;
    public ParticleEmitter Lfire = null!;
    public ParticleEmitter Rfire = null!;
    public List<SceneObject> ChildList = [];
    public float freezeValue;

    private int missleWave;
    private bool isFill;
    private float MidIntTime;
    private bool isShowMidInt;

    /// <summary>Whether the level is won, jammed or out of time.</summary>
    public bool IsStopped => isWin || isTimesUP || isFill;

    private int Scene => Stage.Scenes.ActiveIndex;

    private bool IsGuided => Scene == GamingView.GuidedScene;

    /// <summary>One cell of a grid painter: a press inside the rectangle is consumed, and flips the value.</summary>
    public static bool DrawColoredEnumElement(Rect rect, bool value, ref PointerEvent? current, ref bool changed)
    {
        if (current is not { Action: PointerAction.Press } press || !rect.Contains(press.Position)) return value;

        current = null;
        changed = true;
        return !value;
    }

    public void CreateData() { }

    /// <summary>Half the height of the first picture under an object, in world units.</summary>
    public float FindHeight(SceneObject parent)
    {
        ChildList.Clear();
        FindChild(parent);
        foreach (var child in ChildList)
        {
            if (child.TryGet<SpriteRenderer>() is { } picture) return picture.Extents.Y;
        }

        return 0;
    }

    /// <summary>Lists an object's descendants, each after its own.</summary>
    public void FindChild(SceneObject child)
    {
        for (var i = 0; i < child.Children.Count; i++)
        {
            FindChild(child.Children[i]);
            ChildList.Add(child.Children[i]);
        }
    }

    protected override void OnCreate() => instance = this;

    // The switch outlives the level, and a replacement's pause may end with it.
    protected override void OnDestroy() => Box.isCheck = true;
}
