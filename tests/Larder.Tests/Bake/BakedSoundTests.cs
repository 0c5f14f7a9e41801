/*
 * Checks the built WAV files by their samples: how loud they are, whether they begin and end
 * quietly, whether the music loops smoothly, and whether effects can sound together without
 * clipping. Read turns a file into numbers from -1 to just under 1, and Peak gives the greatest
 * distance from zero, which the limits above are measured in.
 */
using System.Runtime.InteropServices;

namespace Larder.Tests;

/// <summary>Listens to the sound files that the build has put beside the program.</summary>
public class BakedSoundTests
{
    private const int SampleRate = 44100;
    /// <summary>
    /// Ten to the power of -3/20 is about 0.708.
    /// </summary>
    private const float MinusThreeDecibels = 0.707f;
    private const float Audible = 0.05f;
    private const float Silent = 0.002f;

    public static TheoryData<string> Effects =>
        ["up", "down", "rocket", "level_completed_01", "level_lose_04", .. Enumerable.Range(1, 8).Select(step => $"combo_02_0{step}")];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_heard_over_the_music_and_starts_and_ends_without_a_click(string name)
    {
        var samples = Effect(name);

        Assert.InRange(Peak(samples), Peak(Music()), MinusThreeDecibels);
        Assert.InRange(Peak([samples[0], samples[^1]]), 0, Silent);
    }

    [Fact]
    public void The_music_loops_without_a_seam()
    {
        var samples = Music();
        // The last two samples and the first two, in the order in which a loop plays them.
        float[] seam = [.. samples[^2..], .. samples[..2]];

        // With one channel, a sample is a moment: 1,323,000 to 1,764,000 of them.
        Assert.InRange(samples.Length, 30 * SampleRate, 40 * SampleRate);
        Assert.InRange(Peak(samples), Audible, MinusThreeDecibels);
        // Second differences measure a bend, not a slope, so a steady rise across the seam gives
        // 0. In a flat stretch, a jump of 0.001 gives 0.001, twice the limit of 0.0005.
        Assert.InRange(Peak([seam[0] - 2 * seam[1] + seam[2], seam[1] - 2 * seam[2] + seam[3]]), 0, Silent / 4);
    }

    /// <summary>
    /// Adding the peaks assumes the worst case, in which all of them fall on the same sample.
    /// </summary>
    [Theory]
    [InlineData("rocket", "combo_02_06", "combo_02_07", "combo_02_08")]
    [InlineData("rocket", "combo_02_08", "up", "down")]
    [InlineData("level_completed_01", "rocket", "combo_02_08", "down")]
    public void Effects_that_peak_together_with_the_music_do_not_clip(params string[] names) =>
        Assert.InRange(Peak(Music()) + names.Sum(name => Peak(Effect(name))), 0, 1);

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static float[] Music() => Read(Sounds.Music, "bgm1");

    private static float[] Effect(string name) => Read(Sounds.Effects, name);

    private static float[] Read(string set, string name)
    {
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "sounds", set, $"{name}.wav"));
        // These offsets hold only while the format chunk comes first in the file.
        var (channels, rate, bits) = (BitConverter.ToInt16(file, 22), BitConverter.ToInt32(file, 24), BitConverter.ToInt16(file, 34));
        Assert.Equal((1, SampleRate, 16), ((int)channels, rate, (int)bits));

        // Skips the word data and the four-byte length after it. The length is not read, so
        // everything up to the end of the file counts as sound.
        var data = file.AsSpan(file.AsSpan().IndexOf("data"u8) + 8);
        return Array.ConvertAll(MemoryMarshal.Cast<byte, short>(data).ToArray(), sample => sample / 32768f);
    }
}
