namespace Vantorel.Game.Characters;

public sealed partial class Robot
{
    const float SprintDamage = 2.5f;
    const float ToppleSpeed = 10;
    const float ToppleReach = 10;
    const float ToppleHeight = 3;
    const float ShortestPush = 0.1f;
    const float ToppleSeconds = 1;

    /// <summary>Toppling trees in the order of their felling, each with its wait until it is cleared away.</summary>
    readonly List<(SceneObject Tree, Wait Toppled, bool LeavesLog)> cutDownTrees = [];

    bool isCheckSetWood;

    /// <summary>A shaken tree springs back; a felled one is knocked over away from the robot, and lies for a moment.</summary>
    TreeBlow Ramming =>
        field ??= new()
        {
            Shakes = true,
            BurstsAtEveryHit = true,
            PaysAtRobot = true,
            Fall = Fell,
        };

    /// <summary>For the sound and the splinters: the tree, and whether it falls.</summary>
    public event Action<SceneObject, bool>? Rammed;

    void Ram(SceneObject tree)
    {
        var damage = (int)(playerData.GetAttack() * (creatureController.isSprint ? SprintDamage : 1));
        var health = GameControl.Instance.HitTree(tree, damage, Ramming, out var itemExist);
        if (itemExist)
            Rammed?.Invoke(tree, health == 0);
    }

    // The tree has been paid and counted as it fell; it is only cleared away once it has toppled.
    void Fell(SceneObject tree, bool leavesLog)
    {
        StopShaking(tree);
        Topple(tree.Require<Body>());
        cutDownTrees.Add((tree, Wait.Seconds(ToppleSeconds), leavesLog));
        WatchToppledTrees();
        ExplainFellingOnce();
    }

    static void StopShaking(SceneObject tree)
    {
        var spring = tree.GetInChildren<TweenAnimation>();
        spring?.Stop();
        spring?.Owner.LocalRotation = Quaternion.Identity;
    }

    void Topple(Body tree)
    {
        (tree.IsKinematic, tree.UseGravity, tree.CentreOfMass) = (false, true, Vector3.Zero);
        var away = tree.Owner.Position - Owner.Position;
        var push = away.Length() < ShortestPush ? new Vector3(Rng.Shared.Value(), 0, Rng.Shared.Value()) : away.Flat;
        var origin = tree.WorldCentreOfMass - push.Normalized + Vector3.Up * ToppleHeight;
        tree.AddExplosionForce(ToppleSpeed, origin, ToppleReach, 0, ForceMode.VelocityChange);
    }

    // Two trees can fall in one step, and the pause shows that the first has already opened the box.
    static void ExplainFellingOnce()
    {
        if (GameDataManager.guide.firstCutDownTip || GameTools.IsPause)
            return;

        UiManager.Instance.ShowTips(
            GameTools.GetTranslation("砍树可以增加岛屿经验值"),
            onClosed: Remember,
            isPauseGame: true
        );

        static void Remember() => GameControl.MarkGuide(guide => guide.firstCutDownTip = true);
    }

    // Trees left lying while the robot was away, under the map or a battle, are cleared away when it is back.
    void WatchToppledTrees()
    {
        if (!isCheckSetWood && cutDownTrees.Count > 0)
            StartRoutine(CheckSetWood());
    }

    IEnumerable<Wait> CheckSetWood()
    {
        isCheckSetWood = true;
        while (cutDownTrees is [var oldest, ..])
        {
            yield return oldest.Toppled;
            cutDownTrees.RemoveAt(0);
            // One that was left behind with its island has gone, or is about to.
            if (oldest.Tree.IsActive)
                GameControl.Instance.ClearAway(oldest.Tree, oldest.LeavesLog);
        }
        isCheckSetWood = false;
    }
}
