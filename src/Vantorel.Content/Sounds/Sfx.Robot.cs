/*
 * Builds the sounds of the robot's steps, shots, boosts and injuries. Recipes layer tones with
 * filtered noise, shape each layer and only then delay or mix it. FlameLoop goes through Loop,
 * whose recipe must fill the length it is handed; the others have a fixed length and are faded at
 * both ends.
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
    /// <summary>
    /// The attack of 0.008 seconds, against the usual 0.002, softens the start of the noise.
    /// </summary>
    public static readonly AudioClip StepGrass = Effect(
        0.14f,
        Faint,
        () => Thump(0.11f, 190) + Hiss(0.12f).Around(1400, 700).Struck(0.008f) * 0.7f
    );
    public static readonly AudioClip StepWater = Effect(
        0.3f,
        Faint,
        () =>
            Hiss(0.25f).Around(1500, 700).Struck(0.025f) * 1.6f
            + Bubble(260) * 0.6f
            + Drops(0.14f, 2).After(0.05f) * 0.3f
    );

    public static readonly AudioClip GunShot = Effect(
        0.16f,
        Soft,
        () => Sweep(0.12f, 760, 170, 1, 0.25f).Struck() + Hiss(0.07f).Around(1800, 700).Struck()
    );
    public static readonly AudioClip Impact = Effect(
        0.14f,
        Faint,
        () => Thump(0.1f, 280) + Hiss(0.1f).Around(1200, 500).Struck() * 1.5f
    );
    /// <summary>
    /// The whistle falls from 1500 to 650 hertz while the noise band rises from 500 to 1500, so the
    /// two cross on the way.
    /// </summary>
    public static readonly AudioClip MissileWhistle = Effect(
        1,
        Soft,
        () => Sweep(0.95f, 1500, 650).Faded(0.2f, 0.35f) * 0.22f + Hiss(0.9f).Around(500, 1500).Struck(0.03f) * 2
    );
    public static readonly AudioClip Explosion = Effect(
        1.3f,
        Bold,
        () => Blast(1.3f, 110) + Rubble(0.7f, 8).After(0.2f) * 0.12f
    );
    /// <summary>
    /// Here seconds is 2.25, not 2: the extra quarter is blended into the start to hide the seam.
    /// Both trembles make whole cycles in 2 seconds, 22 and 6, so they are in step where the ends
    /// meet.
    /// </summary>
    public static readonly AudioClip FlameLoop = Loop(
        2,
        Soft,
        seconds => Hiss(seconds).Below(650).Trembling(11, 0.3f).Trembling(3, 0.2f) * 2 + Embers(seconds, 30) * 0.7f
    );

    public static readonly AudioClip BoostStart = Effect(
        0.8f,
        Clear,
        () =>
            Sweep(0.75f, 130, 520, 1, 0.5f, 0.2f).Trembling(22, 0.3f).Faded(0.08f, 0.3f) * 0.4f
            + Whoosh(0.75f, 400, 2000)
    );
    public static readonly AudioClip BoostEnd = Effect(
        0.7f,
        Soft,
        () =>
            Sweep(0.65f, 440, 110, 1, 0.5f, 0.2f).Trembling(16, 0.3f).Faded(0.02f, 0.45f) * 0.4f
            + Hiss(0.6f).Around(1600, 400).Struck(0.02f)
    );

    /// <summary>
    /// Strengths of 1, 0 and 0.2 skip the octave and add a little of three times the pitch. Struck
    /// comes before After, so that the decay is timed from the sound's own start and not from the
    /// silence.
    /// </summary>
    public static readonly AudioClip RobotHurt = Effect(
        0.3f,
        Clear,
        () => Clink(0.2f, 370) + Thump(0.14f, 200) + Sweep(0.16f, 620, 380, 1, 0, 0.2f).Struck().After(0.04f) * 0.5f
    );
    /// <summary>
    /// The last thump and clink land at 1.1 seconds, as the falling sweep fades out.
    /// </summary>
    public static readonly AudioClip RobotDeath = Jingle(
        2,
        Bold,
        () =>
            Blast(0.7f, 120) * 0.7f
            + Sweep(1.2f, 660, 80, 1, 0, 0.2f).Trembling(9, 0.7f).Faded(0.05f, 0.6f) * 0.45f
            + (Thump(0.3f, 140) + Clink(0.3f, 310) * 0.4f).After(1.1f)
    );
    /// <summary>
    /// Two fades of 0.3 seconds fill the whole sweep, which swells to its middle and sinks again.
    /// </summary>
    public static readonly AudioClip RobotHeal = Jingle(
        1.9f,
        Clear,
        () => Phrase(Kalimba, 0.08f, "G4 C5 D5 G5 C6") + Sweep(0.6f, 260, 1040).Faded(0.3f, 0.3f) * 0.2f
    );
}
