using Serilog;

namespace Larder.Engine;

/// <summary>Writes snapshots of the preferences off the frame thread: always the newest, and again until it works.</summary>
public sealed class PreferenceWriter
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly object _gate = new();
    private readonly Preferences _preferences;
    private readonly PreferenceFile _file;
    private readonly WriteTrouble _trouble;
    private readonly Thread _thread;
    private Preferences? _unwritten;
    private bool _isClosing;

    public PreferenceWriter(Preferences preferences, PreferenceFile file, ILogger log)
    {
        _preferences = preferences;
        _file = file;
        _trouble = new WriteTrouble(file.Path, log);
        _thread = new Thread(WriteUntilClosed) { Name = nameof(PreferenceWriter), IsBackground = true };
        _thread.Start();
    }

    /// <summary>Hands over all that has changed as one. Call it between frames, so that a purchase is never split.</summary>
    public void Commit()
    {
        if (!_preferences.HasChanges) return;

        _preferences.HasChanges = false;
        var snapshot = _preferences.Copy();
        lock (_gate)
        {
            _unwritten = snapshot;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Waits for the last write, and answers why it failed, if it did.</summary>
    public Exception? Close()
    {
        Commit();
        lock (_gate)
        {
            _isClosing = true;
            Monitor.Pulse(_gate);
        }

        _thread.Join();
        if (_unwritten is { } last) Write(last);
        return _trouble.Failure;
    }

    private void WriteUntilClosed()
    {
        while (NextSnapshot() is { } snapshot) Write(snapshot);
    }

    private Preferences? NextSnapshot()
    {
        lock (_gate)
        {
            if (_trouble.Failure is not null && !_isClosing) Monitor.Wait(_gate, RetryInterval);
            while (_unwritten is null && !_isClosing) Monitor.Wait(_gate);
            return _isClosing ? null : _unwritten;
        }
    }

    private void Write(Preferences snapshot)
    {
        if (!_trouble.Try(() => _file.Save(snapshot))) return;

        lock (_gate)
        {
            if (_unwritten == snapshot) _unwritten = null;
        }
    }
}
