namespace Vantorel.Game.Online;

/// <summary>One row of a rank list.</summary>
public sealed record Rank
{
    public const int Unranked = -1;

    /// <summary>The player's id on the service that gave the row.</summary>
    public string playerId = "";

    /// <summary>The place, from 0.</summary>
    public int rankIndex;
    public int value;
    public string playerName = "";
}
