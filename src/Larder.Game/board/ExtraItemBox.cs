namespace Larder.Game;

/// <summary>A crate with a stack of items, of which the last is on show.</summary>
public sealed class ExtraItemBox : Component
{
    public List<Template> ExtraItemList { get; } = [];
    public SceneObject? CurrentObject;
    public required SceneObject ItemPos;
    public required List<SceneObject> prgList;
    public required Label prgText;

    /// <summary>Shows the last entry of the stack, or hides the crate for good if there is none.</summary>
    public void Check()
    {
        if (ExtraItemList.Count == 0) Object.Active = false;
        else
        {
            CurrentObject = ExtraItemList[^1].Create(GameManager.instance.ItemContainer, ItemPos.Position);
            CurrentObject.Get<DragedItem>().belongedExtraItemBox = this;
        }

        RefreshCounter();
    }

    /// <summary>Drops the entry of the item on show, which has left, and shows the next.</summary>
    internal void Advance()
    {
        Stage.Log.Debug("extra");
        ExtraItemList.RemoveAt(ExtraItemList.Count - 1);
        Check();
    }

    protected override void OnFrame() => RefreshCounter();

    private void RefreshCounter()
    {
        for (var i = 0; i < prgList.Count; i++) prgList[i].Active = i < ExtraItemList.Count;
        prgText.Show($"{ExtraItemList.Count}");
    }
}
