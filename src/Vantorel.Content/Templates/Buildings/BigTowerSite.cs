/*
 * Builds the big tower's plot, its scaffolded site and the tower that gains floors there. Build
 * makes the BigTower first, because the scene and the message handlers must share one instance.
 * The messages either go to the TowerBuilding component or, when a floor is complete, to AddFloor.
 * Plot and scaffold are not switched by those handlers: their ShownWhile conditions read
 * TowerBuilding.data each frame.
 */
namespace Vantorel.Content.Templates;

public static class BigTowerSite
{
    const float RisingSeconds = 1.2f;

    /// <summary>A marked plot and, once it has been opened, the tower on it.</summary>
    public static SceneObject Build()
    {
        var look = BigTowerModel.Base;
        var site = new TowerBuilding();
        var tower = Tower();
        var works = Buildings
            .Standing(look)
            .Holding(
                tower.Owner,
                ShownWhile.Holding(() => TowerBuilding.data.isBuilding, Buildings.Shown(TowerSiteModel.Scaffold)),
                Zones.Offering(
                    new Interaction { radius = Buildings.Reach(look) },
                    "通天塔",
                    new ModelSprite(BigTowerModel.Portrait),
                    () => UiManager.Instance.bigTowerPanel.Open()
                )
            );

        // The site's own point is the doorstep, which the robot can reach.
        return new SceneObject(
            "BigTower",
            ShownWhile.Holding(() => !TowerBuilding.data.isStartBuilding, Model("Plot", TowerSiteModel.Empty)),
            new SceneObject("Site", works.At(-look.Door)).At(look.Door).With(site)
        ).With(
            new GlobalMessageEventReceiver(
                (Messages.StartTowerBuilding, site.StartTowerBuilding),
                (Messages.TowerBuildingFast, site.FinishFloor),
                (Messages.TowerBuildComplete, () => AddFloor(tower))
            )
        );
    }

    static BigTower Tower()
    {
        // Captured by the floor factory and advanced on each call, so the meshes come in turn:
        // with three of them, the fourth floor gets the first again.
        var built = 0;
        var roof = Model("Crown", BigTowerModel.Crown);
        return new SceneObject("Floors", roof).Add(
            new BigTower
            {
                roof = roof,
                towerFloorHeitht = BigTowerModel.FloorHeight,
                towerFloorPrefab = new(
                    "Floor",
                    () => Model("Floor", BigTowerModel.Floors[built++ % BigTowerModel.Floors.Count])
                ),
            }
        );
    }

    /// <summary>The new floor grows from the one below and lifts the roof.</summary>
    static void AddFloor(BigTower tower)
    {
        // Both are read before SetFloor runs: the old count is also the new floor's index (two
        // floors, so floor[2]), and foot is where the roof's climb starts.
        var (before, foot) = (tower.floor.Count, tower.roof.Position);
        tower.SetFloor();
        GameControl.SetBuildingLevelUpEffect(tower.Owner.Position + Vector3.Up * BigTowerModel.FloorHeight);
        // Without a new floor, floor[before] would be out of range in Rise.
        if (tower.floor.Count == before)
            return;

        Tween.Play(tower.Owner, RisingSeconds, Rise).OnRealTime();

        void Rise(float share)
        {
            // Both steps use one share: at 0.5 the floor has half its height and the roof half its
            // climb.
            tower.floor[before].Scaled(1, share, 1);
            tower.roof.Position = foot + Vector3.Up * BigTowerModel.FloorHeight * share;
        }
    }
}
