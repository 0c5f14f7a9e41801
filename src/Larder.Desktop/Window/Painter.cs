/*
 * Draws a Stage through the window's SDL renderer. Draw has the stage fill a reused draw list,
 * clears the target, and sends the batches to SDL in list order, each with its own clip and atlas
 * page. LoadPages fills the textures at construction and again when GameLoop sees a device reset.
 * With SDL's software renderer, textures and vertices take another route through SoftwareDrawing.
 */
namespace Larder.Desktop;

/// <summary>Holds the atlas pages as textures, and draws a draw list with one call a batch.</summary>
public sealed unsafe class Painter : IDisposable
{
    private readonly SDL_Renderer* _renderer;
    private readonly SDL_Texture*[] _pages;
    private readonly DrawList _list = new();
    private readonly AtlasPictures _pictures;
    private readonly SoftwareDrawing? _software;

    public Painter(GameWindow window, AtlasPictures pictures)
    {
        _renderer = window.Renderer;
        _software = window.RendererName == SoftwareDrawing.RendererName ? new SoftwareDrawing() : null;
        _pictures = pictures;
        _pages = new SDL_Texture*[pictures.Atlas.Pages.Count];
        LoadPages();
    }

    public void Draw(Stage stage)
    {
        stage.Draw(_list);
        SDL_SetRenderClipRect(_renderer, null);
        SDL_SetRenderDrawColor(_renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(_renderer);
        foreach (ref readonly var batch in _list.Batches) Draw(batch, _list.VerticesOf(batch), _list.IndicesOf(batch));
    }

    /// <summary>
    /// The renderer belongs to the window, which must outlive this object.
    /// </summary>
    public void Dispose()
    {
        foreach (var page in _pages)
        {
            if (page is not null) SDL_DestroyTexture(page);
        }
    }

    /// <summary>Makes the textures anew, as is also needed when the graphics device has lost them.</summary>
    internal void LoadPages()
    {
        // Frees the old textures before making new ones; on the first call the array holds nulls,
        // which are skipped.
        Dispose();
        foreach (var (i, page) in _pictures.TakePages().Index())
        {
            using var picture = page;
            _pages[i] = _software is null
                ? SDL_CreateTextureFromSurface(_renderer, picture.Surface)
                : SoftwareDrawing.CreateTexture(_renderer, picture);
            Sdl.Require(_pages[i] is not null, "The game's pictures do not fit the graphics device");
            // The premultiplied mode adds colour as it stands, while the plain one multiplies it
            // by alpha first, so this choice must follow the same test as the texture's creation.
            var blend = _software is null ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND;
            SDL_SetTextureBlendMode(_pages[i], blend);
        }
    }

    private void Draw(in Batch batch, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var (corner, size) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Size));
        // A clip 0.4 pixels wide rounds to 0, and its batch is skipped.
        if (size.X <= 0 || size.Y <= 0) return;

        var clip = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetRenderClipRect(_renderer, &clip);
        if (_software is not null) vertices = _software.Adapt(vertices);
        fixed (Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            // The cast only reinterprets memory, so Vertex must keep the layout of SDL_Vertex.
            SDL_RenderGeometry(_renderer, _pages[batch.Page], (SDL_Vertex*)firstVertex, vertices.Length, firstIndex, indices.Length);
        }
    }
}
