namespace Larder.Desktop;

/// <summary>
/// Serves SDL's software renderer, the fallback on a machine with no graphics driver. It cannot blend a turned quad
/// from premultiplied colours, and it leaves seams between quads that do not end on whole pixels.
/// </summary>
internal sealed unsafe class SoftwareDrawing
{
    public const string RendererName = "software";

    private Vertex[] _vertices = [];

    /// <summary>A streaming texture, because SDL would compress and expand a static one many times in every frame.</summary>
    public static SDL_Texture* CreateTexture(SDL_Renderer* renderer, Bitmap page)
    {
        Straighten(page);
        var surface = page.Surface;
        var texture = SDL_CreateTexture(renderer, surface->format, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, surface->w, surface->h);
        return texture is not null && SDL_UpdateTexture(texture, null, surface->pixels, surface->pitch) ? texture : null;
    }

    /// <summary>The vertices on whole pixels and with straight colours. They last until the next call.</summary>
    public ReadOnlySpan<Vertex> Adapt(ReadOnlySpan<Vertex> vertices)
    {
        if (_vertices.Length < vertices.Length) _vertices = new Vertex[vertices.Length * 2];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, color, uv) = vertices[i];
            _vertices[i] = new Vertex(Vector2.Round(position), new Vector4(color.AsVector3() / color.W, color.W), uv);
        }

        return _vertices.AsSpan(0, vertices.Length);
    }

    /// <summary>Undoes the premultiplication of a page, which has four bytes a pixel with the alpha last.</summary>
    private static void Straighten(Bitmap page)
    {
        var bytes = new Span<byte>((void*)page.Surface->pixels, page.Surface->pitch * page.Surface->h);
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            if (bytes[alpha] is 0 or byte.MaxValue) continue;

            for (var channel = alpha - 3; channel < alpha; channel++)
                bytes[channel] = byte.CreateSaturating(bytes[channel] * byte.MaxValue / bytes[alpha]);
        }
    }
}
