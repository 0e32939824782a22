/*
 * Builds the authored items and brings destroyed ones back. SpawnOther numbers the items that have
 * health and records them in itemPositionDic, from which RecoverItem can build them again by id.
 * First-visit items have a count of their own and are left out once usedFirstItemIdList holds
 * their id.
 */
namespace Vantorel.Game.World;

// Items at authored positions: the fixed ones, and those of the first visit.
public sealed partial class IslandGenerator
{
    public const string FirstTreasureGroup = "FirstTreasure";

    public readonly Dictionary<int, LayerItemData> itemPositionDic = [];
    public int curItemId;
    public int curFirstItemId;

    public void RecoverAllItem()
    {
        foreach (var id in destroyedItemIdList)
            RecoverItem(id);
        // Emptied in place, because this is the save's own list when it has one; a new list would
        // leave the save as it was.
        destroyedItemIdList.Clear();
        GameDataManager.SaveIslandDestroyedItem();
    }

    public void RecoverItem(int id)
    {
        if (itemPositionDic.TryGetValue(id, out var item))
            Place(item, generateRoot);
        else
            Log.Debug($"itemPositionDic 没有物体信息：{id}");
    }

    void SpawnOther(Other other)
    {
        var group = AddGroup(other.name);
        for (var i = 0; i < other.worldPosition.Length; i++)
        {
            var item = Describe(other, i);
            if (!destroyedItemIdList.Contains(curItemId))
                Place(item, group);
            if (other.health <= 0)
                continue;

            // Recorded even when the item is destroyed, so that it can be recovered and later
            // items keep their ids.
            itemPositionDic[curItemId] = item with { id = curItemId };
            curItemId++;
        }
    }

    void SpawnFirstItem(Other other)
    {
        var group = AddGroup(other.name);
        // The id advances in the loop header, so a used item that is skipped still counts.
        for (var i = 0; i < other.worldPosition.Length; i++, curFirstItemId++)
        {
            if (usedFirstItemIdList.Contains(curFirstItemId))
                continue;

            var item = Place(Describe(other, i), group);
            if (other.name == FirstTreasureGroup)
                Fill(item.Get<Treasure>() ?? item.Add(new Treasure()));
        }
    }

    void Fill(Treasure chest) => (chest.items, chest.id, chest.isFirst) = (firstTreasure, curFirstItemId, true);

    /// <summary>
    /// The scale is divided by the island's own, of which only X is read: a template of scale 1 on
    /// an island of scale 2 gets 0.5.
    /// </summary>
    LayerItemData Describe(Other other, int index) =>
        new(
            index,
            other.prefab,
            other.worldPosition[index],
            other.localRotations[index],
            other.prefab.Dormant.LocalScale / Owner.LocalScale.X,
            other.health
        );
}
