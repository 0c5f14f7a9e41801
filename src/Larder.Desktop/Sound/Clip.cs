/*
 * Loads a WAV file through SDL and owns the sample buffer until Dispose frees it.
 */
namespace Larder.Desktop;

/// <summary>A sound file's samples, in SDL's memory.</summary>
internal sealed unsafe class Clip : IDisposable
{
    private readonly byte* _samples;

    public Clip(string path)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint bytes;
        if (!SDL_LoadWAV(path, &format, &samples, &bytes)) throw new ContentException(path, "sound", SDL_GetError() ?? "");

        _samples = samples;
        Format = format;
        Bytes = (int)bytes;
    }

    public SDL_AudioSpec Format { get; }
    public int Bytes { get; }
    public nint Samples => (nint)_samples;

    /// <summary>
    /// Voices queue these samples without copying them, so their streams must go first, as
    /// Speakers.Dispose sees to.
    /// </summary>
    public void Dispose() => SDL_free(_samples);
}
