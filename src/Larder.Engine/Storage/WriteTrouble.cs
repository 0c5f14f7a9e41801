using Serilog;

namespace Larder.Engine;

/// <summary>Logs a spell of failed writes to one file once, however many writes it lasts.</summary>
public sealed class WriteTrouble(string path, ILogger log)
{
    /// <summary>Why the latest write failed, if it did.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Runs a write, and answers whether it worked.</summary>
    public bool Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            if (Failure is null) log.Warning("{Path:l} could not be written: {Reason:l}", path, failure.Message);
            Failure = failure;
            return false;
        }

        if (Failure is not null) log.Information("{Path:l} is being written again", path);
        Failure = null;
        return true;
    }
}
