namespace Vantorel.Game.Characters;

public sealed class HumanName
{
    public required HumanFirstName firstName;

    /// <summary>Kept with the name, and never shown.</summary>
    public required HumanLastName lastName;

    public override string ToString() => ToString(Localiser.Language == Languages.English);

    public string ToString(bool isEN) => (isEN ? firstName.firstName_EN : firstName.firstName).Trim();
}

public sealed class HumanFirstName
{
    public required string firstName;
    public required string firstName_EN;
}

public sealed class HumanLastName
{
    public required string lastName;
    public required string lastName_EN;
}

/// <summary>The names that people are called by.</summary>
public sealed class RandomHumanName
{
    public required HumanFirstName[] firstNames;
    public required HumanLastName[] lastNames;

    public HumanName GetRandomName() => GetRandomName([]);

    /// <summary>Draws among the first names that are not taken, or among all when every one is.</summary>
    public HumanName GetRandomName(IReadOnlyCollection<HumanFirstName> taken)
    {
        HumanFirstName[] free = [.. firstNames.Except(taken)];
        return new()
        {
            firstName = Rng.Shared.Pick(free.Length > 0 ? free : firstNames),
            lastName = Rng.Shared.Pick(lastNames),
        };
    }
}
