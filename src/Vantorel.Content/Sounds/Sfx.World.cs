/*
 * Builds the sounds of nature, chests, crates, tools and machines. Events that unfold in stages
 * are sums of layers, each moved to its moment with After, while the two machine loops use Loop
 * and get no fade at their ends. Noise and scattered grains come from generators with fixed seeds,
 * so a recipe gives the same random pattern each time.
 */
using static Vantorel.Content.Sounds.Foley;
using static Vantorel.Content.Sounds.Instruments;
using static Vantorel.Content.Sounds.Loudness;
using static Vantorel.Content.Sounds.Mastering;
using static Vantorel.Content.Sounds.Notation;
using static Vantorel.Content.Sounds.Signal;

namespace Vantorel.Content.Sounds;

public static partial class Sfx
{
    public static readonly AudioClip TreeHit = Effect(
        0.3f,
        Clear,
        () => Knock(250) + Thump(0.16f, 170) * 0.7f + Rustle(0.16f) * 0.25f
    );
    /// <summary>
    /// The creak starts at once, the rush of air at 0.15 seconds and the landing at 0.55. The
    /// brackets keep the three layers of the landing together.
    /// </summary>
    public static readonly AudioClip TreeFall = Effect(
        1.2f,
        Clear,
        () =>
            Creak(0.4f, 150, 95) * 0.2f
            + Whoosh(0.5f, 1500, 500).After(0.15f) * 0.5f
            + (Thump(0.4f, 140) + Knock(190) * 0.7f + Rustle(0.45f) * 0.4f).After(0.55f)
    );
    public static readonly AudioClip Leaves = Effect(0.55f, Faint, () => Rustle(0.45f));
    public static readonly AudioClip Regrowth = Jingle(
        0.9f,
        Soft,
        () => Sweep(0.25f, 200, 520).Faded(0.1f, 0.1f) * 0.5f + Phrase(Marimba, 0.07f, ". . G5 C6")
    );

    public static readonly AudioClip Splash = Effect(
        0.8f,
        Clear,
        () =>
            Hiss(0.6f).Around(2200, 600, focus: 0.9f).Struck(0.02f) * 2
            + Bubble(170)
            + Drops(0.5f, 9).After(0.1f) * 0.4f
    );
    public static readonly AudioClip StoneBreak = Effect(1, Bold, () => Blast(0.45f, 120) * 0.6f + Rubble(0.8f, 16));

    /// <summary>
    /// A last gain of 1 keeps the first group from fading as it goes, though each chirp still gets
    /// a random gain from 0.5 to 1. The second group fades towards the default 0.2. Its pitches are
    /// drawn from the generator that also sets times and gains, so another draw in the grain would
    /// move the chirps after it.
    /// </summary>
    public static readonly AudioClip Birds = Jingle(
        1.9f,
        Faint,
        () =>
            Scatter(0.45f, 4, _ => Chirp(2100, 2900), lastGain: 1)
            + Scatter(0.6f, 5, random => Chirp(random.Range(2600, 3200), 2000)).After(0.8f)
    );
    /// <summary>
    /// A short blast of three steps, one step of rest, then a long one of seven, which starts at 4
    /// * 0.16 = 0.64 seconds.
    /// </summary>
    public static readonly AudioClip ShipHorn = Jingle(
        2.4f,
        Clear,
        () => Phrase(Horn, 0.16f, "C3+G3 - - . C3+G3 - - - - - -")
    );

    public static readonly AudioClip ChestHit = Effect(
        0.3f,
        Clear,
        () => Knock(200) + Knock(300) * 0.5f + Clink(0.2f, 1320).After(0.04f) * 0.2f
    );
    public static readonly AudioClip ChestOpen = Jingle(
        1.6f,
        Bold,
        () => Knock(260) + Creak(0.25f, 140, 230) * 0.25f + Phrase(Bell, 0.06f, "C5 E5 G5 A5 C6 E6").After(0.2f) * 0.6f
    );
    public static readonly AudioClip CrateFall = Effect(
        1.3f,
        Soft,
        () => Sweep(1.2f, 1320, 520).Trembling(7, 0.3f).Faded(0.3f, 0.6f) * 0.3f + Whoosh(1.2f, 900, 400)
    );
    public static readonly AudioClip CratePickUp = Jingle(
        1,
        Clear,
        () => Knock(290) + Phrase(Marimba, 0.07f, ". G5 A5 C6") * 0.7f
    );

    /// <summary>
    /// The blows fall every 0.18 seconds, and the bells start on what would be the fourth, at 0.54.
    /// </summary>
    public static readonly AudioClip Repair = Effect(
        1.5f,
        Clear,
        () =>
            Hammer() + Hammer().After(0.18f) + Hammer().After(0.36f) + Phrase(Bell, 0.09f, "G5 C6").After(0.54f) * 0.4f
    );
    public static readonly AudioClip Axe = Effect(
        0.2f,
        Soft,
        () => Knock(340) + Hiss(0.06f).Around(1700).Struck() * 0.8f
    );
    public static readonly AudioClip Pickaxe = Effect(
        0.35f,
        Soft,
        () => Clink(0.22f, 1400) * 0.5f + Clack(600) + Rubble(0.15f, 3).After(0.06f) * 0.3f
    );
    public static readonly AudioClip Hoe = Effect(
        0.25f,
        Faint,
        () => Hiss(0.2f).Around(1100, 450).Struck(0.012f) * 2.5f + Thump(0.1f, 160) * 0.6f
    );

    /// <summary>
    /// Successive trembles multiply, so the noise sinks as low as 0.4 * 0.2 = 0.08 of its level.
    /// The slow tremble has the same rate in both layers, which makes them swell together.
    /// </summary>
    public static readonly AudioClip SawLoop = Loop(
        2,
        Faint,
        seconds =>
            Hiss(seconds).Around(1300, focus: 2).Trembling(55, 0.6f).Trembling(2, 0.8f)
            + Tone(seconds, 110, 1, 0.7f, 0.5f, 0.3f).Trembling(2, 0.4f) * 0.07f
    );
    /// <summary>
    /// The f in 3f matters: whole-number division would give 0 and a steady gain. At two thirds of
    /// a hertz the roar swells exactly twice in 3 seconds, so it meets itself at the seam.
    /// </summary>
    public static readonly AudioClip FurnaceLoop = Loop(
        3,
        Faint,
        seconds => Hiss(seconds).Below(320).Trembling(2 / 3f, 0.35f) * 2 + Embers(seconds, 22) * 0.8f
    );

    /// <summary>
    /// One blow for Repair, built anew for each call so that the three can be delayed and mixed
    /// separately.
    /// </summary>
    static Signal Hammer() => Knock(420) + Clink(0.09f, 1570) * 0.25f;
}
