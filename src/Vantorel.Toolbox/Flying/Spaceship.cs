namespace Vantorel.Toolbox.Flying;

/// <summary>The zone around a landed ship.</summary>
public sealed class Spaceship : Interaction;
