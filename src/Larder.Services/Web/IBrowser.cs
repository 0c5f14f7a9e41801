namespace Larder.Services;

/// <summary>Shows a page outside the game.</summary>
public interface IBrowser
{
    /// <summary>Opens an http or https address, or the bundled privacy page when there is no address.</summary>
    void Open(string? address);
}
