namespace Larder.Desktop;

/// <summary>Holds the atlas pages as textures, and draws a draw list with one call a batch.</summary>
public sealed unsafe class Painter : IDisposable
{
    private readonly SDL_Renderer* _renderer;
    private readonly SDL_Texture*[] _pages;
    private readonly DrawList _list = new();
    private readonly string[] _pageFiles;
    private readonly SoftwareDrawing? _software;

    public Painter(GameWindow window, Atlas atlas, string contentFolder)
    {
        _renderer = window.Renderer;
        _software = window.RendererName == SoftwareDrawing.RendererName ? new SoftwareDrawing() : null;
        _pageFiles = [.. atlas.Pages.Select(page => Path.Combine(contentFolder, page.File))];
        _pages = new SDL_Texture*[_pageFiles.Length];
        LoadPages();
    }

    public void Draw(Stage stage)
    {
        stage.Draw(_list);
        Draw(_list);
    }

    public void Draw(DrawList list)
    {
        SDL_SetRenderClipRect(_renderer, null);
        SDL_SetRenderDrawColor(_renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(_renderer);
        foreach (ref readonly var batch in list.Batches) Draw(batch, list.VerticesOf(batch), list.IndicesOf(batch));
    }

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
        Dispose();
        for (var i = 0; i < _pages.Length; i++)
        {
            using var picture = Bitmap.Load(_pageFiles[i]);
            if (_software is not null) SoftwareDrawing.Straighten(picture);
            _pages[i] = SDL_CreateTextureFromSurface(_renderer, picture.Surface);
            Sdl.Require(_pages[i] is not null, $"{_pageFiles[i]} cannot be drawn");
            SDL_SetTextureBlendMode(_pages[i], _software is null ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND);
        }
    }

    private void Draw(in Batch batch, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var (corner, size) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Size));
        if (size.X <= 0 || size.Y <= 0) return;

        var clip = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetRenderClipRect(_renderer, &clip);
        if (_software is not null) vertices = _software.Adapt(vertices);
        fixed (Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            SDL_RenderGeometry(_renderer, _pages[batch.Page], (SDL_Vertex*)firstVertex, vertices.Length, firstIndex, indices.Length);
        }
    }
}
