using System.Text.Json.Serialization;

namespace Larder.Engine;

/// <summary>The index of the baked pictures, as the build writes it. The pages are premultiplied PNG files.</summary>
public sealed record AtlasFile(AtlasPage[] Pages, Dictionary<string, Sprite> Sprites, Typeface Typeface)
{
    public const string FileName = "atlas.json";
}

/// <summary>One texture of the atlas.</summary>
public sealed record AtlasPage(string File, int Width, int Height);

/// <summary>A drawing: where it lies on its page (0 to 1), and its natural size in canvas pixels.</summary>
public sealed record Sprite(int Page, float U0, float V0, float U1, float V1, float Width, float Height, Border Slice = default)
{
    [JsonIgnore]
    public Vector2 Size => new(Width, Height);
}

/// <summary>The margins of a drawing that keep their size when it is stretched, in canvas pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>White glyphs, measured at the font size <paramref name="Size"/>.</summary>
public sealed record Typeface(float Size, float CapHeight, Dictionary<char, Glyph> Glyphs);

/// <summary>
/// A letter and its fattened outline, both in one box whose top-left corner lies <paramref name="Left"/> to the right
/// of the pen and <paramref name="Top"/> above the baseline. A blank has neither.
/// </summary>
public sealed record Glyph(float Advance, float Left, float Top, Sprite? Fill = null, Sprite? Outline = null);

/// <summary>Reads and writes the atlas index.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(AtlasFile))]
public sealed partial class AtlasJson : JsonSerializerContext;
