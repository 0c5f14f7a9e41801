using System.Runtime.CompilerServices;

namespace Larder.Playtest;

public sealed partial class HeadlessGame
{
    public const float FrameSeconds = 1f / 60;

    private const float PatienceSeconds = 15;
    private const float FadeSeconds = 0.3f;
    private const float LookSeconds = 0.6f;

    public bool IsMinimised { get; private set; }

    /// <summary>Runs one frame, and fails if the game logged an error. While minimised, only the calendar moves.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        if (!IsMinimised) Run.Step(seconds);
        Log.ThrowIfFailed();
    }

    public void Wait(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--) Step();
    }

    /// <summary>Runs frames until something holds, and fails if it does not in time.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = PatienceSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0) throw new PlaytestException($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Waits until a popup is open, and for as long as it takes to see what it is.</summary>
    public Popup WaitForPopup(string name, float seconds = PatienceSeconds)
    {
        WaitUntil(() => OpenPopup(name) is not null, seconds, $"the popup \"{name}\"");
        var popup = OpenPopup(name)!;
        Wait(LookSeconds);
        return popup;
    }

    public void WaitForMenu()
    {
        WaitUntil(() => IsShowing("Main Menu"));
        Wait(FadeSeconds);
    }

    /// <summary>Sets the calendar forward or back, with no frame in between.</summary>
    public void MoveCalendar(TimeSpan by) => Calendar.AdjustTime(Calendar.GetUtcNow() + by);

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);
}
