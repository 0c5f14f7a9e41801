/*
 * Bakes the pictures in one pass: the SVG drawings are read and named, the icon is taken out and
 * saved alone, the letters are drawn, and the rest is packed onto one page. The index is then
 * built by asking the page for the place of a drawing that was packed, so sprites can be looked up
 * only after the page exists. Names in the index come from the drawings' paths, and letters are
 * keyed by character.
 */
using System.Text.Json;
using SkiaSharp;

namespace Larder.Bake;

/// <summary>Turns the SVG drawings and the typeface into the atlas, its index and the window's icon.</summary>
internal static class AtlasBaker
{
    private const float ItemScale = 1.4f;
    private const string Icon = "ui/app-icon";

    public static void Bake(string artFolder, string typefacePath, string outputFolder)
    {
        var drawings = ReadDrawings(artFolder);
        // Removing the icon here keeps it off the page and out of the index.
        drawings.Remove(Icon, out var icon);
        SaveIcon(icon ?? throw new ContentException(artFolder, Icon, "the drawing is missing"), outputFolder);

        var lettering = new Lettering(typefacePath);
        var letters = lettering.DrawAll();
        var page = new Page(drawings.Values.Concat(letters.SelectMany(letter => new[] { letter.Fill, letter.Outline }).OfType<Drawing>()));
        var glyphs = letters.ToDictionary(letter => letter.Character, letter => GlyphOf(letter, page));
        var index = new AtlasFile(
            [page.Save(outputFolder, "atlas-0.png")],
            drawings.ToDictionary(entry => entry.Key, entry => page.SpriteOf(entry.Value)),
            new Typeface(Lettering.FontSize, lettering.CapHeight, glyphs));
        File.WriteAllText(Path.Combine(outputFolder, AtlasFile.FileName), JsonSerializer.Serialize(index, AtlasJson.Default.AtlasFile));
    }

    /// <summary>
    /// The path items/fruit/pear.svg becomes the name items/fruit/pear with either kind of slash.
    /// Ordinal order gives the page the same input on different machines, and its stable sort by
    /// height keeps that order among equals.
    /// </summary>
    private static Dictionary<string, Drawing> ReadDrawings(string artFolder) =>
        Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => (Path: path, Name: Path.ChangeExtension(Path.GetRelativePath(artFolder, path), null).Replace('\\', '/')))
            .ToDictionary(file => file.Name, file => Drawing.FromSvg(file.Path, file.Name.StartsWith("items/") ? ItemScale : 1));

    /// <summary>
    /// A blank has neither picture, so its glyph keeps its measures alone.
    /// </summary>
    private static Glyph GlyphOf(Letter letter, Page page) => letter is { Fill: { } fill, Outline: { } outline }
        ? letter.Measures with { Fill = page.SpriteOf(fill), Outline = page.SpriteOf(outline) }
        : letter.Measures;

    private static void SaveIcon(Drawing icon, string outputFolder)
    {
        using var file = File.Create(Path.Combine(outputFolder, "icon.png"));
        icon.Pixels.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
