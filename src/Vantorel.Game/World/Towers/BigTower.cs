namespace Vantorel.Game.World;

/// <summary>Stacks one object for each completed floor, up to a limit.</summary>
public sealed class BigTower : Behaviour
{
    const int MostFloorsShown = 100;

    public required Template towerFloorPrefab;

    /// <summary>Kept on top of the stack.</summary>
    public required SceneObject roof;

    public float towerFloorHeitht = 10;
    public readonly List<SceneObject> floor = [];

    public static BigTowerData data => GameDataManager.bigTowerData;

    Vector3 Top => Owner.Position + Owner.Up * towerFloorHeitht * (floor.Count + 1);

    public void SetFloor() => SetTowerFloor();

    public void SetTowerFloor()
    {
        while (floor.Count < Math.Min(data.floorCount, MostFloorsShown))
            floor.Add(towerFloorPrefab.Create(Owner, Top, Owner.Rotation));
        roof.Position = Top;
    }

    protected override void OnStart() => SetTowerFloor();
}
