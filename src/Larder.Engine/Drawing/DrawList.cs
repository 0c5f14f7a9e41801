using System.Runtime.InteropServices;

namespace Larder.Engine;

/// <summary>A corner of a quad: window pixels, a premultiplied tint, and a point of the atlas page.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>A run of quads that share an atlas page and a clip rectangle in window pixels.</summary>
public record struct Batch(int Page, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>One frame's picture as textured quads, back to front. It is reused from frame to frame.</summary>
public sealed class DrawList
{
    private const int CornersPerQuad = 4;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Batch> _batches = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Rect Clip { get; set; }

    private static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];

    /// <summary>Four to a quad: top left, top right, bottom right, bottom left.</summary>
    public ReadOnlySpan<Vertex> VerticesOf(in Batch batch) =>
        CollectionsMarshal.AsSpan(_vertices).Slice(batch.FirstVertex, batch.VertexCount);

    /// <summary>The batch's triangles, as indices into its own vertices.</summary>
    public ReadOnlySpan<int> IndicesOf(in Batch batch) =>
        CollectionsMarshal.AsSpan(_indices)[..(batch.VertexCount / CornersPerQuad * QuadTriangles.Length)];

    /// <summary>Draws a whole sprite over a rectangle of the space that <paramref name="matrix"/> maps to the window.</summary>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 matrix, Color color) =>
        Add(sprite, new Rect(Vector2.Zero, Vector2.One), area, matrix, color);

    /// <summary>Draws a part of a sprite, given from 0 to 1 and counted from its bottom-left corner.</summary>
    public void Add(Sprite sprite, Rect part, Rect area, in Matrix3x2 matrix, Color color)
    {
        if (color.A <= 0 || area.Size.X <= 0 || area.Size.Y <= 0) return;

        var tint = color.Premultiplied;
        var (left, right) = (float.Lerp(sprite.U0, sprite.U1, part.Min.X), float.Lerp(sprite.U0, sprite.U1, part.Max.X));
        var (bottom, top) = (float.Lerp(sprite.V1, sprite.V0, part.Min.Y), float.Lerp(sprite.V1, sprite.V0, part.Max.Y));
        BeginQuad(sprite.Page);
        _vertices.Add(new Vertex(Vector2.Transform(new(area.Min.X, area.Max.Y), matrix), tint, new(left, top)));
        _vertices.Add(new Vertex(Vector2.Transform(area.Max, matrix), tint, new(right, top)));
        _vertices.Add(new Vertex(Vector2.Transform(new(area.Max.X, area.Min.Y), matrix), tint, new(right, bottom)));
        _vertices.Add(new Vertex(Vector2.Transform(area.Min, matrix), tint, new(left, bottom)));
    }

    internal void Clear(Vector2 window)
    {
        _vertices.Clear();
        _batches.Clear();
        Clip = new Rect(Vector2.Zero, window);
    }

    private void BeginQuad(int page)
    {
        if (_batches.Count == 0 || _batches[^1].Page != page || _batches[^1].Clip != Clip)
            _batches.Add(new Batch(page, Clip, _vertices.Count, 0));

        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        if (_indices.Count == batch.VertexCount / CornersPerQuad * QuadTriangles.Length)
        {
            foreach (var corner in QuadTriangles) _indices.Add(batch.VertexCount + corner);
        }

        batch.VertexCount += CornersPerQuad;
    }
}
