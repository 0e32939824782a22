namespace Vantorel.Toolbox.Utilities;

/// <summary>Marks a field that a tool may show but not change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayOnly : Attribute;

/// <summary>Marks a field whose enumeration a tool should offer as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlags : Attribute;
