/*
 * Checks how people on an island die, walk and get introduced, by driving a new game through a
 * TestPlayer. xUnit builds a fresh instance of the class for each test case and disposes it
 * afterwards, so each case starts its own game. The death, tip and island tests use people found
 * on the player's island, while the walking test makes its own with Walker and Square. Game time
 * moves through Frames and Pass, so the assertions follow those calls.
 */
namespace Vantorel.Tests.Game.Characters;

public sealed class HumanTests : IDisposable
{
    readonly TestPlayer player = TestPlayer.NewGame();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The second blow is a RobotFoot, the cause that leaves a puff, so the 0 in the Fire row also
    /// shows that dying again has no effect.
    /// </summary>
    [Theory]
    [InlineData(HumanDieType.RobotFoot, false, "<color=#28F100>[Friend]</color>{0}(Villager) was trampled", 1)]
    [InlineData(HumanDieType.Fire, true, "<color=#EF0000>[Foe]</color>{0}(Villager) was burnt", 0)]
    public void A_person_dies_once_says_how_and_is_cleared_away(
        HumanDieType cause,
        bool isEnemy,
        string line,
        int puffs
    )
    {
        var (person, deaths) = (player.Island.Owner.GetInChildren<Civilian>()!, 0);
        (person.isEnemy, person.onDie) = (isEnemy, () => deaths++);

        person.Die(cause);
        person.Die(HumanDieType.RobotFoot);
        player.Pass(1);

        Assert.Equal(1, deaths);
        Assert.Equal(
            string.Format(line, person.humanName!.firstName.firstName_EN),
            Assert.Single(player.Texts, text => text.Contains("(Villager)"))
        );
        Assert.Equal(puffs, ObjectPoolManager.objectPool[Addresses.HumanBloodEffect]!.Count);
        // The text and the puff are checked 1 second after death, the removal after 4.2 seconds in
        // total.
        player.Pass(3.2);
        Assert.True(person.IsGone);
    }

    [Fact]
    public void A_chaser_steps_round_what_is_forbidden_where_a_wanderer_gives_up()
    {
        // A forbidden square from z = 2 to z = 4 lies straight between both walkers and the goal
        // at z = 6.
        var (chaser, wanderer, goal) = (Walker(), Walker(), new Vector3(0, 0, 6));

        for (var frame = 0; frame < 600; frame++)
        {
            player.Frames();
            chaser.MoveToTarget(goal, 3, "FastMove", isDoWander: false);
            wanderer.MoveToTarget(goal, 3, "Move", isDoWander: true);
            // The square's sides are 1 from its centre at z = 3, so 0.95 tolerates an overstep of
            // 0.05 but fails a walker that cuts through.
            Assert.True(Vector3.Distance(chaser.Owner.Position, new(0, 0, 3)) > 0.95f);
        }

        Assert.True(chaser.IsMoveToTarget(goal));
        // The near side is at z = 2, and the wanderer must halt just before it, with its own
        // position as its new wander goal.
        Assert.InRange(wanderer.Owner.Position.Z, 1.9f, 2);
        Assert.Equal((wanderer.Owner.Position, Vector3.Zero), (wanderer.wanderPosition, wanderer.moveVelocity));
    }

    [Fact]
    public void The_first_enemies_are_explained_once_and_friends_never()
    {
        Assert.False(GameDataManager.guide.firstHumanTip);
        var ground = player.Island.Owner.GetInChildren<TaskHumanGround>()!;
        ground.groundAndHumens[0].isEnemy = true;

        // Two calls must still give one popup: a single click on its close button has to end the
        // pause.
        ground.SetAllHumans();
        ground.SetAllHumans();
        player.Frames(2);
        Assert.True(GameTools.IsPause);
        player.Click("HumanFirstTips/Popup/CloseBtn");

        Assert.False(GameTools.IsPause || player.Sees("认清敌友"));
        player.QuitAndStartAgain();
        Assert.True(GameDataManager.guide.firstHumanTip);
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void On_every_island_people_keep_to_open_ground_and_every_main_request_has_its_bearer()
    {
        GameDataManager.guide.firstHumanTip = true;
        GameDataManager.gameTimer.timberjackTimer = 1000;
        List<int> requests = [];
        foreach (var island in Enumerable.Range(0, player.Game.islandPrefabDic.Count))
        {
            player.JumpToIsland(island);
            var folk = player.Island.Owner.GetAllInChildren<Human>().Where(person => !person.isEnemy).ToList();
            requests.AddRange(
                folk.OfType<Civilian>().Where(each => each.hasMainHumanTask).Select(each => each.humanTaskIndex)
            );
            // The check runs before the clock moves on, so people are tested at seconds 0 to 39;
            // an island without friendly people is skipped.
            for (var second = 0; second < 40 && folk.Count > 0; second++, player.Pass(1))
                Assert.All(folk, AssertOnOpenGround);
        }
        // Sorted, the indices must be exactly 0 to 7, so a missing request and one with two
        // bearers both fail.
        Assert.Equal(Enumerable.Range(0, 8), requests.Order());
    }

    static void AssertOnOpenGround(Human person)
    {
        var (feet, solids) = (person.Owner.Position, LayerMask.Of(Layers.Default, Layers.Other));
        // The ray starts 20 above the feet and ends 10 below them. A roof or rock overhead is hit
        // first, and its height then differs from that of the feet.
        Assert.True(PhysicsWorld.Raycast(feet + Vector3.Up * 20, Vector3.Down, out var hit, 30, solids));
        Assert.True(
            MathF.Abs(hit.Point.Y - feet.Y) < 0.1f,
            $"{person.Owner.Path} at {feet} meets {hit.Collider.Owner.Path}"
        );
    }

    static Human Walker()
    {
        var person = new Human { moveBorderRoot = Square(10, 0), blockBorderRoot = [Square(1, 3)] };
        Scene.Add(new SceneObject("Walker").With(person));
        person.Init();
        return person;
    }

    /// <summary>
    /// The corners run round the square in order, with the Y of each becoming z: Square(1, 3) gives
    /// (-1, 2), (1, 2), (1, 4) and (-1, 4) in x and z.
    /// </summary>
    static SceneObject Square(float half, float z) =>
        new(
            "Outline",
            from corner in new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }
            select new SceneObject("Corner").At(corner.X * half, 0, z + corner.Y * half)
        );
}
