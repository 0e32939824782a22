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

    public HumanName GetRandomName() =>
        new() { firstName = Rng.Shared.Pick(firstNames), lastName = Rng.Shared.Pick(lastNames) };
}
