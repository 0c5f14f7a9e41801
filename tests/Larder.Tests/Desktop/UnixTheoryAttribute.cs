namespace Larder.Tests;

/// <summary>A theory that ends the game with a signal, which Windows does not have.</summary>
internal sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "It needs signals." : null;
}
