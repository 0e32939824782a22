/*
 * Lets the automated player pay for things on the islands: tower levels, repairs, villagers'
 * requests and the way into the cave. An errand goes to its island, reads the price there, and has
 * Afford collect the goods and return before it presses the button. Goals that may need several
 * visits are loops over the game's own records, so a failed try simply leads to another round.
 */
using Vantorel.Content.Islands;

namespace Vantorel.Tests.Game;

// Whatever has a price: the adventurer reads it, goes off for the goods, and comes back to pay.
public sealed partial class Adventurer
{
    public void RaiseTheTowerOf(IslandPlan island)
    {
        // The level is read anew on each round, so a tower that is already at the top costs
        // nothing.
        for (GoTo(island); VisableTower.Level < VisableTower.HighestLevel; )
        {
            var level = VisableTower.Level;
            Afford(VisableTower.CostAt(level));
            Use(VisableTower.Instance!);
            ClickButton("升级");
            player.PutAwayPopups();
            // The level was read before the upgrade: one found at 2 is noted as 3.
            diary.Note($"Watchtower of {English(island.Name)}, level {level + 1}");
        }
    }

    public void Repair(string id, IslandPlan island)
    {
        GoTo(island);
        Afford(BuildingNamed(id).repairBuildingItems.group);
        Use(ZoneAt(id));
        ClickButton("修复");
        player.PutAwayPopups();
        diary.Note($"{English(BuildingNamed(id).title)} of {English(island.Name)} repaired");
    }

    public void GrantTheRequestsOf(IslandPlan island)
    {
        GoTo(island);
        foreach (
            var key in All<TaskHumanGround>().Where(each => each.isMainTask).Select(each => each.taskIndex).ToList()
        )
        {
            // Takes at least two rounds when goods are lacking: one in which Oblige fetches them
            // and one in which it hands them over. A villager who is missing or dead is looked for
            // again after a short absence.
            while (!GameDataManager.humanTaskData.completeMainTask.Contains(key))
            {
                if (
                    All<Civilian>().Find(each => each.hasMainHumanTask && each.humanTaskIndex == key) is
                    { isAlive: true } villager
                )
                    Oblige(villager);
                else
                    ComeBackLater();
            }
        }
        KeepUp();
    }

    public void BlastTheCaveOpen()
    {
        for (GoTo(GreyMountain); !GameDataManager.caveData.isStoneDoorBreak; )
        {
            // Leaves out the crate that the game tracks as its current supply drop. Without
            // another crate, or if it yields no weapon, the island is left and entered again.
            if (All<Supply>().Find(each => each.Owner != player.Game.supplyObj) is not { } crate || !Take(crate.Owner))
            {
                ComeBackLater();
                continue;
            }
            player.WalkTo(All<StoneDoor>().Single().Owner.Position, within: 4);
            UseTheWeapon();
            // Gives the weapon time to act before the loop looks at the door again; a door still
            // standing costs another crate.
            player.Pass(4);
            player.PutAwayPopups();
        }
        diary.Note("Cave mine opened");
    }

    public void FindTheMeteorite()
    {
        RestAtHome();
        GoTo(StarfallCrater);
        player.WalkInto(ZoneAt("Meteorite"));
        KeepUp();
    }

    /// <summary>
    /// Single throws when the island has no building with this id or has two, so be on the right
    /// island first.
    /// </summary>
    Building BuildingNamed(string id) => All<Building>().Single(building => building.id == id);

    /// <summary>Ends where it began, with the goods in stock.</summary>
    void Afford(List<GameResourceItem> price)
    {
        // Remembered first, since gathering may end on another island.
        var island = Here;
        Gather(price);
        GoTo(island);
    }

    /// <summary>Fetches what the villager asks for or, with that in stock, hands it over.</summary>
    void Oblige(Civilian villager)
    {
        var price = villager.task!.items;
        // One item short is enough to go for the whole price. The voyage makes this villager
        // object stale, so the method returns and lets the caller find the villager again.
        if (price.Exists(item => player.Stock(item.type) < item.count))
        {
            Afford(price);
            return;
        }
        // Also stops when the villager dies on the way, which would otherwise leave the player
        // walking for nothing.
        if (!player.TryWalkTo(villager.Owner.Position, () => villager.interaction.isEnter || !villager.isAlive))
            return;

        player.PutAwayPopups();
        // Either button may be missing, depending on how far the talk has got, so both are pressed
        // only if offered.
        if (player.CanClickButton("交谈"))
            ClickButton("交谈");
        if (player.CanClickButton("答应"))
            ClickButton("答应");
        player.PutAwayPopups();
    }
}
