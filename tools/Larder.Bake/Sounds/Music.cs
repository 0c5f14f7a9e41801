/*
 * Writes a tune into one track, bar by bar: the accompaniment from a three-note chord and the
 * melody from a string of eight quavers. Both turn note letters into semitones through the same
 * keyboard string and mix voices in at times counted from the bar's start. The track is exactly as
 * long as the bars, so notes that ring past the last bar wrap round into the first.
 */
namespace Larder.Bake;

/// <summary>The background tune: sixteen unhurried bars of marimba over bass and soft chords.</summary>
internal static class Music
{
    /// <summary>
    /// At 98 beats a minute a beat lasts about 0.612 seconds and a bar about 2.449.
    /// </summary>
    private const double BeatSeconds = 60.0 / 98;
    private const double BarSeconds = 4 * BeatSeconds;
    /// <summary>
    /// The second quaver of a beat starts this far into it, where 0.5 would be even.
    /// </summary>
    private const double Swing = 0.56;

    // Capitals are the octave from middle C, small letters the one above, and a dot is a rest.
    private const string Keyboard = "C D EF G A Bc d ef g a b";

    private static readonly (string Chord, string Quavers)[] Bars =
    [
        ("CEG", "e.G.c.de"), ("ACE", "c..A...."), ("FAC", "A.c.f.ec"), ("GBD", "d...G..."),
        ("CEG", "e.G.c.eg"), ("ACE", "a..e..c."), ("DFA", "d.f.ed.c"), ("GBD", "d......."),
        ("FAC", "..Acf.a."), ("EGB", "g..e..B."), ("DFA", "..FAd.f."), ("CEG", "e..c..G."),
        ("FAC", "A.c.a.gf"), ("ACE", "e.c.A..c"), ("GBD", "d.B.G.AB"), ("CEG", "c......."),
    ];

    public static Track Compose()
    {
        var track = new Track(Bars.Length * BarSeconds);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            Accompany(track, bar * BarSeconds, [.. Bars[bar].Chord.Select(PitchOf)]);
            Sing(track, bar * BarSeconds, Bars[bar].Quavers);
        }

        return track;
    }

    private static void Sing(Track track, double start, string quavers)
    {
        foreach (var (quaver, note) in quavers.Index().Where(entry => entry.Item != '.'))
        {
            // Quaver 3 belongs to beat 1 and is the second of its pair, so it starts at beat 1.56.
            var time = start + (quaver / 2 + quaver % 2 * Swing) * BeatSeconds;
            track.Add(time, 1.2, quaver % 2 == 0 ? 1 : 0.75, Voices.Marimba(PitchOf(note)));
            // A faint echo follows one beat later.
            track.Add(time + BeatSeconds, 1.2, 0.12, Voices.Marimba(PitchOf(note)));
        }
    }

    /// <summary>
    /// The bass plays the chord's first note and then its third, two octaves down, so a chord needs
    /// three notes. The pads outlast the bar by a quarter and blend into the next chord.
    /// </summary>
    private static void Accompany(Track track, double start, int[] chord)
    {
        const double PadSeconds = 1.25 * BarSeconds;
        track.Add(start, 2 * BeatSeconds, 0.75, Voices.Bass(chord[0] - 24));
        track.Add(start + 2 * BeatSeconds, 2 * BeatSeconds, 0.55, Voices.Bass(chord[2] - 24));
        foreach (var pitch in chord)
        {
            track.Add(start, PadSeconds, 0.07, Voices.Pad(pitch - 12, PadSeconds));
            track.Add(start + BeatSeconds, 0.8, 0.14, Voices.Marimba(pitch));
            track.Add(start + 3 * BeatSeconds, 0.8, 0.11, Voices.Marimba(pitch));
        }
    }

    /// <summary>
    /// The position is the pitch, with blanks holding the places of the black keys: C is 0, E is 4,
    /// G is 7 and c is 12. A character that is not in the string gives -1, which would sound as a
    /// note without an error.
    /// </summary>
    private static int PitchOf(char note) => Keyboard.IndexOf(note);
}
