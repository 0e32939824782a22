namespace Vantorel.Game.Core;

public static class Languages
{
    /// <summary>The language of the source texts, which needs no table.</summary>
    public const string Chinese = "Chinese";

    public const string English = "English";
}
