/*
 * Turns a flat dictionary into one line of JSON for TrackingProxy, as in
 * {"level":3,"mode":"easy"}. Null data becomes the word null, and an empty dictionary {}.
 */
using System.Globalization;

namespace Tracking;

/// <summary>Event data as compact JSON. The framework's writers escape more than the receivers expect.</summary>
internal static class EventJson
{
    public static string Write(IReadOnlyDictionary<string, object>? data) =>
        data is null ? "null" : $"{{{string.Join(',', data.Select(entry => $"{Quote(entry.Key)}:{Value(entry.Value)}"))}}}";

    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Only an int is written bare. Other types become quoted text, so true is written as "True"
    /// and 1.5 as "1.5".
    /// </summary>
    private static string Value(object? value) => value is int ? TextOf(value) : Quote(TextOf(value));

    private static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char letter) => letter switch
    {
        '"' or '\\' => $"\\{letter}",
        < ' ' => $"\\u{(int)letter:X4}",
        _ => letter.ToString(),
    };
}
