using System.Text.Json;

namespace Larder.Services;

/// <summary>A server's answer: a JSON object of values. Whole numbers are all that the game reads of it.</summary>
internal sealed class RemoteValues(Dictionary<string, int> numbers)
{
    /// <exception cref="JsonException">It is no object, or one of <paramref name="integerKeys"/> holds something else.</exception>
    public static RemoteValues Parse(byte[] answer, IReadOnlyCollection<string> integerKeys)
    {
        using var document = JsonDocument.Parse(new MemoryStream(answer));
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("The answer is not a JSON object.");

        var numbers = new Dictionary<string, int>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number)) numbers[entry.Name] = number;
            else if (integerKeys.Contains(entry.Name)) throw new JsonException($"\"{entry.Name}\" is not a whole number.");
        }

        return new RemoteValues(numbers);
    }

    public int GetInt(string key, int fallback) => numbers.GetValueOrDefault(key, fallback);
}
