using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Larder.Tests;

/// <summary>One of the built programs, running for real with no display and no sound device.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;

    // A shell's background jobs ignore Ctrl-C, and would hand that down to the game.
    static ChildProcess()
    {
        const int Interrupt = 2;
        if (!OperatingSystem.IsWindows()) SetSignalHandler(Interrupt, handler: 0);
    }

    /// <param name="program">A file name beside the tests, or a whole path.</param>
    /// <param name="variables">Each as NAME=value. One with no value is taken away.</param>
    public ChildProcess(string program, string[] arguments, params string[] variables)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [Path.Combine(AppContext.BaseDirectory, program), .. arguments])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] all = ["SDL_VIDEO_DRIVER=dummy", "SDL_RENDER_DRIVER=software", "SDL_AUDIO_DRIVER=dummy", .. variables];
        foreach (var pair in all.Select(variable => variable.Split('=', 2)))
        {
            if (pair[1] == "") start.Environment.Remove(pair[0]);
            else start.Environment[pair[0]] = pair[1];
        }

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    public string ReadToEnd() => _process.StandardOutput.ReadToEnd();

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {_process.Id}"]).WaitForExit();

    /// <summary>Waits for something that the running program brings about.</summary>
    public void WaitUntil(Func<bool> hasHappened)
    {
        Assert.True(SpinWait.SpinUntil(() => HasExited || hasHappened(), Patience), "It never happened.");
        if (HasExited) Assert.Fail($"The program ended: {_errors.Result}");
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    /// <summary>Kills it, with no chance to tidy up.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetSignalHandler(int signal, nint handler);
}
