using System.Runtime.CompilerServices;

namespace Larder.Tests;

/// <summary>Waits for what happens off the frame clock.</summary>
public static class OtherThread
{
    /// <summary>Longer than the busiest machine takes, so that only a real fault runs it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Reaches(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), $"It never came to {what}.");
}
