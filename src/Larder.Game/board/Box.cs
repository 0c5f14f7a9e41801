using Misc;

namespace Larder.Game;

/// <summary>A shelf, three layers deep: items within reach, a preview behind them, and stock out of sight.</summary>
public sealed partial class Box(Row front, Row back, Collider[] zones) : Component
{
    /// <summary>How many alike make a clear: a whole row.</summary>
    public const int Triple = Row.Length;

    public const int HighestRoll = 100;

    /// <summary>While false, no box runs its check of every frame.</summary>
    public static bool isCheck = true;

    /// <summary>What the deal gave the front row, until <see cref="Init"/> turns it into items.</summary>
    public List<Template> Dealt { get; } = [];

    /// <summary>What stands in front, the latest arrival last.</summary>
    public List<SceneObject> FirstList { get; } = [];

    /// <summary>What waits behind, the latest draw last.</summary>
    public List<SceneObject> SecondList { get; } = [];

    /// <summary>The hidden reserve.</summary>
    public List<Template> ThiredList { get; } = [];

    public Row Front => front;
    public Row Back => back;

    /// <summary>The drop zones of the front slots.</summary>
    public IReadOnlyList<Collider> Zones => zones;

    public bool IsBare => FirstList.Count + SecondList.Count + ThiredList.Count == 0;

    /// <summary>Whether the player can put nothing here, and no slot is about to come free by itself.</summary>
    public bool IsJammed => CheckFill() && !HasMarkedFrontItem && !HasTriple;

    /// <summary>Whether its next check will clear a triple or bring items forward.</summary>
    public bool IsAboutToChange => HasTriple || (front.IsEmpty && !IsBare);

    private bool HasTriple => front.IsFull && front[0]!.Name == front[1]!.Name && front[0]!.Name == front[2]!.Name && !HasMarkedFrontItem;

    private bool HasMarkedFrontItem => FirstList.Exists(static item => item.Get<DragedItem>().IsMarked);

    private static GameManager Controller => GameManager.instance;

    /// <summary>Stands the dealt items in random front slots.</summary>
    public void Init()
    {
        foreach (var template in Dealt) PlaceInFront(template, front.RandomFreeSlot(Stage.Chance));
        Dealt.Clear();
    }

    /// <summary>Draws one to three items from the reserve into the back row.</summary>
    public void Filling()
    {
        var roll = Stage.Chance.Range(1, HighestRoll + 1);
        var draws = roll > Controller.twoRange ? 3 : roll > Controller.oneRange ? 2 : 1;
        for (; draws > 0 && ThiredList.Count > 0 && !back.IsFull; draws--)
            PlaceBehind(ThiredList.TakeRandomOne(), back.RandomFreeSlot(Stage.Chance));
    }

    /// <summary>Restocks a bare front from behind.</summary>
    public void CheckEmpty()
    {
        if (!front.IsEmpty) return;

        foreach (var item in SecondList) MoveForward(item);
        SecondList.Clear();
        Filling();
    }

    /// <summary>Clears three alike. A triple dealt before the level has its effects waits for the next check.</summary>
    public void CheckRight()
    {
        if (HasTriple && Controller.scaleFeel.Exists()) Run(Clear(Controller.scaleFeel));
    }

    public bool CheckFill() => front.IsFull;

    public SceneObject? CheckCollider(Collider collider) => zones.Contains(collider) ? front[CheckIndex(collider)] : null;

    public int CheckIndex(Collider collider) => Math.Max(0, Array.IndexOf(zones, collider));

    public void PlaceInFront(Template template, int slot) => Place(template, front, slot, FirstList);

    public void PlaceBehind(Template template, int slot) => Place(template, back, slot, SecondList);

    /// <summary>Where an item of this box stands when it is at rest.</summary>
    internal Vector3? HomeOf(SceneObject item) =>
        front.SlotOf(item) is >= 0 and var ahead ? front.Anchors[ahead].Position
        : back.SlotOf(item) is >= 0 and var behind ? back.Anchors[behind].Position
        : null;

    /// <summary>Takes an item out of its slot and its list. A successor gets the slot, and the end of the list.</summary>
    internal void Release(SceneObject item, SceneObject? successor = null)
    {
        front.Exchange(item, successor);
        back.Exchange(item, successor);
        if (FirstList.Remove(item) && successor is not null) FirstList.Add(successor);
        if (SecondList.Remove(item) && successor is not null) SecondList.Add(successor);
    }

    protected override void OnFrame()
    {
        if (!isCheck) return;

        CheckEmpty();
        CheckRight();
    }

    private void Place(Template template, Row row, int slot, List<SceneObject> list)
    {
        var item = template.Create(Controller.ItemContainer).Get<DragedItem>();
        item.belongedBox = this;
        row[slot] = item.Object;
        list.Add(item.Object);
        item.GoHome();
    }

    private void MoveForward(SceneObject item)
    {
        var column = back.SlotOf(item);
        back[column] = null;
        front[column] = item;
        FirstList.Add(item);
        item.Get<DragedItem>().SlideTo(front.Anchors[column].Position);
    }

    private async Task Clear(FeedbackPlayer feedback)
    {
        FirstList.Clear();
        for (var slot = 0; slot < Row.Length; slot++)
        {
            front[slot]!.Get<DragedItem>().DestroyMe(feedback.Object, feedback.TotalDuration);
            front[slot] = null;
        }

        feedback.Play();
        Stage.Log.Debug("{Seconds}", feedback.TotalDuration);
        await Wait(feedback.TotalDuration);
        GamingView.instance.SetCombo();
        CheckEmpty();
    }
}
