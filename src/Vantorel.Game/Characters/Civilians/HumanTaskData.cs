namespace Vantorel.Game.Characters;

/// <summary>How far the villagers' requests have come.</summary>
public sealed class HumanTaskData
{
    /// <summary>The key of the random request that all villagers share.</summary>
    public int randomTaskIndex;
    public List<int> completeMainTask = [];
}
