namespace Vantorel.Game.Core;

/// <summary>What the operator announces: a heading, and a text of any length that scrolls.</summary>
public sealed class NewsPanel : Panel
{
    public required Label heading;
    public required Label text;
}
