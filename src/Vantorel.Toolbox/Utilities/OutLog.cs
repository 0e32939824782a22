namespace Vantorel.Toolbox.Utilities;

/// <summary>Does nothing: it only marks an object.</summary>
public sealed class OutLog : Behaviour;
