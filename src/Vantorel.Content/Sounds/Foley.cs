/*
 * Builds short noises out of tones, pitch sweeps and filtered hiss. Each layer gets its own
 * envelope, struck or faded; adding signals layers them and multiplying sets a layer's loudness.
 * Small noises are reused in larger ones: Drops scatters bubbles, Rubble scatters clacks, and
 * Blast lays a Thump under its hiss. Pitches inside a noise are mostly multiples of the hertz
 * passed in, so its character moves with that one number.
 */
using static Vantorel.Content.Sounds.Signal;

namespace Vantorel.Content.Sounds;

/// <summary>The noises that effects are put together from.</summary>
static class Foley
{
    /// <summary>Something heavy landing. Its overtones let a small speaker hint at the weight.</summary>
    public static Signal Thump(float seconds, float hertz) =>
        Sweep(seconds, hertz, hertz * 0.35f, 1, 0.3f, 0.1f).Struck();

    /// <summary>
    /// At 200 Hz the body falls to 180, with a shorter overtone at 520 and a 0.03 s burst of noise
    /// around 600 for the contact.
    /// </summary>
    public static Signal Knock(float hertz) =>
        Sweep(0.13f, hertz, hertz * 0.9f).Struck()
        + Tone(0.06f, hertz * 2.6f).Struck() * 0.45f
        + Hiss(0.03f).Around(hertz * 3).Struck();

    public static Signal Clack(float hertz) =>
        Tone(0.06f, hertz).Struck() * 0.6f
        + Tone(0.04f, hertz * 1.7f).Struck() * 0.4f
        + Hiss(0.05f).Around(hertz * 1.4f, focus: 2).Struck();

    /// <summary>
    /// The ratios 1.51 and 2.76 are not whole, which keeps the partials from merging into one
    /// musical note. The higher ones are also shorter and softer.
    /// </summary>
    public static Signal Clink(float seconds, float hertz) =>
        Tone(seconds, hertz).Struck()
        + Tone(seconds * 0.7f, hertz * 1.51f).Struck() * 0.4f
        + Tone(seconds * 0.4f, hertz * 2.76f).Struck() * 0.25f;

    /// <summary>
    /// The pitch rises as it sounds: 500 Hz ends at 1100.
    /// </summary>
    public static Signal Bubble(float hertz) => Sweep(0.08f, hertz, hertz * 2.2f).Struck(0.004f);

    /// <summary>
    /// The two fades take half the length each, so the loudness peaks in the middle with no steady
    /// stretch.
    /// </summary>
    public static Signal Whoosh(float seconds, float from, float to) =>
        Hiss(seconds).Around(from, to, focus: 2).Faded(seconds / 2, seconds / 2);

    /// <summary>
    /// The density is fixed at 70 grains a second, cut down to a whole number: 0.5 s gives 35, and
    /// anything below 1/70 s gives none.
    /// </summary>
    public static Signal Rustle(float seconds) =>
        Scatter(
            seconds,
            (int)(seconds * 70),
            random => Hiss(random.Range(0.04f, 0.09f)).Around(random.Range(1500, 3600)).Struck(0.008f)
        );

    public static Signal Drops(float seconds, int count) =>
        Scatter(seconds, count, random => Bubble(random.Range(350, 950)));

    public static Signal Rubble(float seconds, int count) =>
        Scatter(seconds, count, random => Clack(random.Range(350, 1100)));

    /// <summary>
    /// The grains are shorter than in Rustle, and lastGain is set explicitly here, unlike in the
    /// other scatters.
    /// </summary>
    public static Signal Embers(float seconds, int count) =>
        Scatter(
            seconds,
            count,
            random => Hiss(random.Range(0.01f, 0.03f)).Around(random.Range(900, 2600)).Struck(),
            lastGain: 1
        );

    /// <summary>
    /// The filter closes as the blast fades: at 50 Hz it moves from 700 down to 50. The thump below
    /// lasts 60% as long.
    /// </summary>
    public static Signal Blast(float seconds, float hertz) =>
        Hiss(seconds).Below(hertz * 14, hertz).Struck(0.004f) * 3.5f + Thump(seconds * 0.6f, hertz);

    /// <summary>
    /// Fades of a third at each end leave the middle third at full strength.
    /// </summary>
    public static Signal Creak(float seconds, float from, float to) =>
        Sweep(seconds, from, to, 0.4f, 0.6f, 0.8f, 0.6f, 0.4f, 0.2f)
            .Trembling(31, 0.8f)
            .Faded(seconds / 3, seconds / 3);

    /// <summary>One syllable of a villager's babble. The vowel is the frequency that the mouth rings at.</summary>
    public static Signal Syllable(float seconds, float from, float to, float vowel) =>
        Sweep(seconds, from, to, 1, 0.6f, 0.45f, 0.3f, 0.18f, 0.1f)
            .Around(vowel * 0.7f, vowel, focus: 2)
            .Faded(0.015f, seconds / 2);

    /// <summary>
    /// The fades take 0.06 of the 0.075 s, so only 0.015 s sounds at full strength.
    /// </summary>
    public static Signal Chirp(float from, float to) => Sweep(0.075f, from, to, 1, 0.05f).Faded(0.02f, 0.04f);
}
