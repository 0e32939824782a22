namespace Vantorel.Game.World;

/// <summary>Marks an object as an island's ad panel, and does nothing else.</summary>
public sealed class IslandAdsPanel : Behaviour;
