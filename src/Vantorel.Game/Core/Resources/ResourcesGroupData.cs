namespace Vantorel.Game.Core;

/// <summary>A cost or a reward that may override a designer's <see cref="ResourceGroup"/>.</summary>
public sealed class ResourcesGroupData
{
    public List<GameResourceItem> group = [];

    /// <summary>The list in force: an override counts only when it is there and has items.</summary>
    public static List<GameResourceItem> Choose(ResourcesGroupData? overriding, List<GameResourceItem> designed) =>
        overriding?.group is { Count: > 0 } items ? items : designed;

    /// <summary>Replaces the items, despite the name.</summary>
    public ResourcesGroupData Add(List<GameResourceItem> items)
    {
        group = items;
        return this;
    }
}
