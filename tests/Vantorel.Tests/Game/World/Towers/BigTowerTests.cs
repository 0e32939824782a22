/*
 * Builds floors of the big tower by waiting and by hurrying, and checks that the saved count, the
 * model and the ranking agree. StartTowerFloor pays for the first floor and leaves the panel open
 * with the wait running. A floor whose wait is over is not counted until the player walks up to
 * the tower or opens its panel again.
 */
using Vantorel.Content.Models;
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.World;

public sealed class BigTowerTests : ProductionTest
{
    [Fact]
    public void A_tower_floor_is_paid_waited_for_and_walked_to_or_hurried()
    {
        StartTowerFloor();
        // Two prices were granted and the button clicked twice, so one price left means one
        // charge. It pays for the second floor.
        Assert.Equal(WoodIn(Prices.TowerFloor), player.Stock(ResourcesType.Wood));
        Assert.Contains(MainTask.BeginTheTower, GameDataManager.completedTask);

        ComeBackAfter(TimeSpan.FromHours(3.1), TowerIsland);
        var (data, tower) = (GameDataManager.bigTowerData, Site("BigTower").GetInChildren<BigTower>()!);
        // The wait is over, but the floor must not count before the robot arrives.
        Assert.Equal(0, data.floorCount);
        player.JumpTo(tower.Owner.Position - Vector3.Forward * 12);
        player.WalkTowards(tower.Owner.Position, () => data.floorCount > 0);
        player.LetGo();
        Assert.Single(tower.floor);

        Visit("BigTower");
        player.ClickButton("建造");
        player.TakeOffer("立即完成");
        player.Pass(2);
        Assert.Equal((2, 2, false), (data.floorCount, tower.floor.Count, data.isBuilding));
        // With two floors the roof stands at three floor heights.
        Assert.Equal(3 * BigTowerModel.FloorHeight, tower.roof.LocalPosition.Y, 0.01f);

        Visit("BigTower");
        player.ClickButton("排行榜");
        player.WaitUntil(() => player.CanClick("Left"));
        Assert.Equal(2, Assert.Single(player.Ui.rankPanel.rankRecyclableScroller.ranks).value);
    }

    [Fact]
    public void The_tower_panel_closes_when_the_wait_ends_and_opening_it_again_brings_the_floor()
    {
        StartTowerFloor();
        player.SkipWallClock(TimeSpan.FromHours(3));
        // The panel left open by StartTowerFloor closes without a click when the three hours are
        // up.
        player.WaitUntil(() => player.Shown("BigTowerPanel") is null);

        player.ClickButton("通天塔");

        player.WaitUntil(() => player.Sees("当前层数建造完成"));
        Assert.Equal(1, GameDataManager.bigTowerData.floorCount);
    }
}
