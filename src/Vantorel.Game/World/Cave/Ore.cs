namespace Vantorel.Game.World;

/// <summary>The zone of a place where ore is found.</summary>
public sealed class Ore : Interaction;
