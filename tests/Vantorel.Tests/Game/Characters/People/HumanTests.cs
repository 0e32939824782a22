/*
 * Plays through a new game to check the people of the islands: their deaths, their walking, the
 * first-enemy tip, their requests and names, and the ground they stand on. The shorter tests act
 * on one person or outline and look at the result. The slow one visits the islands in turn, first
 * testing the outlines point by point through WalkablePoints, then letting people move for three
 * minutes while TauntOneOf draws enemies about. Both stages end in AssertOnOpenGround, which
 * decides what counts as open ground.
 */
using System.Globalization;

namespace Vantorel.Tests.Game.Characters;

public sealed class HumanTests : GameTest
{
    [Theory]
    [InlineData(HumanDieType.RobotFoot, false, "<color=#28F100>[Friend]</color> {0} (Villager) was trampled", 1)]
    [InlineData(HumanDieType.Fire, true, "<color=#EF0000>[Enemy]</color> {0} (Villager) was burnt", 0)]
    public void A_person_dies_once_says_how_and_is_cleared_away(
        HumanDieType cause,
        bool isEnemy,
        string line,
        int puffs
    )
    {
        var (person, deaths) = (player.Island.Owner.GetInChildren<Civilian>()!, 0);
        (person.isEnemy, person.onDie) = (isEnemy, () => deaths++);

        // Death is requested twice, but the callback count, the single text and the puff count
        // must all reflect the first cause alone.
        person.Die(cause);
        person.Die(HumanDieType.RobotFoot);
        player.Pass(1);

        Assert.Equal(1, deaths);
        Assert.Equal(
            string.Format(CultureInfo.CurrentCulture, line, person.humanName!.firstName.firstName_EN),
            Assert.Single(player.Texts, text => text.Contains("(Villager)"))
        );
        Assert.Equal(puffs, ObjectPoolManager.objectPool[Addresses.HumanBloodEffect]!.Count);
        player.Pass(3.2);
        Assert.True(person.IsGone);
    }

    [Fact]
    public void A_chaser_steps_round_what_is_forbidden_where_a_wanderer_gives_up()
    {
        var (chaser, wanderer, goal) = (Walker(), Walker(), new Vector3(0, 0, 6));

        for (var frame = 0; frame < 600; frame++)
        {
            player.Frames();
            chaser.MoveToTarget(goal, 3, "FastMove", isDoWander: false);
            wanderer.MoveToTarget(goal, 3, "Move", isDoWander: true);
            // Checked after each step rather than at the end, because a chaser that crossed the
            // square would also arrive at the goal.
            Assert.True(Vector3.Distance(chaser.Owner.Position, new(0, 0, 3)) > 0.95f);
        }

        Assert.True(chaser.IsMoveToTarget(goal));
        Assert.InRange(wanderer.Owner.Position.Z, 1.9f, 2);
        // Giving up means that the wanderer takes the spot where it stands as its wander goal and
        // drops its velocity to zero.
        Assert.Equal((wanderer.Owner.Position, Vector3.Zero), (wanderer.wanderPosition, wanderer.moveVelocity));
    }

    [Fact]
    public void The_first_enemies_are_explained_once_and_friends_never()
    {
        Assert.False(GameDataManager.guide.firstHumanTip);
        var ground = player.Island.Owner.GetInChildren<TaskHumanGround>()!;
        ground.groundAndHumens[0].isEnemy = true;

        ground.SetAllHumans();
        ground.SetAllHumans();
        player.Frames(2);
        Assert.True(GameTools.IsPause);
        player.ClickButton("确定");

        // One click must both end the pause and remove the popup, although SetAllHumans ran twice.
        Assert.False(GameTools.IsPause || player.Sees("认清敌友"));
        // The flag has to survive a restart, so it is read again from the newly started game.
        player.QuitAndStartAgain();
        Assert.True(GameDataManager.guide.firstHumanTip);
    }

    [Fact]
    public void Every_main_request_has_one_bearer_and_nobody_on_an_island_shares_a_name()
    {
        List<int> requests = [];
        foreach (var island in Enumerable.Range(0, player.Game.islandPrefabDic.Count))
        {
            player.JumpToIsland(island);
            var bearers = player.Island.Owner.GetAllInChildren<Civilian>().Where(each => each.hasMainHumanTask);
            requests.AddRange(bearers.Select(each => each.humanTaskIndex));

            // The list is made anew for each island and includes enemies, so a name may recur on
            // another island but not on the same one.
            var names = player.Island.Owner.GetAllInChildren<Human>().Select(each => $"{each.humanName}").ToList();
            Assert.Equal(names.Distinct().Count(), names.Count);
        }
        Assert.Equal(Enumerable.Range(0, 8), requests.Order());
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void On_every_island_the_outlines_hold_only_open_ground_and_people_keep_to_it()
    {
        GameControl.AddTimberjackTimerTime();
        GameDataManager.gameTimer.timberjackTimer = 10_000;
        foreach (var island in Enumerable.Range(0, player.Game.islandPrefabDic.Count))
        {
            player.JumpToIsland(island);
            List<Human> people = [.. player.Island.Owner.GetAllInChildren<Human>().Where(each => each is not Cannon)];
            // People who share an outline are represented by the first of them, whose height is
            // then used for the tested points.
            foreach (var person in people.DistinctBy(each => each.moveBorderRoot))
                Assert.All(WalkablePoints(person), point => AssertOnOpenGround(person, point));

            for (var second = 0; second < 180; second++)
            {
                // Taunts fall at seconds 0, 10, 20 and so on up to 170, which leaves enemies ten
                // seconds to react to each new place of the robot.
                if (second % 10 == 0)
                    TauntOneOf(people.FindAll(each => each is { isEnemy: true, isAlive: true }));
                // Popups can pause the game, so they are closed before time is passed; otherwise
                // people might stand still and the check would prove little.
                player.CloseInterruptions();
                player.Pass(1);
                // The living are selected again each second, since people may die during the run
                // and the dead are cleared away.
                people.FindAll(each => each.isAlive).ForEach(each => AssertOnOpenGround(each, each.Owner.Position));
            }
        }
    }

    void TauntOneOf(List<Human> enemies)
    {
        // Half of the maximum keeps the robot alive through many blows and leaves room for health
        // to be added without overflowing.
        GameDataManager.playerData.health = int.MaxValue / 2;
        // The inner pick chooses an enemy, the outer one a point of its outline, so the robot
        // lands at the edge of ground that enemy may walk on.
        if (enemies.Count > 0)
            player.Robot.SetPosition(Rng.Shared.Pick(Rng.Shared.Pick(enemies).moveBorderPoints!));
    }

    /// <summary>
    /// Lays a grid of 240 by 240 points, 0.4 apart, round the person, from -48 to 47.6 on both
    /// axes, and keeps those its outlines allow. The second argument of Range is a count, not an
    /// end.
    /// </summary>
    static IEnumerable<Vector3> WalkablePoints(Human person) =>
        from x in Enumerable.Range(-120, 240)
        from z in Enumerable.Range(-120, 240)
        let point = person.Owner.Position + new Vector3(x, 0, z) * 0.4f
        where person.IsInMovePosition(point)
        select point;

    static void AssertOnOpenGround(Human person, Vector3 feet)
    {
        const float AnkleHeight = 0.2f;
        var solids = LayerMask.Of(Layers.Default, Layers.Other);
        Assert.True(PhysicsWorld.Raycast(feet + Vector3.Up * 20, Vector3.Down, out var hit, 30, solids));
        // With the feet at height 1, a surface at 1.15 passes and one at 1.3 fails; feet at height
        // 0 or below fail whatever is hit. The message is built only on failure, which matters
        // over thousands of points.
        if (feet.Y <= 0 || MathF.Abs(hit.Point.Y - feet.Y) > AnkleHeight)
            Assert.Fail($"{person.Owner.Path} at {feet} meets {hit.Collider.Owner.Path}");
    }

    static Human Walker()
    {
        // The outlines are assigned before Init runs, and the forbidden square lies wholly inside
        // the permitted one.
        var person = new Human { moveBorderRoot = Square(10, 0), blockBorderRoot = [Square(1, 3)] };
        Scene.Add(new SceneObject("Walker").With(person));
        person.Init();
        return person;
    }

    static SceneObject Square(float half, float z) =>
        new(
            "Outline",
            from corner in new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }
            select new SceneObject("Corner").At(corner.X * half, 0, z + corner.Y * half)
        );
}
