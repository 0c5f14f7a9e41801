/*
 * Kills a program that saves without pause, and checks after each kill that the stored progress is
 * whole. Four players run side by side, each with its own folder and 50 kills in a row on the same
 * data. Each round waits for a first save, lets a random few milliseconds pass, kills the buyer
 * and loads what is left. Gold and hammers must agree, which shows that no purchase was saved by
 * half.
 */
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

        // Without a torn write the test would have proved nothing. One among all the players is
        // enough.
        Assert.True(tornWrites > 0, "No kill landed in the middle of a write.");
    }

    private static int KillAgainAndAgain(Random random)
    {
        using var home = new Installation();
        home.Store(("Gold", Fortune), ("Hammer", 0));
        var (hammers, tornWrites) = (0, 0);
        for (var kill = 0; kill < KillsEach; kill++)
        {
            KillWhileSaving(home.Data, random.Next(LongestLifeMilliseconds));

            var saved = LoadUndamaged(home.Data);
            // At least one more than before, since the buyer is killed only after a save of its
            // own.
            Assert.InRange(saved.GetInt("Hammer"), hammers + 1, int.MaxValue);
            hammers = saved.GetInt("Hammer");
            // Ten hammers must leave 1,999,999,970 gold. Any other sum means that the two values
            // come from different moments.
            Assert.Equal(Fortune - hammers * Spendthrift.Price, saved.GetInt("Gold"));
            // A temporary file left behind shows that the kill came before the write was finished.
            tornWrites += Directory.GetFiles(home.Data, "*.tmp").Length;
        }

        return tornWrites;
    }

    private static void KillWhileSaving(string folder, int millisecondsAfterFirstSave)
    {
        var path = Path.Combine(folder, PreferenceFile.FileName);
        var savedBefore = File.GetLastWriteTimeUtc(path);
        // Disposal at the end of this method is the kill. It waits for the process to end, so the
        // folder is at rest when it is loaded.
        using var buyer = new ChildProcess("Larder.Spendthrift.dll", [folder]);
        buyer.WaitUntil(() => new FileInfo(path) is { Exists: true } file && file.LastWriteTimeUtc != savedBefore);
        Thread.Sleep(millisecondsAfterFirstSave);
        // A buyer that had ended by itself would make the kill meaningless.
        Assert.False(buyer.HasExited);
    }

    // The fallback copy must not cover for a torn file. It may for a missing one on Windows, where a replacement is two renames.
    private static Preferences LoadUndamaged(string folder)
    {
        var log = new RecordedLog();
        var file = new PreferenceFile(folder, log.Logger);
        var diedBetweenRenames = OperatingSystem.IsWindows() && !File.Exists(file.Path);

        var saved = file.Load();

        if (diedBetweenRenames) Assert.Contains(PreferenceFile.FallbackName, Assert.Single(log.Warnings));
        else Assert.Empty(log.Warnings);
        return saved;
    }
}
