/*
 * Saves and loads preferences in a scratch folder and checks what survives damaged files, bad
 * values and failed writes. PreferenceFile is used directly for the format and the fallback.
 * PreferenceWriter writes on another thread after a Commit, so its tests wait on the recorded log
 * to learn how far it has come, and call Close before they read the final file.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Larder.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly RecordedLog _log = new();
    private readonly PreferenceFile _file;

    public PreferenceTests() => _file = new PreferenceFile(_folder.Root, _log.Logger);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_type_has_its_section_and_a_key_holds_only_its_latest_value()
    {
        var stored = new Preferences();
        stored.SetString("Gold", "much");
        // Setting the number drops the text stored under the same key, so a later GetString for
        // Gold gives its default.
        stored.SetInt("Gold", -5);
        stored.SetFloat("Iaa", 0.1f);
        // JSON has no number for infinity, so this value is left out of the file.
        stored.SetFloat("Overflowed", float.PositiveInfinity);
        stored.SetString("Name", "x");
        _file.Save(stored);

        Assert.Equal("""{"ints":{"Gold":-5},"floats":{"Iaa":0.1},"strings":{"Name":"x"}}""", File.ReadAllText(_file.Path));
        var read = _file.Load();
        Assert.Equal((-5, 0.1f, "x"), (read.GetInt("Gold"), read.GetFloat("Iaa"), read.GetString("Name")));
        Assert.Equal("none", read.GetString("Gold", "none"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints":{"Gold":2""")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1,2]")]
    [InlineData("""{"Gold":7}""")]
    [InlineData("""{"ints":[7]}""")]
    public void A_damaged_file_is_set_aside_for_the_fallback_or_else_a_fresh_start(string damaged)
    {
        // Nothing has been saved yet, so there is no fallback and the load starts empty.
        File.WriteAllText(_file.Path, damaged);
        Assert.False(_file.Load().HasKey("Gold"));

        SaveGold(1);
        // The second save keeps the first as the fallback, so once the file is damaged Gold reads
        // 1, not 2.
        SaveGold(2);
        File.WriteAllText(_file.Path, damaged);
        Assert.Equal(1, _file.Load().GetInt("Gold"));
        // Loading again must give the same answer without setting anything aside a second time:
        // two damaged files make two copies and two warnings, although there are three loads.
        Assert.Equal(1, _file.Load().GetInt("Gold"));

        SaveGold(3);
        // The damaged text is kept unchanged, and a later save does not remove it.
        Assert.Equal([damaged, damaged], Directory.GetFiles(_folder.Root, "*damaged*").Select(File.ReadAllText));
        Assert.Equal(2, _log.Warnings.Count(line => line.Contains("set aside")));
    }

    [Theory]
    [InlineData("ints", "\"7\"")]
    [InlineData("ints", "1.5")]
    [InlineData("ints", "2147483648")]
    [InlineData("floats", "1e60")]
    [InlineData("floats", "[]")]
    [InlineData("strings", "null")]
    [InlineData("strings", "\"\\ud800\"")]
    public void A_value_that_does_not_fit_is_dropped_alone(string section, string value)
    {
        var good = section == "strings" ? "\"text\"" : "7";
        // For ints and 1.5 this writes {"ints":{"Bad":1.5,"Good":7}}. The case 2147483648 is one
        // more than an int can hold.
        File.WriteAllText(_file.Path, $$$"""{"{{{section}}}":{"Bad":{{{value}}},"Good":{{{good}}}}}""");

        var read = _file.Load();

        Assert.Equal((false, true), (read.HasKey("Bad"), read.HasKey("Good")));
        Assert.Contains("Bad", Assert.Single(_log.Warnings));
    }

    [Fact]
    public void A_failed_write_spares_the_file_is_logged_once_and_is_tried_again_unasked()
    {
        SaveGold(1);
        // A folder that has the name of the temporary file makes the write fail before the real
        // file is touched.
        var obstacle = Directory.CreateDirectory(_file.Path + ".tmp");
        var stored = _file.Load();
        var writer = new PreferenceWriter(stored, _file, _log.Logger);
        for (var gold = 2; gold <= 3; gold++)
        {
            stored.SetInt("Gold", gold);
            writer.Commit();
            // The first round waits for the failure to be logged. In the second the warning is
            // already there, so this returns at once.
            OtherThread.Reaches(() => _log.Warnings.Any());
        }

        Assert.Equal(1, _file.Load().GetInt("Gold"));
        obstacle.Delete();

        // No Commit follows the removal of the obstacle, so the writer has to retry by itself, and
        // it must write the latest value, 3.
        OtherThread.Reaches(() => _log.Lines.Any(line => line.Contains("written again")));
        Assert.Null(writer.Close());
        Assert.Equal(3, _file.Load().GetInt("Gold"));
        Assert.Single(_log.Warnings);
    }

    [Fact]
    public void A_change_that_comes_in_the_middle_of_a_write_is_written_after_it()
    {
        // The writer logs its recovery from within the write, so a log that stalls holds it there.
        var stall = new StallingSink();
        // The recorded log comes before the stall, so the test can see the recovery line while the
        // writer's thread is held.
        using var log = new LoggerConfiguration().WriteTo.Logger(_log.Logger).WriteTo.Sink(stall).CreateLogger();
        var obstacle = Directory.CreateDirectory(_file.Path + ".tmp");
        var stored = new Preferences();
        var writer = new PreferenceWriter(stored, _file, log);
        stored.SetInt("Gold", 1);
        writer.Commit();
        OtherThread.Reaches(() => _log.Warnings.Any());
        obstacle.Delete();
        OtherThread.Reaches(() => _log.Lines.Any(line => line.Contains("written again")));

        // The held write already took the value 1. This change must cause another write, which
        // Close waits for, or the file would keep 1.
        stored.SetInt("Gold", 2);
        writer.Commit();
        stall.Release();

        Assert.Null(writer.Close());
        Assert.Equal(2, _file.Load().GetInt("Gold"));
    }

    private void SaveGold(int gold)
    {
        var stored = new Preferences();
        stored.SetInt("Gold", gold);
        _file.Save(stored);
    }

    /// <summary>Lets warnings pass, and holds the thread that logs anything else until it is released.</summary>
    private sealed class StallingSink : ILogEventSink
    {
        private readonly TaskCompletionSource _released = new();

        public void Release() => _released.SetResult();

        public void Emit(LogEvent logEvent)
        {
            // Warnings must pass, since the test waits for one before it removes the obstacle.
            // After the release the task stays complete and nothing is held any more.
            if (logEvent.Level != LogEventLevel.Warning) _released.Task.Wait();
        }
    }
}
