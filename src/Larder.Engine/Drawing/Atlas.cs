/*
 * Reads the atlas index from the content folder and then looks drawings up in it by exact name.
 */
using System.Text.Json;

namespace Larder.Engine;

/// <summary>The baked drawings and glyphs, by name.</summary>
public sealed class Atlas(AtlasFile index)
{
    public IReadOnlyList<AtlasPage> Pages => index.Pages;
    public IEnumerable<string> Names => index.Sprites.Keys;
    public Typeface Typeface => index.Typeface;

    public Sprite this[string name] =>
        index.Sprites.GetValueOrDefault(name) ?? throw new ContentException(AtlasFile.FileName, name, "there is no such drawing");

    public static Atlas Load(string contentFolder)
    {
        var path = Path.Combine(contentFolder, AtlasFile.FileName);
        try
        {
            return new Atlas(JsonSerializer.Deserialize(File.ReadAllBytes(path), AtlasJson.Default.AtlasFile)
                ?? throw new JsonException("It holds no index."));
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            // A JsonException can carry the path of the bad value, such as $.Pages[0].Width. A
            // file failure has none, nor has the exception thrown above for JSON that is just
            // null, so those report "file" as the field.
            throw new ContentException(path, (failure as JsonException)?.Path ?? "file", failure.Message);
        }
    }

    public bool Contains(string name) => index.Sprites.ContainsKey(name);
}
