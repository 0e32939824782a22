/*
 * Builds the sounds for clicks, gains, level-ups and the end of a battle. Plain ones go through
 * Effect; Jingle adds reverberation first, so its length needs room for the ring after the last
 * note. Phrase places notes by step, and leading rests serve as delays that line one instrument up
 * with another.
 */
using static Vantorel.Content.Sounds.Foley;
using static Vantorel.Content.Sounds.Instruments;
using static Vantorel.Content.Sounds.Loudness;
using static Vantorel.Content.Sounds.Mastering;
using static Vantorel.Content.Sounds.Notation;
using static Vantorel.Content.Sounds.Signal;

namespace Vantorel.Content.Sounds;

/// <summary>Every sound effect. The tuned ones keep to the key of the music, so that they chime in with it.</summary>
public static partial class Sfx
{
    /// <summary>
    /// The short tone at 1760 hertz lies an octave above the 880 that the sweep ends on.
    /// </summary>
    public static readonly AudioClip Click = Effect(
        0.09f,
        Soft,
        () => Sweep(0.08f, 700, 880).Struck() + Tone(0.025f, 1760).Struck() * 0.25f
    );
    public static readonly AudioClip ItemPop = Effect(0.12f, Soft, () => Bubble(440) + Bubble(660).After(0.03f) * 0.4f);

    /// <summary>
    /// Hertz turns G4 into 392 and C5 into 523, a rise of a fourth. GainStone, GainMetal and
    /// GainCrop climb by the same interval from other notes.
    /// </summary>
    public static readonly AudioClip GainWood = Effect(
        0.3f,
        Soft,
        () => Knock(Hertz("G4")) + Knock(Hertz("C5")).After(0.07f)
    );
    public static readonly AudioClip GainStone = Effect(
        0.25f,
        Soft,
        () => Clack(Hertz("E5")) + Clack(Hertz("A5")).After(0.07f)
    );
    public static readonly AudioClip GainMetal = Effect(
        0.5f,
        Soft,
        () => Clink(0.2f, Hertz("G5")) + Clink(0.42f, Hertz("C6")).After(0.07f)
    );
    public static readonly AudioClip GainCrystal = Jingle(0.9f, Soft, () => Phrase(Bell, 0.055f, "C6 E6 A6"));
    public static readonly AudioClip GainCrop = Effect(
        0.75f,
        Soft,
        () => Rustle(0.1f) * 0.6f + Phrase(Marimba, 0.07f, "D5 G5")
    );
    public static readonly AudioClip GainShell = Effect(
        0.45f,
        Soft,
        () => Bubble(520) + Clink(0.3f, Hertz("D6")).After(0.07f) * 0.5f
    );
    /// <summary>
    /// The leading rest holds the marimba back one step, 0.06 seconds.
    /// </summary>
    public static readonly AudioClip GainFruit = Effect(
        0.7f,
        Soft,
        () => Bubble(300) + Phrase(Marimba, 0.06f, ". E5") * 0.6f
    );

    public static readonly AudioClip RewardCollected = Jingle(
        1.1f,
        Clear,
        () => Phrase(Bell, 0.06f, "G5 C6 E6 G6") + Phrase(Marimba, 0.06f, "C5")
    );
    /// <summary>
    /// Three rests bring the bell in with the marimba's last chord, at 0.3 seconds.
    /// </summary>
    public static readonly AudioClip TaskDone = Jingle(
        1.4f,
        Clear,
        () => Phrase(Marimba, 0.1f, "E5 G5 . C5+C6") + Phrase(Bell, 0.1f, ". . . E6") * 0.4f
    );
    public static readonly AudioClip Recruit = Jingle(
        1.1f,
        Clear,
        () => Phrase(Horn, 0.09f, "G4 . G4 C5 - - -") + Phrase(Snare, 0.09f, "x x x x") * 0.8f
    );

    /// <summary>
    /// Six rests put the horn chord on the marimba's last one, at 6 * 0.085 = 0.51 seconds; seven
    /// holds then make it eight steps long.
    /// </summary>
    public static readonly AudioClip PlayerLevelUp = Jingle(
        2.2f,
        Bold,
        () =>
            Phrase(Marimba, 0.085f, "C5 E5 G5 C6 . G5 C6+E5")
            + Phrase(Horn, 0.085f, ". . . . . . C4+G4+E5 - - - - - - -") * 0.25f
            + Sparkle().After(0.6f)
    );
    /// <summary>
    /// The guitar's eight steps of 0.06 seconds end at 0.48, just when the flute enters after four
    /// rests of 0.12. Changing either step length would open a gap or an overlap.
    /// </summary>
    public static readonly AudioClip IslandLevelUp = Jingle(
        2.4f,
        Bold,
        () =>
            Phrase(Guitar, 0.06f, "C4 E4 G4 A4 C5 D5 E5 G5") * 0.6f
            + Phrase(Flute, 0.12f, ". . . . A5 G5 C6+E5 - - - - -") * 0.5f
            + Sparkle().After(0.8f)
    );
    /// <summary>
    /// The marimba's three rests last 0.24 seconds, so its first note carries on the even beat of
    /// the knocks at 0 and 0.12.
    /// </summary>
    public static readonly AudioClip BuildingLevelUp = Jingle(
        1.7f,
        Bold,
        () =>
            Knock(330)
            + Knock(392).After(0.12f)
            + Phrase(Marimba, 0.08f, ". . . G4 C5 E5 G5+C5")
            + Sparkle().After(0.5f)
    );

    /// <summary>
    /// The lower horns and the drum meet on steps 3, 6 and 9. The final chord starts at 9 * 0.13 =
    /// 1.17 seconds and is held for eight steps, with the sparkle joining at 1.3.
    /// </summary>
    public static readonly AudioClip Victory = Jingle(
        3.2f,
        Bold,
        () =>
            Phrase(Horn, 0.13f, "G4 C5 E5 G5 - E5 F5 - A5 G5 - - - - - - -")
            + Phrase(Horn, 0.13f, ". . . C4+E4 - - C4+A4 - - C4+E4+C5 - - - - - - -") * 0.4f
            + Phrase(Drum, 0.13f, ". . . x . . x . . x")
            + Sparkle().After(1.3f)
    );
    public static readonly AudioClip Defeat = Jingle(
        3,
        Clear,
        () => Phrase(Flute, 0.3f, "E5 D5 C5 B4 A4 - - -") + Phrase(Guitar, 0.3f, "D3+F4 . E3+G#4 . A2+C4+E4") * 0.6f
    );

    /// <summary>
    /// Makes a new signal on each call, which matters because gain and mixing change signals in
    /// place.
    /// </summary>
    static Signal Sparkle() => Phrase(Bell, 0.07f, "E6 G6 A6 C7") * 0.16f;
}
