/*
 * Keeps the health of objects that can be hit, and the bars that show it, in two dictionaries
 * keyed by the object. SetItemOrigHealth registers an object, ReduceItemHealth takes damage off
 * and updates its bar, and ForgetItemHealth empties both when BuildIsland replaces the island.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>An object is here from its registration until its health reaches 0.</summary>
    public readonly Dictionary<SceneObject, Health> itemHealthDic = [];

    public readonly Dictionary<SceneObject, ItemHealthUi> itemHealthUiDic = [];

    public void SetItemOrigHealth(SceneObject item, int health, int origHealth)
    {
        // A second registration is logged and leaves the first record as it was.
        if (!itemHealthDic.TryAdd(item, new Health(health, health, origHealth)))
            Log.Error("物体已存在");
    }

    public int CheckItemHealth(SceneObject item) => itemHealthDic.GetValueOrDefault(item)?.health ?? 0;

    /// <returns>The health that is left.</returns>
    public int ReduceItemHealth(SceneObject item, int reduceHealth, out bool itemExist)
    {
        itemExist = itemHealthDic.TryGetValue(item, out var record);
        if (record is null)
        {
            Log.Debug($"物体不存在: {item.Name}");
            return 0;
        }
        record.health = Math.Max(0, record.health - reduceHealth);
        // Must come before the removal below, since AddItemHealthUi indexes itemHealthDic and
        // would throw without the entry.
        AddItemHealthUi(item);
        if (record.health == 0)
        {
            // Removed before HitTree fells the tree, so a further hit finds no record and cannot
            // make it pay twice.
            itemHealthDic.Remove(item);
            itemHealthUiDic.Remove(item);
        }
        return record.health;
    }

    public void AddItemHealthUi(SceneObject item)
    {
        var bar = itemHealthUiDic.GetValueOrDefault(item);
        // A bar that was never made, or is gone, is replaced by one from the pool.
        if (!bar.Exists())
            bar = ObjectPoolManager.objectPool[Addresses.ItemHealthUi]!.Spawn().Require<ItemHealthUi>();
        itemHealthUiDic[item] = bar;

        var record = itemHealthDic[item];
        bar.Owner.SetParent(Ui.itemHealthUiRoot);
        bar.followTarget = item;
        bar.SetSliderValue(record.HealthPercent(), record.health, record.maxHealth);
    }

    void ForgetItemHealth()
    {
        foreach (var bar in itemHealthUiDic.Values.Where(bar => bar.Exists()))
            bar.Despawn();
        itemHealthUiDic.Clear();
        itemHealthDic.Clear();
    }
}
