namespace Vantorel.Game.Online;

/// <summary>One tip of the news. In its text, a backslash and an n stand for a line break.</summary>
public sealed class NewsData
{
    public required string title;
    public required string text;
}
