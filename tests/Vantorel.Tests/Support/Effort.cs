using System.Globalization;

namespace Vantorel.Tests.Support;

/// <summary>How hard the endurance tests try. Each figure is small unless a variable says otherwise.</summary>
public static class Effort
{
    public static int MonkeyMinutes => Read("MONKEY_MINUTES", 30);
    public static int MonkeySeed => Read("MONKEY_SEED", 1);
    public static int PlaythroughSeed => Read("PLAYTHROUGH_SEED", 0);
    public static int Kills => Read("KILLS", 3);

    static int Read(string name, int usual) =>
        Environment.GetEnvironmentVariable($"VANTOREL_TEST_{name}") is { } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : usual;
}
