namespace Larder.Game;

/// <summary>One of the two chests: what it measures, its goals, and the reward for each.</summary>
public sealed class Chest(Func<int> readProgress, Func<int> readOrdinal, Action<int> writeOrdinal)
{
    public const string ReadyState = "ready";
    public const string RestingState = "back";

    public static readonly Chest Level = new(() => DataManager.Level, () => DataManager.LevelBox, next => DataManager.LevelBox = next)
    {
        Picture = "ui/chest-level",
        GoalStep = 10,
        FirstRewards = [popup => popup.Set10(), popup => popup.Set15(), popup => popup.Set20()],
    };

    public static readonly Chest Star = new(() => DataManager.Star, () => DataManager.StarBox, next => DataManager.StarBox = next)
    {
        Picture = "ui/chest-star",
        GoalStep = 1000,
        FirstRewards = [popup => popup.Set5(), popup => popup.Set10(), popup => popup.Set15()],
    };

    /// <summary>What the names of its sprites begin with.</summary>
    public required string Picture { get; init; }

    public int Progress => readProgress();

    /// <summary>Which of its goals comes next, counted from 1.</summary>
    public int Ordinal => readOrdinal();

    public long Goal => Ordinal > 0 ? GoalStep * Ordinal : 1;

    private long GoalStep { get; init; }

    private Action<OpenBoxPopup>[] FirstRewards { get; init; } = [];

    /// <summary>Has the popup pay this goal's reward, and moves on to the next goal.</summary>
    public void PayInto(OpenBoxPopup popup)
    {
        if (Ordinal > FirstRewards.Length) popup.SetExtra();
        else if (Ordinal > 0) FirstRewards[Ordinal - 1](popup);
        writeOrdinal(Ordinal.Plus(1));
    }
}
