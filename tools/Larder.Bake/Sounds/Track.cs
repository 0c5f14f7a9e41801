using NAudio.Wave;

namespace Larder.Bake;

/// <summary>A sound being mixed. What runs past its end comes round to its start, which is how a loop hides its seam.</summary>
internal sealed class Track(double seconds)
{
    public const int SampleRate = 44100;

    private const double AttackSeconds = 0.004;
    private const double ReleaseSeconds = 0.03;

    private readonly float[] _samples = new float[(int)(seconds * SampleRate)];

    /// <summary>Mixes in a voice, which gives its level at each moment. It is faded in and out against clicks.</summary>
    public Track Add(double start, double length, double gain, Func<double, double> voice)
    {
        var first = (int)(start * SampleRate);
        for (var i = 0; i < (int)(length * SampleRate); i++)
        {
            var time = (double)i / SampleRate;
            var fade = Math.Min(1, Math.Min(time / AttackSeconds, (length - time) / ReleaseSeconds));
            _samples[(first + i) % _samples.Length] += (float)(gain * fade * voice(time));
        }

        return this;
    }

    public void Save(string path, double peakDecibels)
    {
        var gain = (float)Math.Pow(10, peakDecibels / 20) / _samples.Max(Math.Abs);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var writer = new WaveFileWriter(path, new WaveFormat(SampleRate, 16, 1));
        foreach (var sample in _samples) writer.WriteSample(sample * gain);
    }
}
