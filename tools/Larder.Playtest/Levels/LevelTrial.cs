namespace Larder.Playtest;

/// <summary>Many deals of one level, and how they went.</summary>
public sealed record LevelTrial(int Level, IReadOnlyList<DealResult> Deals)
{
    public const int LeastWonPercent = 99;

    public bool IsFair => Count(Outcome.Won) * 100L >= Deals.Count * (long)LeastWonPercent;

    public static LevelTrial Play(int level, int deals, int seed, Action? dealPlayed = null)
    {
        using var game = HeadlessGame.AtLevel(level, new HeadlessOptions { Seed = seed * LevelLibrary.Last + level });
        var player = new Player(game);
        var results = new List<DealResult>();
        while (results.Count < deals)
        {
            results.Add(player.PlayDeal());
            dealPlayed?.Invoke();
            game.Recorded.Clear();
            game.Stage.Scenes.Reload();
            game.Step();
        }

        return new LevelTrial(level, results);
    }

    public int Count(Outcome outcome) => Deals.Count(deal => deal.Outcome == outcome);

    /// <summary>A percentile, by nearest rank, of a figure of the deals that were won. None if none was.</summary>
    public float? Percentile(int percent, Func<DealResult, float> figure)
    {
        var sorted = Deals.Where(deal => deal.Outcome == Outcome.Won).Select(figure).Order().ToList();
        return sorted.Count == 0 ? null : sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
