/*
 * Checks the file that events are written to, one JSON object a line: its format, its size limit
 * and its recovery from a lost folder. The test class is built anew for each test, so each one
 * starts with an empty folder and log.
 */
using System.Text.Json;
using Larder.Services;
using Microsoft.Extensions.Time.Testing;

namespace Larder.Tests;

public sealed class EventFileTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly RecordedLog _log = new();
    private readonly EventFile _events;

    /// <summary>
    /// FakeTimeProvider starts at midnight on 1 January 2000 UTC and stands still, which gives the
    /// times expected below.
    /// </summary>
    public EventFileTests() => _events = new EventFile(_folder.Root, new FakeTimeProvider(), _log.Logger);

    private string[] Lines => File.ReadAllLines(_folder[EventFile.FileName]);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_event_is_a_line_of_its_own_even_after_a_torn_one()
    {
        // A line cut short, with no line break at its end. The next event must not be joined to
        // it.
        File.WriteAllText(_folder[EventFile.FileName], "{\"ti");

        _events.LogEvent("paid", new EventParameter("value", 0.5), new EventParameter("currency", "USD"));
        _events.SendEvent("used", new Dictionary<string, string> { ["name"] = "two\nlines" });

        Assert.Equal(
        [
            "{\"ti",
            """{"time":"2000-01-01T00:00:00+00:00","service":"analytics","name":"paid","parameters":{"value":0.5,"currency":"USD"}}""",
            """{"time":"2000-01-01T00:00:00+00:00","service":"attribution","name":"used","parameters":{"name":"two\nlines"}}""",
        ], Lines);
    }

    [Fact]
    public void Endless_play_fills_no_more_than_two_files_and_keeps_the_latest_events()
    {
        // Each event takes a little over a hundredth of the limit, so 450 of them would fill more
        // than four files.
        var padding = new EventParameter("padding", new string('x', EventFile.LimitBytes / 100));
        for (var number = 1; number <= 450; number++) _events.LogEvent($"{number}", padding);

        var files = new DirectoryInfo(_folder.Root).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, EventFile.LimitBytes));
        Assert.Equal("450", JsonElement.Parse(Lines[^1]).GetProperty("name").GetString());
    }

    [Fact]
    public void A_folder_that_went_away_is_logged_once_and_used_again_when_it_is_back()
    {
        // This call deletes empty folders only, so it also relies on no file existing before the
        // first event.
        Directory.Delete(_folder.Root);
        _events.LogEvent("lost");
        _events.LogEvent("lost");
        Directory.CreateDirectory(_folder.Root);
        _events.LogEvent("kept");

        Assert.Single(_log.Warnings);
        // The two lost events are not written later; one line is all there is.
        Assert.Contains("kept", Assert.Single(Lines));
    }
}
