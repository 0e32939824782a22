using System.Text.Json.Serialization;

namespace Vantorel.Game.Characters;

/// <summary>What villagers ask for.</summary>
public sealed class HumanTaskConfig
{
    /// <summary>The keys run from 0 without a gap.</summary>
    public Dictionary<int, HumanTaskConfigItem> randomTasks = [];
    public Dictionary<int, HumanTaskConfigItem> mainTasks = [];
}

public sealed class HumanTaskConfigItem
{
    public required string title;
    public required string des;

    /// <summary>What the villager says in return, if anything.</summary>
    public string completeText = "";
    public List<GameResourceItem> items = [];

    /// <summary>The island that a main request marks on the map when it is done, if any. The island plans give it.</summary>
    [JsonIgnore]
    public Vector3Int? foretoldIsland;
}
