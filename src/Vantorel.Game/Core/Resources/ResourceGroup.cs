namespace Vantorel.Game.Core;

/// <summary>A cost or a reward, as the designer set it.</summary>
public sealed class ResourceGroup
{
    public List<GameResourceItem> group = [];

    /// <summary>Replaces the items, despite the name.</summary>
    public ResourceGroup Add(List<GameResourceItem> items)
    {
        group = items;
        return this;
    }
}
