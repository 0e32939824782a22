namespace Vantorel.Game.World;

/// <summary>Something on an island that is either intact or in ruins. The state is saved; the health is not.</summary>
public sealed class Building : Behaviour
{
    const int HealingLimit = 100;

    static readonly LayerMask Walls = LayerMask.Of(Layers.Other);

    /// <summary>Its key within its island.</summary>
    public required string id;

    public required string title;
    public required string destroyDes;
    public required ResourceGroup repairBuildingItems;

    /// <summary>For the repair panel.</summary>
    public (Sprite? Ruin, Sprite? Whole) pictures;

    /// <summary>The template's value is the state of a building that was never seen before.</summary>
    public bool isDestroyed;

    public int health;
    public int maxHealth = 1000;

    /// <summary>Also raised when it starts in ruins.</summary>
    public Action? destroyed;

    /// <summary>Also raised when it starts intact.</summary>
    public Action? notDestroyed;

    /// <summary>Raised just before <see cref="destroyed"/> when the health runs out.</summary>
    public Action? onDestroying;

    static BuildingData Record => GameDataManager.islandBuildingData[GameDataManager.lastStayIsland];

    public void AddHealth(int addValue)
    {
        if (addValue == 0 || (addValue < 0 && isDestroyed) || (addValue > 0 && health >= HealingLimit))
            return;

        health = (int)Math.Clamp((long)health + addValue, 0, maxHealth);
        if (isDestroyed == (health == 0))
            return;

        isDestroyed = health == 0;
        if (isDestroyed)
            onDestroying?.Invoke();
        RaiseState();
        Record.showDestroyedTipsList.Add(id);
        SaveState();
    }

    /// <summary>
    /// An enemy's bomb or shell that bursts within its reach of a building's walls takes its damage from the building.
    /// </summary>
    public static void DamageAround(Vector3 point, float radius, int damage)
    {
        var count = GameTools.OverlapSphereNonAlloc(point, radius, out var found, Walls, Triggers.Ignore);
        for (var i = 0; i < count; i++)
        {
            if (Of(found[i]) is { } building && !IsAmong(building, found, i))
                building.AddHealth(-damage);
        }
    }

    static Building? Of(Collider wall) => wall.Owner.Parent?.Get<Building>();

    /// <summary>A building with more than one wall in reach takes a burst once.</summary>
    static bool IsAmong(Building building, Collider[] walls, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (Of(walls[i]) == building)
                return true;
        }
        return false;
    }

    /// <summary>Makes this the building that the controller's openers and the repair panel look at.</summary>
    public void SetBuildingRepairData() => GameControl.Instance.building = this;

    /// <summary>Makes it whole again: a repaired building can take as much as one that never fell.</summary>
    public void Repair()
    {
        isDestroyed = false;
        health = maxHealth;
        RaiseState();
        Record.showDestroyedTipsList.Remove(id);
        SaveState();
    }

    protected override void OnStart()
    {
        RestoreState();
        health = isDestroyed ? 0 : maxHealth;
        RaiseState();
        if (!isDestroyed || !Record.showDestroyedTipsList.Remove(id))
            return;

        GlobalMessageEventManager.sendToReceivers(Messages.BuildingDestroy);
        GameDataManager.SaveIslandBuildingData();
    }

    void RestoreState()
    {
        var isFirstOfIsland = GameDataManager.islandBuildingData.TryAdd(GameDataManager.lastStayIsland, new());
        if (Record.buildingDestroyedDic.TryGetValue(id, out var saved))
        {
            isDestroyed = saved;
            return;
        }
        if (!isFirstOfIsland)
            Record.showDestroyedTipsList.Add(id);
        SaveState();
    }

    void RaiseState() => (isDestroyed ? destroyed : notDestroyed)?.Invoke();

    void SaveState()
    {
        Record.buildingDestroyedDic[id] = isDestroyed;
        GameDataManager.SaveIslandBuildingData();
    }
}
