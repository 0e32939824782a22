namespace Vantorel.Game.Characters;

public sealed partial class Robot
{
    const float SprintDamage = 2.5f;
    const float ToppleSpeed = 10;
    const float ToppleReach = 10;
    const float ToppleHeight = 3;
    const float ShortestPush = 0.1f;
    const float ToppleSeconds = 1;
    const float FelledPollSeconds = 0.1f;

    /// <summary>Toppling trees, each with the game time at which it is cleared away.</summary>
    readonly List<(SceneObject Tree, float DueAt, bool LeavesLog)> cutDownTrees = [];

    bool isCheckSetWood;

    /// <summary>For the sound and the splinters: the tree, and whether it falls.</summary>
    public event Action<SceneObject, bool>? Rammed;

    void Ram(SceneObject tree)
    {
        var game = GameControl.Instance;
        var damage = (int)(playerData.GetAttack() * (creatureController.isSprint ? SprintDamage : 1));
        var falls = game.ReduceItemHealth(tree, damage, out var itemExist) <= 0;
        if (!itemExist)
            return;

        if (falls)
            Fell(tree);
        else
            tree.GetInChildren<TweenAnimation>()?.Restart();
        game.SetLeafEffect(tree, isDie: falls);
        Rammed?.Invoke(tree, falls);
    }

    void Fell(SceneObject tree)
    {
        StopShaking(tree);
        Topple(tree.Require<Body>());
        GameControl.Instance.PayWood(shownAt: Owner.Position);
        cutDownTrees.Add((tree, Time.Now + ToppleSeconds, LeavesLog: tree.Tag == TagManager.Tree));
        if (!isCheckSetWood)
            StartRoutine(CheckSetWood());
        tree.Tag = TagManager.Untagged;
        GameControl.Instance.CheckAndSetSupply();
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

    IEnumerable<Wait> CheckSetWood()
    {
        isCheckSetWood = true;
        while (true)
        {
            while (cutDownTrees is [var oldest, ..] && oldest.DueAt <= Time.Now)
            {
                cutDownTrees.RemoveAt(0);
                if (oldest.Tree.Exists())
                    ClearAway(oldest.Tree, oldest.LeavesLog);
            }
            yield return Wait.Seconds(FelledPollSeconds);
        }
    }

    /// <summary>Clears away at once the trees that are still toppling, so that a quit keeps what they earned.</summary>
    public void ClearAwayFelledTrees()
    {
        foreach (var (tree, _, leavesLog) in cutDownTrees)
        {
            if (tree.Exists())
                ClearAway(tree, leavesLog);
        }
        cutDownTrees.Clear();
    }

    static void ClearAway(SceneObject tree, bool leavesLog)
    {
        if (leavesLog)
            GameControl.Instance.SetWood(tree);
        GameControl.Instance.CutDownTree(tree);
        tree.Destroy();
    }
}
