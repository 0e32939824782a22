namespace Vantorel.Game.Core;

/// <summary>The colours of floating texts, as a colour tag takes them.</summary>
public static class TextColours
{
    public const string Good = "28F100";
    public const string Bad = "EF0000";
}
