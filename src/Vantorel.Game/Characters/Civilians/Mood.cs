namespace Vantorel.Game.Characters;

/// <summary>What the bubble over a villager shows.</summary>
public enum Mood
{
    None = 0,
    Happy = 1,
    Sing = 2,

    /// <summary>Has a request.</summary>
    Message = 3,
    Sad = 4,
}
