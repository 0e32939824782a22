namespace Vantorel.Game.Core;

/// <summary>The kinds of resource that an island yields.</summary>
public sealed class ResourceTypes
{
    public List<ResourcesType> group = [];
}
