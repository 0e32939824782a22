namespace Vantorel.Toolbox.Utilities;

/// <summary>Asks an editor to show the field read-only.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayOnly : Attribute;

/// <summary>Asks an editor to offer the field's enumeration as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlags : Attribute;
