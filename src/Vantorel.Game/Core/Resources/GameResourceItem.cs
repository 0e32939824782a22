namespace Vantorel.Game.Core;

/// <summary>One amount: the unit of every cost, reward and drop.</summary>
public sealed class GameResourceItem(ResourcesType type, int count)
{
    public ResourcesType type = type;
    public int count = count;

    public GameResourceItem()
        : this(ResourcesType.Wood, 0) { }
}
