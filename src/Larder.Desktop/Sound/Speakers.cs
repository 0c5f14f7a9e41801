using Serilog;

namespace Larder.Desktop;

/// <summary>Plays sounds on the default device, and stays silent where there is none.</summary>
/// <remarks>SDL moves the streams to another device when theirs goes away, or drains them unheard.</remarks>
public sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private const int VoiceCount = 12;

    private readonly Dictionary<(string Set, string Name), Clip> _clips = [];
    private readonly Dictionary<string, float> _gains = [];
    private readonly List<Clip> _startedThisFrame = [];
    private readonly Voice[] _voices = new Voice[VoiceCount];
    private SDL_AudioDeviceID _device;

    public Speakers(string contentFolder)
    {
        foreach (var (set, name) in SoundList.All())
            _clips[(set, name)] = new Clip(Path.Combine(contentFolder, "sounds", set, name + ".wav"));
        for (var i = 0; i < VoiceCount; i++) _voices[i] = new Voice(_clips.Values.First().Format);
    }

    /// <summary>Opens the device, which can be slow. What was played before then begins now.</summary>
    public void Connect(ILogger log)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);

        if (_device == 0) log.Warning("There is no sound device, so the game is silent: {Reason:l}", SDL_GetError());
        else Array.ForEach(_voices, voice => voice.Bind(_device));
    }

    public void Play(string set, string name, bool loop)
    {
        var clip = _clips[(set, name)];

        // Copies that start together would only add up to one sound that is too loud.
        if (_startedThisFrame.Contains(clip)) return;

        _startedThisFrame.Add(clip);
        var voice = (loop ? LoopOf(set) : null) ?? Array.Find(_voices, static candidate => candidate.IsFree);
        if (voice is { Loops: true } && voice.Clip == clip) return;

        voice?.Start(set, clip, loop, GainOf(set));
    }

    public void SetGain(string set, float gain)
    {
        _gains[set] = gain;
        foreach (var voice in _voices)
        {
            if (voice.Set == set) voice.SetGain(GainOf(set));
        }
    }

    public void Dispose()
    {
        foreach (var voice in _voices) voice.Dispose();
        SDL_CloseAudioDevice(_device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        foreach (var clip in _clips.Values) clip.Dispose();
    }

    internal void EndFrame()
    {
        _startedThisFrame.Clear();
        foreach (var voice in _voices) voice.TopUp();
    }

    internal void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);

    private Voice? LoopOf(string set) => Array.Find(_voices, voice => voice.Loops && voice.Set == set);

    private float GainOf(string set) => _gains.GetValueOrDefault(set, 1);
}
