namespace Vantorel.Game.Core;

public static class ResourceLists
{
    /// <summary>New items with every amount multiplied and cut down to a whole number.</summary>
    public static List<GameResourceItem> Times(this List<GameResourceItem> items, float factor) =>
        items.ConvertAll(item => new GameResourceItem(item.type, int.CreateSaturating(item.count * (decimal)factor)));

    public static int Total(this List<GameResourceItem> items) =>
        int.CreateSaturating(items.Sum(item => (long)item.count));
}
