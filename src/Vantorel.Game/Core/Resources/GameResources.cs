namespace Vantorel.Game.Core;

/// <summary>A count for each kind of resource. A kind that is absent reads as 0.</summary>
public sealed class GameResources
{
    public Dictionary<ResourcesType, int> allResources = [];

    public int this[ResourcesType type]
    {
        get => allResources.GetValueOrDefault(type);
        set => Set(type, value);
    }

    /// <summary>The stock of a new game.</summary>
    public void Init() => allResources = new() { [ResourcesType.Wood] = 0 };

    /// <summary>Stops at the ends of the integers and does not wrap.</summary>
    public void Add(ResourcesType type, int addCount) => Set(type, int.CreateSaturating((long)this[type] + addCount));

    public void Set(ResourcesType type, int setCount) => allResources[type] = setCount;

    public bool TryGetValue(ResourcesType type, out int value) => allResources.TryGetValue(type, out value);
}
