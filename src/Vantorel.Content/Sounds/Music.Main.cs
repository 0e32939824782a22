/*
 * Writes the main tune: a short introduction, two verses, a bridge, a fuller verse and an ending.
 * IslandTune shares its accompaniment lines between sections and passes the chords line on to
 * Ending. Melodies name their notes outright, while the accompaniment mostly uses digits, which
 * follow each section's chords. Changing a section's chords therefore moves the accompaniment but
 * not the melody.
 */
using static Vantorel.Content.Sounds.Instruments;

namespace Vantorel.Content.Sounds;

/// <summary>The tunes. Each has a true ending, because the sound service rests before it plays one again.</summary>
public static partial class Music
{
    const string Call = """
        E5 -  G5 -  A5 G5 E5 -  | D5 -  -  E5 B4 -  -  .  | A4 -  C5 -  E5 D5 C5 -  | G4 -  -  -  -  -  .  .
        F5 -  E5 D5 A4 -  D5 -  | E5 -  -  D5 C5 -  -  .  | A4 -  C5 D5 E5 -  C5 -  | D5 -  -  -  -  -  .  .
        """;

    const string Answer = """
        E5 -  G5 -  A5 G5 E5 -  | D5 -  -  E5 B4 -  -  .  | A4 -  C5 -  F5 -  A5 -  | G5 -  -  -  E5 -  .  .
        F5 -  E5 D5 A4 -  C5 -  | B4 -  D5 -  G5 -  D5 E5 | C5 -  -  -  A4 -  D5 -  | C5 -  -  -  -  -  .  .
        """;

    const string Bridge = """
        .  .  A4 B4 C5 -  E5 -  | A5 -  -  -  G5 -  F5 -  | E5 -  -  -  -  -  D5 C5 | D5 -  -  -  -  -  .  .
        .  .  A4 B4 C5 -  E5 -  | G5 -  -  -  E5 -  G5 -  | A5 -  -  G5 F5 -  E5 -  | D5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Four bars under an eight-bar bridge, so they are played twice. The echoes fall in bars 3 and
    /// 4, then again in 7 and 8, with the same notes though bar 7 is over F and bar 3 over C.
    /// </summary>
    const string BridgeEchoes = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  G5 C6 E6 .  .  .  | .  .  .  G5 B5 D6 B5 .
        """;

    public static readonly AudioClip Main = Mastering.Tune(IslandTune());

    static Score IslandTune()
    {
        // Digits count from 0 into the voicing of the bar's chord: over C, the first bar's 2, 4, 3
        // and 5 sound G3, E4, C4 and G4.
        var picking = new Line(Guitar, 0.26f, "2 . 4 3 . 5 4 . | 2 . 4 3 . 4 3 .");
        var rippling = new Line(Guitar, 0.22f, "2 3 4 5 . 4 3 4");
        var bass = new Line(Bass, 0.6f, "0 - - 0 1 - - . | 0 - - - 1 - 0 .");
        var chords = new Line(Strings, 0.055f, "2+3+4 - - - - - - -");
        var shaker = new Line(Shaker, 0.09f, ". . x x . . x .");
        // A step lasts 30 / 92 = 0.326 seconds, and swing delays the odd steps by 0.16 of that,
        // about 0.05 seconds.
        return new Score(
            beatsPerMinute: 92,
            swing: 0.16f,
            new Section("C F", picking, chords),
            new Section("C Em F C Dm Am F G", new(Kalimba, 0.6f, Call), picking, bass, chords),
            new Section("C Em F C Dm G F C", new(Kalimba, 0.6f, Answer), picking, bass, chords, shaker),
            new Section(
                "Am F C G Am Em F G",
                new(Flute, 0.27f, Bridge),
                new(Bell, 0.13f, BridgeEchoes),
                rippling,
                bass,
                chords
            ),
            new Section(
                "C Em F C Dm G F C",
                new(Marimba, 0.42f, Answer),
                new(Flute, 0.1f, Answer),
                rippling,
                bass,
                chords,
                shaker
            ),
            Ending(chords)
        );
    }

    /// <summary>
    /// The one-bar bass and chords repeat for the second bar; the other two lines are written out
    /// for both.
    /// </summary>
    static Section Ending(Line chords) =>
        new(
            "F C",
            new(Kalimba, 0.45f, "A4 - C5 - F5 - D5 - | C5+E5 - - - - - - -"),
            new(Guitar, 0.24f, "2 . 3 . 4 . 3 . | 2 3 4 5 . . . ."),
            new(Bass, 0.6f, "0 - - - - - - -"),
            chords
        );
}
