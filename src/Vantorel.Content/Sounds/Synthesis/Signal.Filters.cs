namespace Vantorel.Content.Sounds;

sealed partial class Signal
{
    const float Flat = 0.7f;

    /// <summary>Keeps what lies below a frequency, which may slide from the start to the end.</summary>
    public Signal Below(float hertz, float? endHertz = null) => Filtered(hertz, endHertz, Flat, Vector3.UnitX);

    /// <summary>Keeps what lies near a frequency; the higher the focus, the more it rings.</summary>
    public Signal Around(float hertz, float? endHertz = null, float focus = 1.5f) =>
        Filtered(hertz, endHertz, focus, Vector3.UnitY);

    public Signal Above(float hertz) => Filtered(hertz, null, Flat, Vector3.UnitZ);

    /// <summary>Adds the ring of a soft room: damped echoes of unrelated lengths, smeared together.</summary>
    public Signal Reverberant(float wetness)
    {
        const float Feedback = 0.8f;
        const float Brightness = 0.45f;
        const float Smear = 0.5f;
        var echoes = DelayLines(1327, 1543, 1777, 1951, 2203, 2459);
        var diffusers = DelayLines(557, 337, 211);
        var damped = new float[echoes.Length];
        for (var i = 0; i < Samples.Length; i++)
        {
            var wet = 0f;
            for (var line = 0; line < echoes.Length; line++)
            {
                ref var echo = ref echoes[line][i % echoes[line].Length];
                wet += echo;
                damped[line] += (echo - damped[line]) * Brightness;
                echo = Samples[i] + damped[line] * Feedback;
            }
            foreach (var diffuser in diffusers)
            {
                ref var held = ref diffuser[i % diffuser.Length];
                var fed = wet + held * Smear;
                (wet, held) = (held - fed * Smear, fed);
            }
            Samples[i] += wet * wetness / echoes.Length;
        }
        return this;
    }

    static float[][] DelayLines(params int[] lengths) => [.. lengths.Select(length => new float[length])];

    // A state-variable filter in its trapezoidal form, which stays stable while its frequency slides.
    Signal Filtered(float hertz, float? endHertz, float focus, Vector3 lowBandHigh)
    {
        var slide = Math.Pow((endHertz ?? hertz) / hertz, 1.0 / Samples.Length);
        double gain = MathF.Tan(MathF.PI * hertz / Rate);
        var (bandState, lowState) = (0f, 0f);
        foreach (ref var sample in Samples.AsSpan())
        {
            var g = (float)(gain *= slide);
            var band = (bandState + g * (sample - lowState)) / (1 + g * (g + 1 / focus));
            var low = lowState + g * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            sample = Vector3.Dot(lowBandHigh, new Vector3(low, band, sample - band / focus - low));
        }
        return this;
    }
}
