/*
 * Starts the game headless and checks what it does about remote settings with no address, with a
 * working server, with one that begins to fail, with a sign-in that breaks and with an unusable
 * address. SettingsServer records the requests, and the tests compare that record, the log and the
 * values the game ends up with. Answers do not arrive in step with the game, so the tests poll
 * through OtherThread.Reaches before they assert.
 */
using System.Net;
using Larder.Services;

namespace Larder.Tests;

public sealed class RemoteStartTests
{
    [Fact]
    public void With_no_address_the_game_is_offline_on_its_defaults()
    {
        using var game = Bare.Launch();

        Assert.Contains("No settings loaded this session; using default values.", game.Log.Lines);
        Assert.Equal(2, game.Run.RemoteSettings.GetInt("MidIntTime", 2));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, HttpRemoteSettings.PlayerIdName)));
    }

    [Fact]
    public void A_player_signs_in_once_fetches_once_a_run_and_falls_back_on_the_last_answer()
    {
        using var server = new SettingsServer();
        using var game = Bare.Launch(Using(server.Url));
        OtherThread.Reaches(() => game.Log.Lines.Contains("New settings loaded this session; update values accordingly."));
        var id = File.ReadAllText(Path.Combine(game.DataFolder, HttpRemoteSettings.PlayerIdName));
        game.ReloadScene();
        game.Relaunch();
        // The log keeps its lines across a relaunch, so the count has to reach two; a plain search
        // would be satisfied by the first run's line.
        OtherThread.Reaches(() => game.Log.Lines.Count(line => line.StartsWith("New settings")) == 2);

        server.Status = HttpStatusCode.ServiceUnavailable;
        game.Relaunch();
        OtherThread.Reaches(() => game.Log.Lines.Contains("No settings loaded this session; using cached values from a previous session."));

        const string Check = "/settings.json", Attributes = "expansionFlag=false&level=0&score=0";
        var signedIn = $"{Check}?playerId={id}&{Attributes}";
        // Three runs make three pairs of requests, and the scene reload adds none. The last pair,
        // answered with 503, carries no player id.
        Assert.Equal([Check, signedIn, Check, signedIn, Check, $"{Check}?{Attributes}"], server.Requests);
        Assert.Equal(7, game.Run.RemoteSettings.GetInt("MidIntTime", 2));
    }

    [Fact]
    public void A_failed_sign_in_is_logged_and_ends_the_start_up()
    {
        using var server = new SettingsServer();
        using var game = Bare.Launch(Using(server.Url) with
        {
            Customize = run =>
            {
                // A directory where the id file belongs makes the file access fail, so sign-in
                // breaks after the check and no fetch follows.
                Directory.CreateDirectory(Path.Combine(run.DataFolder, HttpRemoteSettings.PlayerIdName));
                return Patient(run);
            },
        });
        game.Log.ExpectError(nameof(IRemoteSettings.SignInAnonymouslyAsync));
        game.Step();

        Assert.Single(game.Log.Errors);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void An_address_that_is_not_on_the_web_fails_the_launch_by_name() =>
        Assert.Contains("RemoteSettings:Url", Assert.Throws<ContentException>(() => Bare.Launch(Using("file:///settings.json"))).Message);

    private static HeadlessOptions Using(string url) => new()
    {
        Settings = new GameSettings { RemoteSettings = { Url = url } },
        Customize = Patient,
    };

    /// <summary>
    /// Both timeouts equal the tests' own patience, so a slow machine does not turn a good answer
    /// into a fallback.
    /// </summary>
    private static RunOptions Patient(RunOptions run) =>
        run with { RemoteTimeouts = new RemoteTimeouts { Check = OtherThread.Patience, Fetch = OtherThread.Patience } };
}
