using System.Runtime.CompilerServices;

namespace Larder.Tests;

/// <summary>Waits for what happens off the frame clock.</summary>
public static class OtherThread
{
    public static void Reaches(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)), $"It never came to {what}.");
}
