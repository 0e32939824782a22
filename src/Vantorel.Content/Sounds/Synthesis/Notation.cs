namespace Vantorel.Content.Sounds;

/// <summary>
/// Music as text, one word a step: a note such as "C5" or "G#4", several joined by "+", a digit for that note of the
/// present chord, "x" for a drum, "-" to hold and "." to rest. Bar lines are only for the reader.
/// </summary>
static class Notation
{
    const string Semitones = "C D EF G A B";
    const float ConcertA = 440;

    public static string[] Words(string text) =>
        text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<(int Step, int Length, string Name)> Notes(string[] words) =>
        from step in Enumerable.Range(0, words.Length)
        where words[step] is not ("-" or ".")
        let length = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count()
        from name in words[step].Split('+')
        select (step, length, name);

    public static float Hertz(string note)
    {
        if (note == "x")
            return 0;

        var semitone = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) - Semitones.IndexOf('A');
        return ConcertA * MathF.Pow(2, note[^1] - '4' + semitone / 12f);
    }

    /// <summary>A few notes on one instrument.</summary>
    public static Signal Phrase(Instrument instrument, float stepSeconds, string text)
    {
        var notes = Notes(Words(text))
            .Select(note =>
                (At: note.Step * stepSeconds, Sound: instrument(Hertz(note.Name), note.Length * stepSeconds))
            )
            .ToList();
        var phrase = new Signal(notes.Max(note => note.At + note.Sound.Seconds));
        foreach (var (at, sound) in notes)
            phrase.Add(sound, at);
        return phrase;
    }
}
