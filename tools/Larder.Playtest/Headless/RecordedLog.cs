/*
 * Splits what a Serilog logger emits into two queues: one keeps lines for reading, the other holds
 * errors until ThrowIfFailed checks them. Emit can run on whichever thread logs, so an error
 * surfaces at the next check, not where it was logged. An expected text must be registered before
 * the check that takes its error off the queue.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Larder.Playtest;

/// <summary>Keeps what is logged, from any thread, and fails on an error that nobody expected.</summary>
public sealed class RecordedLog : ILogEventSink
{
    private readonly ConcurrentQueue<(LogEventLevel Level, string Text)> _lines = new();
    private readonly ConcurrentQueue<string> _uncheckedErrors = new();
    private readonly List<string> _expected = [];

    public RecordedLog(LogEventLevel level = LogEventLevel.Information) =>
        Logger = new LoggerConfiguration().MinimumLevel.Is(level).WriteTo.Sink(this).CreateLogger();

    public ILogger Logger { get; }
    public IEnumerable<string> Lines => _lines.Select(line => line.Text);
    public IEnumerable<string> Warnings => At(LogEventLevel.Warning);
    public IEnumerable<string> Errors => At(LogEventLevel.Error);

    /// <summary>From now on, an error that holds this text is no failure.</summary>
    public void ExpectError(string text) => _expected.Add(text);

    /// <summary>
    /// Errors not yet checked stay queued, so clearing the lines does not hide a failure.
    /// </summary>
    public void Clear() => _lines.Clear();

    public void ThrowIfFailed()
    {
        while (_uncheckedErrors.TryDequeue(out var error))
        {
            if (_expected.Exists(error.Contains)) continue;

            // Drops the errors behind this one, so that a later check, such as the one when the
            // game is disposed, does not fail again over the same trouble.
            _uncheckedErrors.Clear();
            throw new PlaytestException($"The game logged an error: {error}");
        }
    }

    void ILogEventSink.Emit(LogEvent logEvent)
    {
        // The exception is part of the text, so ExpectError can match on it too. Without one, the
        // line break left at the end is trimmed.
        var text = $"{logEvent.RenderMessage(CultureInfo.InvariantCulture)}\n{logEvent.Exception}".TrimEnd('\n');
        _lines.Enqueue((logEvent.Level, text));
        if (logEvent.Level >= LogEventLevel.Error) _uncheckedErrors.Enqueue(text);
    }

    private IEnumerable<string> At(LogEventLevel level) => _lines.Where(line => line.Level == level).Select(line => line.Text);
}
