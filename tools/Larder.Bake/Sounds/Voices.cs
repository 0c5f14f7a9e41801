/*
 * Makes sounds as functions from seconds to a level, which a track calls once per sample. The
 * struck instruments are sums of sine waves that fade at their own rates, and the pad and the
 * knock shape sines by formula, so those depend on the time alone. Wind is different: its function
 * remembers the filter's state between calls, so it must be called in sample order and made afresh
 * for each use.
 */
namespace Larder.Bake;

/// <summary>The instruments. A pitch is in semitones above middle C.</summary>
internal static class Voices
{
    private const double MiddleCHertz = 261.626;

    public static Func<double, double> Marimba(int pitch) => Struck(pitch, (1, 1, 5.5), (4, 0.22, 22), (9.2, 0.04, 60));

    public static Func<double, double> Bell(int pitch) => Struck(pitch, (1, 1, 5), (2, 0.35, 7), (3, 0.14, 10), (4.2, 0.07, 16));

    public static Func<double, double> Bass(int pitch) => Struck(pitch, (1, 1, 2.8), (2, 0.4, 4.5), (3, 0.12, 8));

    /// <summary>Swells and dies away over its length.</summary>
    public static Func<double, double> Pad(int pitch, double seconds) => time =>
        double.SinPi(time / seconds)
        * (Sine(Hertz(pitch), time) + 0.4 * Sine(Hertz(pitch) * 1.004, time) + 0.15 * Sine(Hertz(pitch) * 2, time));

    /// <summary>A tone that slides quickly from one frequency to another as it dies.</summary>
    public static Func<double, double> Knock(double fromHertz, double toHertz, double decay) => time =>
    {
        // This is the sliding frequency summed over time, which keeps the wave free of jumps. From
        // 380 to 820 hertz with a decay of 38, the tone has reached about 658 hertz after 1/38 of
        // a second.
        var cycles = toHertz * time + (fromHertz - toHertz) * (1 - Math.Exp(-decay * time)) / decay;
        // The overtone at 2.3 times the frequency is multiplied by the decay twice, so it fades
        // sooner than the tone.
        return (double.SinPi(2 * cycles) + 0.25 * double.SinPi(4.6 * cycles) * Math.Exp(-decay * time)) * Math.Exp(-decay * time);
    };

    /// <summary>Noise through a resonant filter whose centre and loudness follow the time.</summary>
    public static Func<double, double> Wind(Func<double, double> hertz, Func<double, double> loudness)
    {
        const double Damping = 0.35;
        // The fixed seed repeats the same noise at each bake.
        var noise = new Random(1);
        double low = 0, band = 0;
        return time =>
        {
            // Sets how far the filter moves per sample: about 0.043 at 300 hertz.
            var pull = 2 * double.SinPi(hertz(time) / Track.SampleRate);
            // The low part moves first, and the band part then uses its new value. Swapping the
            // two lines changes the filter.
            low += pull * band;
            band += pull * (noise.NextDouble() * 2 - 1 - low - Damping * band);
            return band * loudness(time);
        };
    }

    /// <summary>
    /// A partial's ratio multiplies the base frequency, and a higher decay silences it sooner.
    /// </summary>
    private static Func<double, double> Struck(int pitch, params (double Ratio, double Gain, double Decay)[] partials) =>
        time => partials.Sum(partial => partial.Gain * Math.Exp(-partial.Decay * time) * Sine(Hertz(pitch) * partial.Ratio, time));

    /// <summary>
    /// Twelve semitones double the frequency. Dividing by 12.0 keeps the fractions that
    /// whole-number division would drop.
    /// </summary>
    private static double Hertz(int pitch) => MiddleCHertz * Math.Pow(2, pitch / 12.0);

    private static double Sine(double hertz, double time) => double.SinPi(2 * hertz * time);
}
