/*
 * Builds each effect by mixing voices into a track just long enough for them, then saves it as a
 * WAV file at a chosen peak. Saving scales the loudest sample to that peak, so the gains inside a
 * recipe set the balance between its parts and not its final loudness. The music is composed
 * elsewhere and saved here under its own folder.
 */
namespace Larder.Bake;

/// <summary>The recipes of the effects. Their peaks leave room for several at once over the music.</summary>
internal static class SoundBaker
{
    private const double RocketFlightSeconds = 2.666;

    /// <summary>
    /// A major scale from the C above middle C up to the next. Step 0 is saved as combo_02_01 and
    /// step 7 as combo_02_08.
    /// </summary>
    private static readonly int[] ComboScale = [12, 14, 16, 17, 19, 21, 23, 24];

    public static void Bake(string folder)
    {
        Save("up", -16, new Track(0.15).Add(0, 0.14, 1, Voices.Knock(380, 820, 38)));
        Save("down", -15, new Track(0.19).Add(0, 0.18, 1, Voices.Knock(340, 170, 30)));
        for (var step = 0; step < ComboScale.Length; step++) Save($"combo_02_0{step + 1}", -16, Chime(ComboScale[step]));
        Save("rocket", -13, Rocket());
        Save("level_completed_01", -11, Fanfare());
        Save("level_lose_04", -13, Phrase(new Track(1.8), Voices.Marimba, 0.3, 7, 4, 0));
        Music.Compose().Save(Path.Combine(folder, Sounds.Music, "bgm1.wav"), -21);

        // Decibels are relative to full scale: -16 puts the peak at about 0.158.
        void Save(string name, double peakDecibels, Track track) =>
            track.Save(Path.Combine(folder, Sounds.Effects, $"{name}.wav"), peakDecibels);
    }

    private static Track Chime(int pitch) => new Track(1).Add(0, 0.95, 1, Voices.Bell(pitch)).Add(0.06, 0.8, 0.3, Voices.Bell(pitch + 12));

    /// <summary>
    /// The rush of the flight climbs from 300 to about 2150 hertz, and a thud and a falling burst
    /// start the moment it ends. The extra 0.65 seconds hold their 0.6, since a longer sound would
    /// wrap round to the start.
    /// </summary>
    private static Track Rocket() => new Track(RocketFlightSeconds + 0.65)
        .Add(0, RocketFlightSeconds, 0.7, Voices.Wind(time => 300 + 260 * time * time, time => Math.Min(time * 2, 0.4 + time / 4)))
        .Add(RocketFlightSeconds, 0.6, 1, Voices.Knock(170, 55, 9))
        .Add(RocketFlightSeconds, 0.6, 1.5, Voices.Wind(time => 700 - 800 * time, time => Math.Exp(-9 * time)));

    private static Track Fanfare()
    {
        var track = Phrase(new Track(2), Voices.Marimba, 0.11, 0, 4, 7, 12, 7, 12);
        foreach (var pitch in new[] { 0, 12, 16, 19, 24 }) track.Add(0.7, 1.25, 0.45, Voices.Bell(pitch));
        return track;
    }

    /// <summary>
    /// Notes overlap, as each lasts 1.1 seconds. The last must end within the track: three notes
    /// 0.3 apart end at 1.7 of 1.8 seconds.
    /// </summary>
    private static Track Phrase(Track track, Func<int, Func<double, double>> voice, double secondsApart, params int[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++) track.Add(i * secondsApart, 1.1, 1, voice(pitches[i]));
        return track;
    }
}
