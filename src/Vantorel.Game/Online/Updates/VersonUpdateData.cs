namespace Vantorel.Game.Online;

/// <summary>The note on one version. In its text, a backslash and an n stand for a line break.</summary>
public sealed class VersonUpdateData
{
    /// <summary>Such as 1.2.3.</summary>
    /// <remarks>Spelt, like the class, as the news item has it.</remarks>
    public required string verson;
    public required string text;

    internal int? Number => AppUpdateChecker.NumberOf(verson);
}
