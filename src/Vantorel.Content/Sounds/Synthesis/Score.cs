namespace Vantorel.Content.Sounds;

/// <summary>What one instrument plays, in <see cref="Notation"/>. It repeats until its section is over.</summary>
sealed record Line(Instrument Instrument, float Gain, string Text);

/// <summary>Lines that sound together, over one chord a bar.</summary>
sealed record Section(string Chords, params Line[] Lines)
{
    public string[] Bars { get; } = Notation.Words(Chords);
}

/// <summary>A tune in four-four time, written in quavers. Swing is the share of a step by which off-beats come late.</summary>
sealed class Score(float beatsPerMinute, float swing, params Section[] sections)
{
    const int StepsPerBar = 8;
    const float RingOutSeconds = 1.5f;
    const float RoomWetness = 0.35f;
    const float OffBeatGain = 0.8f;
    const float Unevenness = 0.08f;

    /// <summary>The root and the fifth for the bass, then four notes for the hands.</summary>
    static readonly Dictionary<string, string[]> voicings = new()
    {
        ["C"] = ["C3", "G2", "G3", "C4", "E4", "G4"],
        ["Dm"] = ["D3", "A2", "A3", "C4", "D4", "F4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4", "G4"],
        ["E"] = ["E2", "B2", "G#3", "B3", "E4", "G#4"],
        ["F"] = ["F2", "C3", "A3", "C4", "F4", "A4"],
        ["G"] = ["G2", "D3", "G3", "B3", "D4", "G4"],
        ["Am"] = ["A2", "E2", "A3", "C4", "E4", "A4"],
    };

    public float Seconds => sections.Sum(section => section.Bars.Length) * StepsPerBar * StepSeconds + RingOutSeconds;

    float StepSeconds => 30 / beatsPerMinute;

    public Signal Play()
    {
        var tune = new Signal(Seconds);
        var touch = new Rng(0);
        var played = new Dictionary<(Instrument, string, int), Signal>();
        foreach (var (line, step, length, name) in AllNotes())
        {
            if (!played.TryGetValue((line.Instrument, name, length), out var note))
                played[(line.Instrument, name, length)] = note = line.Instrument(
                    Notation.Hertz(name),
                    length * StepSeconds
                );

            var (lateness, stress) = step % 2 == 0 ? (0, 1) : (swing, OffBeatGain);
            tune.Add(note, (step + lateness) * StepSeconds, line.Gain * stress * (1 + touch.Spread(Unevenness)));
        }
        return tune.Reverberant(RoomWetness);
    }

    static string[] Repeated(string[] words, int steps) =>
        [.. Enumerable.Range(0, steps).Select(step => words[step % words.Length])];

    IEnumerable<(Line Line, int Step, int Length, string Name)> AllNotes()
    {
        var start = 0;
        foreach (var section in sections)
        {
            var steps = section.Bars.Length * StepsPerBar;
            foreach (var line in section.Lines)
            {
                foreach (var (step, length, name) in Notation.Notes(Repeated(Notation.Words(line.Text), steps)))
                {
                    var chord = voicings[section.Bars[step / StepsPerBar]];
                    yield return (line, start + step, length, char.IsDigit(name[0]) ? chord[name[0] - '0'] : name);
                }
            }
            start += steps;
        }
    }
}
