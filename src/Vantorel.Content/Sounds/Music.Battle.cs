/*
 * Writes the battle tune as text and hands it to Mastering.Tune, which reads the score's length at
 * once but plays it only inside the function given to the clip. BattleTune builds the patterns
 * that several sections share, and each section repeats its lines until its bars are filled. The
 * clip is levelled at the end, so the gains matter only against one another.
 */
using static Vantorel.Content.Sounds.Instruments;

namespace Vantorel.Content.Sounds;

public static partial class Music
{
    /// <summary>
    /// Eight bars of eight words match the eight chords it is played over; a missing word would
    /// shift all that follows against them. The closing G#4 belongs to the E chord of the last bar.
    /// </summary>
    const string Advance = """
        A4 -  -  E4 A4 B4 C5 -  | B4 -  A4 -  E5 -  -  .  | F5 -  -  E5 D5 -  C5 -  | D5 -  -  C5 B4 -  G4 -
        A4 -  -  E4 A4 B4 C5 -  | D5 -  C5 -  E5 -  -  .  | F5 -  E5 D5 A4 -  D5 -  | B4 -  -  -  G#4 - -  .
        """;

    const string Rally = """
        C5 -  -  -  F5 -  -  E5 | D5 -  -  -  G5 -  -  F5 | E5 -  C5 D5 E5 -  G5 -  | A5 -  -  -  E5 -  -  .
        F5 -  -  E5 D5 -  F5 -  | E5 -  -  D5 C5 -  A4 -  | B4 -  C5 -  D5 -  B4 -  | E5 -  -  -  -  -  .  .
        """;

    public static readonly AudioClip Battle = Mastering.Tune(BattleTune());

    static Score BattleTune()
    {
        var bass = new Line(Bass, 0.6f, "0 . 0 0 1 . 0 1");
        var drum = new Line(Drum, 0.6f, "x . . x x . . .");
        // Sixteen words span two bars, so the busier half comes in every second bar.
        var snare = new Line(Snare, 0.4f, ". . x . . . x . | . . x . . x x x");
        var running = new Line(Marimba, 0.2f, "2 4 3 4 2 5 3 4");
        var stabs = new Line(Horn, 0.07f, "2+3+4 . . 2+3+4 . . 2+3+4 .");
        var chords = new Line(Strings, 0.06f, "2+3+4 - - - - - - -");
        return new Score(
            beatsPerMinute: 138,
            swing: 0,
            new Section("Am Am", running, bass, drum),
            new Section("Am Am F G Am Am Dm E", new(Horn, 0.27f, Advance), running, bass, drum, snare),
            new Section("F G C Am Dm Am E E", new(Horn, 0.27f, Rally), stabs, chords, bass, drum, snare),
            new Section(
                "Am Am F G Am Am Dm E",
                new(Horn, 0.22f, Advance),
                new(Bell, 0.2f, Advance),
                running,
                stabs,
                bass,
                drum,
                snare
            ),
            new Section(
                "Am",
                new(Horn, 0.14f, "2+3+4+5 - - - - - . ."),
                new(Bass, 0.6f, "0 - - - - - . ."),
                new(Drum, 0.6f, "x . . . . . . .")
            )
        );
    }
}
