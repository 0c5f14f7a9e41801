/*
 * Turns each analytics or attribution event into one line of JSON and appends it to a file in the
 * given folder. Both public entry points lead to Record, which builds the whole line in memory and
 * only then has Append open the file, so that nothing stays open between events. When the file
 * would reach its limit, it takes the place of the older one, and a new file is begun.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Serilog;

namespace Larder.Services;

/// <summary>Analytics and attribution that stay on this machine: one JSON object a line, in two files of limited size.</summary>
public sealed class EventFile(string folder, TimeProvider calendar, ILogger log) : IAnalytics, IAttribution
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.previous.jsonl";
    public const int LimitBytes = 1024 * 1024;

    private const byte LineEnd = (byte)'\n';

    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = Path.Combine(folder, FileName);
    private readonly WriteTrouble _trouble = new(Path.Combine(folder, FileName), log);

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    // The file is opened for each event, so there is nothing to prepare.
    public void SetUp() { }

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) => Record("analytics", name, parameters);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Record("attribution", name, [.. values.Select(entry => new EventParameter(entry.Key, entry.Value))]);

    private void Record(string service, string name, ReadOnlySpan<EventParameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the line end is added, since disposal flushes the
        // last of the JSON into the buffer.
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", calendar.GetLocalNow());
            json.WriteString("service", service);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters) Write(json, parameter);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write([LineEnd]);
        _trouble.Try(() => Append(line.WrittenSpan));
    }

    private static void Write(Utf8JsonWriter json, EventParameter parameter)
    {
        // JSON has no NaN or infinity, and WriteNumber would throw on them. Such a number goes to
        // the other branch, where its null Text is written as null.
        if (parameter.Text is null && double.IsFinite(parameter.Number)) json.WriteNumber(parameter.Name, parameter.Number);
        else json.WriteString(parameter.Name, parameter.Text);
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        // The limit counts the coming line: 1,048,570 bytes and a line of 6 make 1,048,576, so the
        // file is moved first.
        if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length >= LimitBytes)
            file.MoveTo(Path.Combine(folder, OlderFileName), overwrite: true);

        using var stream = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        // Steps back to the last byte, or stays at 0 in an empty file. Reading that byte brings
        // the position to the end, where the line belongs.
        stream.Position = Math.Max(0, stream.Length - 1);

        // A line that a full disk cut short must not swallow the next one.
        if (stream.ReadByte() is not (-1 or LineEnd)) stream.WriteByte(LineEnd);
        stream.Write(line);
    }
}
