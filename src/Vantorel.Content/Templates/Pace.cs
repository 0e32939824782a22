namespace Vantorel.Content.Templates;

/// <summary>
/// What the world gives of itself, and how soon: the finds out of trees, the sea and the guarded chests, and the
/// regrowth of felled forests. What buildings, ships and battles ask and give stands in <see cref="Prices"/>.
/// </summary>
public static partial class Pace
{
    /// <summary>What a felled tree may throw out, and the chance that it does: an egg, or out of a palm a coconut.</summary>
    public static (string Find, float Chance)[] TreeFinds => [(Addresses.Egg, 0.1f), (Addresses.Coconut, 0.5f)];

    /// <summary>Goods in what a tree throws out.</summary>
    public const int GoodsInATreeFind = 1;

    /// <summary>What may float by an island, each as likely as another.</summary>
    public static string[] SeaFinds => [Addresses.Conch, Addresses.Coral, Addresses.Starfish];

    /// <summary>Goods in what floats by.</summary>
    public const int GoodsInASeaFind = 2;

    /// <summary>Crystals in a chest that enemies guard.</summary>
    public const int CrystalsInAGuardedChest = 2;

    /// <summary>Minutes of real time between two rounds of regrowth. The island card counts down in such rounds.</summary>
    public const int RegrowthMinutes = 1;

    /// <summary>A round brings back twice as many trees, fewer on high islands and for a player who is no longer new.</summary>
    public const int RegrowthSpeed = 8;

    /// <summary>Seconds of game time from one supply crate to the next, and from the opening of one to the next.</summary>
    public const int SupplySeconds = 90;
}
