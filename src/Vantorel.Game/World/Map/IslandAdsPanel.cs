namespace Vantorel.Game.World;

/// <summary>A placeholder with no behaviour.</summary>
public sealed class IslandAdsPanel : Behaviour;
