namespace Larder.Desktop;

/// <summary>One stream of the sound device, which plays one clip at a time.</summary>
internal sealed unsafe class Voice : IDisposable
{
    private readonly SDL_AudioStream* _stream;

    public Voice(SDL_AudioSpec firstFormat) => _stream = SDL_CreateAudioStream(&firstFormat, &firstFormat);

    public string? Set { get; private set; }
    public Clip? Clip { get; private set; }
    public bool Loops { get; private set; }
    public bool IsFree => !Loops && SDL_GetAudioStreamQueued(_stream) <= 0;

    public void Bind(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, _stream);

    public void Start(string set, Clip clip, bool loop, float gain)
    {
        (Set, Clip, Loops) = (set, clip, loop);
        var format = clip.Format;
        SDL_ClearAudioStream(_stream);
        SDL_SetAudioStreamFormat(_stream, &format, null);
        SetGain(gain);
        Queue(clip);
        if (!loop) SDL_FlushAudioStream(_stream);
    }

    public void SetGain(float gain) => SDL_SetAudioStreamGain(_stream, gain);

    /// <summary>Keeps a whole round of a loop waiting behind the one that plays.</summary>
    public void TopUp()
    {
        if (Loops && SDL_GetAudioStreamQueued(_stream) < Clip!.Bytes) Queue(Clip);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private void Queue(Clip clip) => SDL_PutAudioStreamDataNoCopy(_stream, clip.Samples, clip.Bytes, null, 0);
}
