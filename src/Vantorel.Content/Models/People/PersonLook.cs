namespace Vantorel.Content.Models;

/// <summary>How a person works or fights.</summary>
public enum StrikeStyle
{
    Wave,
    Chop,
    Slash,
    Thrust,
    Shoot,
    Throw,
}

/// <summary>The meshes of one person. An arm is modelled about its shoulder, a leg about its hip.</summary>
public sealed record PersonLook(Mesh Body, Mesh LeftArm, Mesh RightArm, Mesh Leg, Mesh Portrait, StrikeStyle Strike);

/// <summary>The same thing in our blue and in the enemy's red.</summary>
public sealed record Sides<T>(T Friend, T Enemy)
{
    public Sides(Func<Colour, T> make)
        : this(make(Palette.Friend), make(Palette.Enemy)) { }
}
