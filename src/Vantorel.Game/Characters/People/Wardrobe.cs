namespace Vantorel.Game.Characters;

/// <summary>Whose colours a figure wears.</summary>
public enum Livery
{
    Ours,
    Enemy,
}

/// <summary>Sits on the model of a kind that both sides field.</summary>
public sealed class Wardrobe(Action<Livery> dress) : Behaviour
{
    public void Wear(Livery livery) => dress(livery);
}
