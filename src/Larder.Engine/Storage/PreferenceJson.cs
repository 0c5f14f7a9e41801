/*
 * Turns preferences into JSON bytes and back. Values are grouped by their runtime type, because a
 * JSON number alone does not tell an int from a float. Reading is strict about the outline and
 * lenient about entries: a wrong outline throws, upon which PreferenceFile sets the file aside,
 * while a single unfit value is logged and skipped.
 */
using System.Buffers;
using System.Text.Json;
using Serilog;

namespace Larder.Engine;

/// <summary>Preferences as JSON: an object for each type of value.</summary>
internal static class PreferenceJson
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    public static ReadOnlySpan<byte> Write(Preferences preferences)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so this block must end before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            WriteSection<int>(json, Ints, preferences, json.WriteNumber);
            WriteSection<float>(json, Floats, preferences, (key, value) =>
            {
                // JSON has no NaN or infinity and the writer throws on them, so one such value
                // would stop the whole save.
                if (float.IsFinite(value)) json.WriteNumber(key, value);
            });
            WriteSection<string>(json, Strings, preferences, json.WriteString);
            json.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    /// <summary>Reads every value that fits its section, and logs the others.</summary>
    /// <exception cref="JsonException">The text as a whole is no set of preferences.</exception>
    public static Preferences Read(string text, ILogger log)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("It is not an object.");

        // One section is enough, and Write emits all three even when they are empty, so a file
        // with none did not come from it.
        var sections = new[] { Ints, Floats, Strings }.Where(name => root.TryGetProperty(name, out _)).ToList();
        if (sections.Count == 0) throw new JsonException("It has none of the sections.");

        var preferences = new Preferences();
        foreach (var name in sections) ReadSection(name, root.GetProperty(name), preferences, log);
        // These values came from the file, so they must not count as changes that the next Commit
        // would write back.
        preferences.HasChanges = false;
        return preferences;
    }

    private static void WriteSection<T>(Utf8JsonWriter json, string name, Preferences preferences, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in preferences.Values)
        {
            if (value is T typed) write(key, typed);
        }

        json.WriteEndObject();
    }

    private static void ReadSection(string name, JsonElement section, Preferences into, ILogger log)
    {
        if (section.ValueKind != JsonValueKind.Object) throw new JsonException($"\"{name}\" is not an object.");

        foreach (var entry in section.EnumerateObject())
        {
            try
            {
                ReadValue(name, entry, into);
            }
            catch (Exception failure) when (failure is InvalidOperationException or FormatException)
            {
                log.Warning("The preference {Entry:l} does not fit among the {Section:l}, and takes its default", entry.ToString(), name);
            }
        }
    }

    private static void ReadValue(string section, JsonProperty entry, Preferences into)
    {
        // GetInt32 throws FormatException for 1.5 or 3000000000, and InvalidOperationException for
        // anything that is not a number. ReadSection catches both.
        if (section == Ints) into.SetInt(entry.Name, entry.Value.GetInt32());
        else if (section == Strings) into.SetString(entry.Name, entry.Value.GetString() ?? throw new FormatException());
        else if (entry.Value.GetSingle() is var number && float.IsFinite(number)) into.SetFloat(entry.Name, number);
        else throw new FormatException();
    }
}
