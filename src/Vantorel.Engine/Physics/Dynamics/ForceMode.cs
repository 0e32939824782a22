namespace Vantorel.Engine.Physics;

public enum ForceMode
{
    /// <summary>Acts for one physics step, and less on a heavier body.</summary>
    Force,

    /// <summary>Acts at once, and less on a heavier body.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
