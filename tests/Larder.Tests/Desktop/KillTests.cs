using System.Text.Json;

namespace Larder.Tests;

public sealed class KillTests
{
    private const int Players = 4;
    private const int KillsEach = 50;
    private const int Fortune = 2_000_000_000;
    private const int LongestLifeMilliseconds = 40;

    [Fact]
    public void A_kill_during_a_write_leaves_the_old_progress_or_the_new_one_whole()
    {
        var tornWrites = 0;
        Parallel.For(0, Players, player => Interlocked.Add(ref tornWrites, KillAgainAndAgain(new Random(player))));

        Assert.True(tornWrites > 0, "No kill landed in the middle of a write.");
    }

    private static int KillAgainAndAgain(Random random)
    {
        using var home = new Installation();
        home.Store(("Gold", Fortune), ("Hammer", 0));
        var (hammers, tornWrites) = (0, 0);
        for (var kill = 0; kill < KillsEach; kill++)
        {
            using (var buyer = new ChildProcess("Larder.Spendthrift.dll", [home.Data]))
            {
                Assert.NotNull(buyer.ReadLine());
                Thread.Sleep(random.Next(LongestLifeMilliseconds));
            }

            // Read directly, so that the fallback copy cannot cover for a torn file.
            using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(home.Data, PreferenceFile.FileName)));
            var saved = file.RootElement.GetProperty("ints");
            Assert.InRange(saved.GetProperty("Hammer").GetInt32(), hammers, int.MaxValue);
            hammers = saved.GetProperty("Hammer").GetInt32();
            Assert.Equal(Fortune - hammers * Spendthrift.Price, saved.GetProperty("Gold").GetInt32());
            tornWrites += Directory.GetFiles(home.Data, "*.tmp").Length;
        }

        Assert.NotEqual(0, hammers);
        return tornWrites;
    }
}
