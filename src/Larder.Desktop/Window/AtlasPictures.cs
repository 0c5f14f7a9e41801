namespace Larder.Desktop;

/// <summary>Reads the atlas and its pages in the background, which takes about as long as opening the window.</summary>
public sealed class AtlasPictures
{
    private readonly string _folder;
    private readonly Task<Atlas> _atlas;
    private Task<Bitmap[]>? _pages;

    public AtlasPictures(string contentFolder)
    {
        // SDL takes the first thread that it meets for the main one.
        SDL_Init(0);
        _folder = contentFolder;
        _atlas = Task.Run(() => Atlas.Load(contentFolder));
        _pages = Task.Run(ReadPages);
    }

    public Atlas Atlas => _atlas.GetAwaiter().GetResult();

    /// <summary>The pages, for the caller to dispose of. They are too large to keep, so a second call reads them again.</summary>
    internal Bitmap[] TakePages() => Interlocked.Exchange(ref _pages, null)?.GetAwaiter().GetResult() ?? ReadPages();

    private Bitmap[] ReadPages() => [.. Atlas.Pages.Select(page => Bitmap.Load(Path.Combine(_folder, page.File)))];
}
