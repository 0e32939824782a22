/*
 * Makes the automated player fell trees until a condition holds, and collect what falls from them.
 * Fell chooses between resting, felling the nearest reachable tree here and moving on to a better
 * forest. After a tree, FellOneTree looks for finds and a supply crate close by. Things tried once
 * are remembered in givenUp, which keeps the loops from running at the same obstacle for ever.
 */
using Vantorel.Content.Islands;

namespace Vantorel.Tests.Game;

// Felling, and what comes of it: eggs, coconuts and crates.
public sealed partial class Adventurer
{
    const int TreesWorthAVoyage = 45;
    const float DetourForAFind = 14;
    /// <summary>
    /// Each unit of height counts as eight of distance: a thing 10 away and 2 higher scores 10 + 16
    /// = 26.
    /// </summary>
    const float ClimbPenalty = 8;

    /// <summary>Things that could not be reached, and are not tried again.</summary>
    readonly HashSet<SceneObject> givenUp = [];

    public void FellTheFirstTree()
    {
        player.Fell(player.NearestTree());
        diary.Note("The first tree");
    }

    public void HireTimberjacks()
    {
        if (!player.Ui.timberjackTimer.IsActive)
            GoTo(GreenIsle);
        PressIcon("TimberjackButton");
        TakeOffer("雇用");
        player.PutAwayPopups();
    }

    /// <summary>Clears this island, and then the one that the map shows to be richest.</summary>
    void Fell(Func<bool> until, Func<IslandPlan, bool>? isFit = null)
    {
        isFit ??= _ => true;
        // The condition is checked between trees, not during one, so the stock can end above the
        // target.
        while (!until())
        {
            // Health comes before everything else, also when the island does not fit.
            if (Health < WorryingHealth)
                RestAtHome();
            else if (!isFit(Here) || !FellOneTree())
                FindAForest(isFit);
        }
    }

    void FindAForest(Func<IslandPlan, bool> isFit)
    {
        // At least one visited island must pass isFit, or known[0] below has nothing to return.
        var known = Archipelago.Plans.Where(HasVisited).Where(isFit).Where(island => island != CrimsonKeep).ToList();
        var grown = known.Where(island => island != Here && TreesOn(island) >= TreesWorthAVoyage);
        // MaxBy gives null when no other island has 45 trees. Then the player goes to a fitting
        // island, regrows the forest here if that is offered, or waits.
        if (grown.MaxBy(island => TreesOn(island) * WoodABlow(island)) is { } richest)
            GoTo(richest);
        else if (!known.Contains(Here))
            GoTo(known[0]);
        else if (player.Ui.growTreesAdsButton.IsActive)
            RegrowTheForest();
        else
            Wait();
    }

    /// <summary>
    /// Works from the prefab and the felling records, so it can judge islands that are not loaded.
    /// </summary>
    int TreesOn(IslandPlan island) =>
        player.Game.islandPrefabDic[island.MapIndex].GetAllTreesCount() - GameControl.CountFelledTrees(island.MapIndex);

    static float WoodABlow(IslandPlan island)
    {
        var level = GameDataManager.mapTileDataDic[island.MapIndex].level;
        // Blows needed, rounded up: a level 4 island takes a level 1 player 5 / 2, so 3 blows, and
        // a third of the wood counts for each.
        var blows = MathF.Ceiling((level + 1f) / (GameDataManager.playerData.level + 1));
        return GameControl.GetIslandResourceCount(level) / blows;
    }

    void RegrowTheForest()
    {
        Press("重生");
        TakeOffer("立即重生");
        player.Pass(3);
    }

    /// <summary>While others work for the player: a tree if there is one, and else a look at the view.</summary>
    void PassTheTime()
    {
        if (!FellOneTree())
            Wait();
    }

    void Wait()
    {
        diary.Spend("waiting", () => player.Pass(3));
        player.PutAwayPopups();
        KeepUp();
    }

    bool FellOneTree()
    {
        var enemies = All<AttackHuman>();
        var tree = player
            .StandingTrees.Where(each => !givenUp.Contains(each) && IsClearOf(enemies, each.Position))
            .MinBy(WayTo);
        if (tree is null)
            return false;

        // A tree that was not brought down is put aside, and the method still returns true: the
        // next call has one candidate fewer, so the search comes to an end.
        if (!player.TryRam(tree, () => !tree.Exists() || !GameControl.IsStandingTree(tree)))
            givenUp.Add(tree);
        PickUpFinds();
        KeepUp();
        return true;
    }

    float WayTo(SceneObject thing) =>
        player.DistanceTo(thing.Position) + ClimbPenalty * MathF.Abs(thing.Position.Y - player.Robot.Owner.Position.Y);

    void PickUpFinds()
    {
        // Items that appeared within the last two seconds are left for a later round.
        foreach (var find in All<TreeItem>().Where(each => Time.Now > each.startTime + 2 && IsWorthADetour(each)))
            player.TryWalkTo(find.Owner.Position, () => find.isRelease);
        if (player.Game.supplyObj is { IsGone: false } crate && IsWorthADetour(crate.Require<Supply>()) && Take(crate))
            UseTheWeapon();

        // The distance is tested first, so a thing out of range is not marked. Add returns false
        // for one already in the set, which limits each find to a single try.
        bool IsWorthADetour(Behaviour thing) => WayTo(thing.Owner) < DetourForAFind && givenUp.Add(thing.Owner);
    }

    bool Take(SceneObject crate)
    {
        const string Accept = "装备";
        // The walk ends when the crate is gone or when the game has paused to offer the weapon.
        player.TryWalkTo(crate.Position, () => crate.IsGone || (GameTools.IsPause && player.CanClickButton(Accept)));
        if (player.CanClickButton(Accept))
            ClickButton(Accept);
        player.Frames(2);
        // The robot's state decides, not the click, so a crate lost on the way reports false.
        return player.Robot.IsGetWeapon;
    }

    void UseTheWeapon()
    {
        // Presses once in any case, then goes on while the weapon can still be started.
        do
        {
            Press("启动");
            player.Frames(2);
        } while (player.CanClickButton("启动"));
    }
}
