namespace Larder.Services;

/// <summary>Tells a web address from anything else that a setting might hold.</summary>
public static class WebAddress
{
    /// <summary>The address, if it is a whole http or https one.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
