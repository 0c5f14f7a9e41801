/*
 * Launches the real game as a separate process and judges it from outside, by its exit code, error
 * output, log and saved files. Most tests prepare the data folder first, then start the game with
 * Play, which waits until the log says that it plays, or with Launch where that mark is not
 * expected. The refusals share AssertRefused, which wants exit code 1 and a single line of error
 * output.
 */
using Larder.Desktop;
using Serilog.Core;

namespace Larder.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each has a data folder of its own.
    /// </summary>
    private readonly Installation _home = new();

    public void Dispose() => _home.Dispose();

    [UnixTheory]
    [InlineData("TERM", "dummy", 120)]
    [InlineData("INT", "dummy", 0)]
    [InlineData("HUP", "no-such-device", int.MaxValue)]
    [InlineData("TERM", "dummy", int.MinValue)]
    public void A_signal_saves_and_exits_cleanly_whatever_is_stored_and_with_no_sound_device(string signal, string audio, int stored)
    {
        // The same number goes under each of these keys, so the extreme rows test the launch and
        // the save with values at the ends of the int range.
        _home.Store([.. "Gold Level Star Heart Hammer StarBox LevelBox Count".Split(' ').Select(key => (key, stored))]);
        using var game = _home.Play($"SDL_AUDIO_DRIVER={audio}");

        game.Signal(signal);

        // Waiting for the exit comes first, since the last save is read below.
        Assert.Equal((0, ""), game.WaitForExit());
        // SessionCount was not stored beforehand, so 1 means that this launch was counted and
        // saved. Gold must come back unchanged.
        Assert.Equal((1, stored), (_home.Saved.GetInt("SessionCount"), _home.Saved.GetInt("Gold")));
        // The log must speak of silence in the row with the missing device, and in no other.
        Assert.Equal(audio != "dummy", _home.Log.Contains("silent"));
        Assert.DoesNotContain("[ERR]", _home.Log);
    }

    [UnixTheory]
    [InlineData("TERM")]
    public void A_last_write_that_fails_is_told_and_leaves_the_file_good(string signal)
    {
        _home.Store(("Gold", 70));
        // A folder under the temporary file's name makes the writes fail, while the good file
        // beside it stays readable.
        Directory.CreateDirectory(Path.Combine(_home.Data, PreferenceFile.FileName + ".tmp"));
        using var game = _home.Play();
        game.WaitUntil(() => _home.Log.Contains("could not be written"));

        game.Signal(signal);

        // The message on the error output must stand in the log word for word.
        Assert.Contains(AssertRefused(game, "could not be saved", _home.Data), _home.Log);
        Assert.Equal(70, _home.Saved.GetInt("Gold"));
    }

    [LinuxTheory]
    [InlineData(true, 0, "The log could not be written")]
    [InlineData(false, 1, "progress could not be saved")]
    public void A_log_on_a_full_disk_neither_fails_the_exit_nor_adds_to_its_message(bool canSave, int exitCode, string message)
    {
        var logs = Directory.CreateDirectory(Path.Combine(_home.Data, "logs"));
        // The log's name leads to a device that refuses writes as a full disk does.
        File.CreateSymbolicLink(Path.Combine(logs.FullName, "larder.log"), LinuxTheoryAttribute.FullDisk);
        if (!canSave) Directory.CreateDirectory(Path.Combine(_home.Data, PreferenceFile.FileName + ".tmp"));
        // Play would wait in vain here, since its mark could not reach the log. A file that the
        // game writes serves as the sign instead.
        using var game = _home.Launch();
        game.WaitUntil(() => File.Exists(Path.Combine(_home.Data, "GameData.json")));

        game.Signal("TERM");

        var (code, errors) = game.WaitForExit();
        // Single is the point: when both the log and the progress fail, only the lost progress may
        // be told.
        Assert.Contains(message, Assert.Single(errors.TrimEnd().Split('\n')));
        // A lost log alone still exits with 0 and a saved session. Lost progress exits with 1, and
        // no session is stored.
        Assert.Equal((exitCode, canSave), (code, _home.Saved.HasKey("SessionCount")));
    }

    [UnixTheory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Music_is_heard_from_the_launch_on_unless_it_was_switched_off(int stored, bool isHeard)
    {
        const int BytesInASecond = 44_100 * 4;
        var recording = _home.Beside("sound.raw");
        _home.Store(("BGM", stored));
        using var game = _home.Play("SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");

        // Waits for more than 176,400 bytes, so that the verdict rests on a real stretch of sound.
        // Silence is recorded too, so this ends in both rows.
        game.WaitUntil(() => new FileInfo(recording) is { Exists: true, Length: > BytesInASecond });
        game.Signal("TERM");
        game.WaitForExit();

        // Silence is all zero bytes, so a single other byte means that something was played.
        Assert.Equal(isHeard, File.ReadAllBytes(recording).Any(sample => sample != 0));
    }

    [UnixTheory]
    [InlineData("/dev/full")]
    public void A_sound_device_that_fails_in_play_leaves_a_game_that_goes_on_to_the_menu(string device)
    {
        var events = Path.Combine(_home.Data, "events.jsonl");
        // The event logging makes SDL write its events to the error output, where the loss of the
        // device can be seen.
        using var game = _home.Play("SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={device}", "SDL_EVENT_LOGGING=1");

        // The menu's banner is the first thing to be reported.
        game.WaitUntil(() => File.Exists(events));
        game.Signal("TERM");

        var (code, errors) = game.WaitForExit();
        // The loss is expected only where the device exists. Elsewhere the game must still exit
        // with 0, but no removal is looked for.
        Assert.Equal((0, File.Exists(device)), (code, errors.Contains("AUDIO_DEVICE_REMOVED")));
        Assert.DoesNotContain("[ERR]", _home.Log);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_killed()
    {
        // The end of this block kills the first game without letting it tidy up. The third can
        // play only if the hold on the folder ended with the process.
        using (var first = _home.Play())
        {
            using var second = _home.Launch();
            // The refused copy shares the folder with a running game, and must keep its message
            // out of that game's log.
            Assert.DoesNotContain(AssertRefused(second, "already running", _home.Data), _home.Log);
            Assert.False(first.HasExited);
        }

        using var third = _home.Play();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // A file stands where the parent folder would have to be, so the data folder cannot be
        // created, whatever the user's rights.
        File.WriteAllText(_home.Beside("file"), "");
        var folder = _home.Beside(Path.Combine("file", "data"));

        using var game = new ChildProcess("Larder.dll", ["--data-dir", folder]);

        AssertRefused(game, "cannot be used", folder);
    }

    [Fact]
    public void Without_a_display_it_says_so()
    {
        // These come after the variables that ChildProcess sets itself, so x11 replaces the dummy
        // driver. DISPLAY has no value and is therefore removed.
        using var game = _home.Launch("SDL_VIDEO_DRIVER=x11", "DISPLAY=");

        AssertRefused(game, "no display");
    }

    [Theory]
    [InlineData("--seed=soon", "soon")]
    [InlineData("--fly --high", "--high")]
    public void A_bad_option_is_refused_like_anything_else_that_stops_the_launch(string options, string named)
    {
        using var game = new ChildProcess("Larder.dll", options.Split(' '));

        AssertRefused(game, "Larder: ", named, "--help");
    }

    [Fact]
    public void Help_lists_the_options_and_succeeds()
    {
        using var game = new ChildProcess("Larder.dll", ["--help"]);

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("--data-dir", game.ReadToEnd());
    }

    /// <summary>
    /// Each row gives the file's text, the environment's level, and the source and field that must
    /// be named. The rows with 99, -1 and two levels in one string matter because Enum.Parse would
    /// accept all of them.
    /// </summary>
    [Theory]
    [InlineData("""{ "Log": { "Level": "loud" } }""", "", "settings.json", "Log:Level")]
    [InlineData("""{ "Log": { "Level": """, "", "settings.json", "LineNumber")]
    [InlineData("""{ "Log": "Debug" }""", "", "settings.json", "Log")]
    [InlineData("""{ "Log": { "Level": "Debug" } }""", "loud", "LARDER_", "Log:Level")]
    [InlineData("{}", "99", "LARDER_", "Log:Level")]
    [InlineData("""{ "Log": { "Level": "Debug, Information" } }""", "", "settings.json", "Log:Level")]
    [InlineData("""{ "Adverts": { "bannerPosition": 99 } }""", "", "settings.json", "Adverts:bannerPosition")]
    [InlineData("""{ "adverts": { "MEDIUMBannerPosition": -1 } }""", "", "settings.json", "adverts:MEDIUMBannerPosition")]
    public void A_malformed_setting_is_named_with_its_source(string file, string variable, string source, string field)
    {
        File.WriteAllText(Path.Combine(_home.Data, "settings.json"), file);

        // An empty level removes the variable, which leaves the file in charge. With loud or 99
        // the environment is at fault, though the file is good.
        using var game = _home.Launch($"LARDER_Log__Level={variable}");

        Assert.Contains(AssertRefused(game, source, field), _home.Log);
    }

    [Fact]
    public void An_unknown_key_is_logged_without_its_value_and_a_known_one_passes_however_it_is_spelt()
    {
        // Three keys here and below are unknown: Advert, Pasword, and the variable with a single
        // underscore. The rest are known, in unusual case or with an empty value, and must pass
        // without a warning.
        File.WriteAllText(Path.Combine(_home.Data, "settings.json"), """
            {
              "CheatPanel": { "Pasword": "sesame" }, "Advert": { "sdkKey": "sesame" }, "Privacy": {},
              "adverts": { "BannerPosition": 7, "mediumBannerPosition": "topleft" }, "Log": { "Level": "" }
            }
            """);

        // Two underscores part a section from its key, so only the second variable reaches the
        // password.
        using var game = _home.Play("LARDER_CheatPanel_Password=sesame", "LARDER_CHEATPANEL__PASSWORD=sesame");

        // Takes the first quoted text of each warning, which is the key. Another warning in the
        // log would break the comparison, and so would another order.
        var named = _home.Log.Split('\n').Where(line => line.Contains("[WRN]")).Select(line => line.Split('"')[1]);
        Assert.Equal(["Advert", "CheatPanel:Pasword", "CheatPanel_Password"], named);
        Assert.DoesNotContain("sesame", _home.Log);
    }

    [Fact]
    public void The_environment_overrides_the_data_folder_which_overrides_the_shipped_settings()
    {
        // Fatal silences a normal run, so an empty log shows that this file won over the shipped
        // settings.
        File.WriteAllText(Path.Combine(_home.Data, "settings.json"), """{ "Log": { "Level": "Fatal" } }""");
        // The saved progress is the sign of life, since Play would look for its mark in a log that
        // stays empty.
        using (var quiet = _home.Launch()) quiet.WaitUntil(() => File.Exists(Path.Combine(_home.Data, PreferenceFile.FileName)));
        Assert.Empty(_home.Log);

        // Play is the check itself: it returns only when the mark is logged, so the environment
        // must have won over Fatal.
        using var talkative = _home.Play("LARDER_Log__Level=Information");
    }

    /// <summary>
    /// Without damage given, the file is deleted. Otherwise the text replaces its whole content.
    /// </summary>
    [Theory]
    [InlineData("atlas.json", "{")]
    [InlineData("icon.png", null)]
    [InlineData("levels/17.json", null)]
    [InlineData("sounds/Effects/up.wav", "RIFF")]
    [InlineData("sounds/BGM/bgm1.wav", null)]
    public void A_missing_or_damaged_content_file_is_named(string file, string? damage)
    {
        // Works on a copy, since the other tests launch the program from the build's own folder.
        var path = Path.Combine(_home.CopyProgram(), "content", file);
        if (damage is null) File.Delete(path);
        else File.WriteAllText(path, damage);

        using var game = _home.Launch();

        AssertRefused(game, Path.GetFileName(file));
    }

    [Fact]
    public void The_log_stays_within_its_limit()
    {
        const int LineBytes = 1000;
        using (var log = GameLog.Open(_home.Data, new LoggingLevelSwitch()))
        {
            var line = new string('x', LineBytes);
            // Writes twice what all the kept files can hold, so the oldest lines must have been
            // dropped.
            for (var bytes = 0; bytes < 2 * GameLog.FilesKept * GameLog.FileLimitBytes; bytes += LineBytes) log.Information(line);
            log.Information("The newest line");
        }

        // At least one full file must remain. Each file may exceed its limit by two lines, as room
        // for the line that crosses it and for what the log adds to the text.
        Assert.InRange(_home.Log.Length, GameLog.FileLimitBytes, GameLog.FilesKept * (GameLog.FileLimitBytes + 2 * LineBytes));
        Assert.Contains("The newest line", _home.Log);
    }

    /// <summary>Expects one line that holds all the words, and a failing exit. Answers the message.</summary>
    private static string AssertRefused(ChildProcess game, params string[] words)
    {
        var (code, errors) = game.WaitForExit();
        // The closing line break is trimmed, or it would count as a second, empty line.
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.All(words, word => Assert.Contains(word, line));
        Assert.Equal(1, code);
        // Cuts off the eight characters of the program's name, so that callers can look for the
        // bare message in the log.
        return line["Larder: ".Length..];
    }
}
