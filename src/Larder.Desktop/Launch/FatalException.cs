namespace Larder.Desktop;

/// <summary>Something that ends the program. The message is fit to show as it is.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
