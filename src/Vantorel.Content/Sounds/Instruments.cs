/*
 * Defines each instrument as a function from pitch and held time to a finished signal, mixed from
 * tones and noise. Marimba, Kalimba, Bell and Guitar ignore the held time; Flute, Horn, Strings
 * and Bass derive their length from it; the percussion ignores both arguments. Flute and Horn take
 * their pitch from Vibrato, and Drum borrows its sound from Foley.
 */
using static Vantorel.Content.Sounds.Signal;

namespace Vantorel.Content.Sounds;

/// <summary>Makes one note. Those that are struck ring for their own time, however long the note is held.</summary>
delegate Signal Instrument(float hertz, float seconds);

static class Instruments
{
    public static readonly Instrument Marimba = (hertz, _) =>
        Tone(0.9f, hertz).Struck() + Tone(0.16f, hertz * 4).Struck() * 0.16f + Tone(0.3f, hertz * 2).Struck() * 0.1f;

    /// <summary>
    /// The second tone has 0 for its fundamental, so it adds overtones only, and these die away
    /// within 0.8 s while the plain note rings for 1.9.
    /// </summary>
    public static readonly Instrument Kalimba = (hertz, _) =>
        Tone(1.9f, hertz).Struck(0.004f)
        + Tone(0.8f, hertz, 0, 0.22f, 0.07f).Struck()
        + Tone(0.09f, hertz * 5.4f).Struck() * 0.05f;

    public static readonly Instrument Bell = (hertz, _) =>
        Tone(1.1f, hertz).Struck() + Tone(0.6f, hertz * 2).Struck() * 0.25f + Tone(0.25f, hertz * 3).Struck() * 0.08f;

    /// <summary>
    /// The filter closes from six times the pitch down to the pitch itself, so the note starts
    /// bright and ends dull.
    /// </summary>
    public static readonly Instrument Guitar = (hertz, _) =>
        Tone(1.5f, hertz, 1, 0.5f, 0.3f, 0.16f, 0.1f, 0.05f).Below(hertz * 6, hertz).Struck(0.004f);

    /// <summary>
    /// The breath noise is centred on the note. The release grows with the note: one held for 0.6 s
    /// lasts 0.72 and fades over the last 0.4.
    /// </summary>
    public static readonly Instrument Flute = (hertz, seconds) =>
        (
            Glide(seconds + 0.12f, Vibrato(hertz), 1, 0.18f, 0.07f)
            + Hiss(seconds + 0.12f).Around(hertz, focus: 8) * 0.1f
        ).Faded(0.06f, 0.2f + seconds / 3);

    /// <summary>
    /// Vibrato moves a 440 Hz note by at most 1.76 Hz either way, five times a second, and reaches
    /// that only 0.6 s in, so short notes stay steady.
    /// </summary>
    public static readonly Instrument Horn = (hertz, seconds) =>
        Glide(seconds + 0.06f, Vibrato(hertz), 1, 0.65f, 0.45f, 0.25f, 0.14f, 0.07f)
            .Below(hertz * 4, hertz * 2)
            .Faded(0.025f, 0.08f + seconds / 4);

    /// <summary>
    /// The second tone is 0.4% sharp, which makes the pair beat slowly: 440 against 441.76 Hz gives
    /// about 1.8 beats a second.
    /// </summary>
    public static readonly Instrument Strings = (hertz, seconds) =>
        (Tone(seconds + 0.5f, hertz, 1, 0.3f, 0.12f) + Tone(seconds + 0.5f, hertz * 1.004f, 0.4f, 0.2f)).Faded(
            0.6f,
            0.9f
        );

    /// <summary>
    /// Struck, yet its length follows the held time: 0.5 s rings for 1.
    /// </summary>
    public static readonly Instrument Bass = (hertz, seconds) =>
        Tone(seconds * 1.5f + 0.25f, hertz, 1, 0.5f, 0.2f, 0.08f).Struck(0.008f);

    /// <summary>
    /// Pitch and length are fixed, so the note written for it only sets when it sounds.
    /// </summary>
    public static readonly Instrument Drum = (_, _) => Foley.Thump(0.28f, 130);
    public static readonly Instrument Snare = (_, _) =>
        Hiss(0.16f).Around(1900, focus: 0.8f).Struck() + Sweep(0.1f, 230, 170).Struck() * 0.5f;
    public static readonly Instrument Shaker = (_, _) => Hiss(0.09f).Around(5000).Struck(0.012f);

    /// <summary>A steady pitch that begins to waver as the note is held.</summary>
    static Func<float, float> Vibrato(float hertz) =>
        time => hertz * (1 + 0.004f * Scalar.SmoothStep(0.15f, 0.6f, time) * MathF.Sin(MathF.Tau * 5 * time));
}
