/*
 * Knows where each kind of goods comes from and sends the automated player to get it. Gather
 * compares a price with the stock and calls Fetch for one lacking kind after another until nothing
 * is short. Fetch picks the island or workshop, and some sources need other goods first, so Smelt
 * calls Gather again and loading the saw fetches wood. Waiting times are filled with felling,
 * which is why many methods take a condition that says when to stop.
 */
using Vantorel.Content.Islands;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Tests.Game;

// Where each of the goods comes from.
public sealed partial class Adventurer
{
    /// <summary>
    /// In hours, so 0.04 is 144 seconds of stored production.
    /// </summary>
    const float HoursWorthCollecting = 0.04f;

    static LoggingData Saw => GameDataManager.loggingData;

    public void Gather(ResourcesType kind, int count) => Gather([new(kind, count)]);

    /// <summary>Sets the saw going first, and fells last, since the workshops eat wood.</summary>
    void Gather(List<GameResourceItem> price)
    {
        // The shortage is worked out again on each round, because fetching one item can use up
        // another that was already in stock.
        while (price.Where(item => player.Stock(item.type) < item.count).ToList() is [_, ..] lacking)
        {
            // A saw loaded just now has eaten wood, so the shortage is counted afresh before
            // anything else is fetched.
            if (lacking.Find(item => item.type == Plank) is { } planks && !HasLoadedTheSawFor(planks.count))
                continue;

            // IndexOf gives -1 for other goods, 0 for wood and 1 for planks, so the smallest comes
            // first: stone before wood, wood before planks.
            var next = lacking.MinBy(item => Array.IndexOf([Wood, Plank], item.type))!;
            diary.Spend($"{next.type}", () => Fetch(next.type, next.count));
        }
        KeepUp();
    }

    void Fetch(ResourcesType kind, int count)
    {
        switch (kind)
        {
            case Wood:
                Fell(IsEnough);
                break;
            case Egg:
                Fell(IsEnough, island => island != PalmAtoll);
                break;
            case Coconut:
                Fell(IsEnough, island => island == PalmAtoll);
                break;
            case Crop:
                StayOn(GoldenFields, IsEnough);
                break;
            case Stone:
                StayOn(QuarrySteps, IsEnough);
                break;
            case Plank:
                // Also ends when the saw has run out of wood; Gather then finds planks still
                // lacking and loads it again.
                StayOn(MapleWoods, () => IsEnough() || !Logging.HasWood);
                break;
            case IronOre or GoldOre:
                FetchOre(IsEnough);
                break;
            case Iron or Gold:
                // Smelt takes the number of bars still missing: with 4 in stock and 10 wanted, it
                // is asked for 6.
                Smelt(kind == Iron ? IronOre : GoldOre, count - player.Stock(kind));
                break;
            case Conch or Coral or Startfish:
                // One round of the beach may not bring enough, and Gather comes back here while
                // the item is short.
                CombTheSea();
                break;
            default:
                throw new NotSupportedException($"The adventurer does not know where {kind} comes from");
        }

        // The count is the stock to reach, not an amount to add.
        bool IsEnough() => player.Stock(kind) >= count;
    }

    public void CombTheSea()
    {
        // The condition never holds, so only the refresh time ends the felling.
        FellFor(TimeSpan.FromMinutes(GameControl.seaItemRefreshMinutes), () => false);
        // Goes to an island other than the present one, so that the beach is reached by a new
        // arrival.
        GoTo(Here == Home ? GreenIsle : Home);
        WadeToTheRainbow();
        KeepUp();
    }

    void StayOn(IslandPlan island, Func<bool> until)
    {
        // GoTo is repeated after each round because FellFor may have led to another island.
        for (GoTo(island); !until(); GoTo(island))
        {
            if (FellOneTree())
                continue;

            // Crops in the Seed or Grow stage leave time to fell elsewhere; in the other stages
            // the farmer has work, and the player has to stay.
            if (island == GoldenFields && GameDataManager.farmData.cropCycle is not (CropCycle.Seed or CropCycle.Grow))
                WatchTheFarmer();
            else
                FellFor(TimeSpan.FromMinutes(2), until, elsewhere => elsewhere != island);
        }
    }

    /// <summary>He works only while the player is on the island. One who was trodden on is replaced at the fence.</summary>
    void WatchTheFarmer()
    {
        if (FarmControl.Instance!.farmer is null)
        {
            player.WalkTo(player.Island.PlayerBirthPlace);
            player.WalkInto(ZoneAt("Farm"));
        }
        Wait();
    }

    void FellFor(TimeSpan time, Func<bool> orUntil, Func<IslandPlan, bool>? isFit = null)
    {
        // Measured in play time and checked between trees, so the felling can run a little over.
        var end = diary.PlayTime + time;
        Fell(() => orUntil() || diary.PlayTime > end, isFit);
    }

    /// <summary>People who have been trodden on are back at the next visit.</summary>
    void ComeBackLater()
    {
        var island = Here;
        GoTo(island == Home ? GreenIsle : Home);
        GoTo(island);
    }

    /// <returns>False when it had to be loaded now.</returns>
    bool HasLoadedTheSawFor(int planks)
    {
        // With 10 planks missing and a proportion of 2 this is 20 wood. It is capped at what the
        // saw holds, and the rest is loaded on a later round.
        var wanted = (planks - player.Stock(Plank)) * Saw.proportion;
        if (Saw.capacity > 0)
            return true;

        diary.Spend($"{Plank}", () => Fetch(Wood, Math.Min(wanted, Saw.GetMaxCapacity())));
        GoTo(MapleWoods);
        Use(ZoneAt("LoggingCamp"));
        ClickButton("放入木头");
        ClickButton("放入");
        return false;
    }

    void EmptyTheWarehouse()
    {
        var store = GameDataManager.offlineResDataDic.GetValueOrDefault(Here.MapIndex);
        // The pattern also fails for null, so an island without a record returns before
        // BuildingNamed can throw for want of a warehouse.
        if (store is not { offlineHour: > HoursWorthCollecting } || BuildingNamed("Warehouse").isDestroyed)
            return;

        Use(ZoneAt("Warehouse"));
        ClickButton("领取");
        if (store.level == 0)
            TakeOffer("升级");
        player.PutAwayPopups();
    }

    void FetchOre(Func<bool> isEnough)
    {
        if (HasVisited(EmberIsle))
            GoTo(EmberIsle);
        while (!isEnough())
        {
            // Inside the loop because the felling at its end may have moved the player to another
            // island.
            GoTo(GreyMountain);
            if (All<Cave>().Single().treasureMiner is { IsActive: true } miner)
                Use(miner.GetInChildren<Interaction>()!);
            Use(All<Ore>().Single());
            if (player.CanClickButton("领取"))
                ClickButton("领取");
            player.PutAwayPopups();
            FellFor(TimeSpan.FromMinutes(3), isEnough);
        }
    }

    void Smelt(ResourcesType ore, int bars)
    {
        var fuel = player.Ui.Owner.GetInChildren<SmelterAddWoodPanel>()!.task.items.Times(3);
        // Ore is bars times proportion, so 6 bars at 2 need 12, and the fuel is three times the
        // listed items. Everything is gathered before the voyage, since Gather can end anywhere.
        Gather([new(ore, bars * GameDataManager.smelterData.proportion), .. fuel]);
        GoTo(EmberIsle);
        Use(ZoneAt("Smelter"));
        // The button switches to the other ore, so it is pressed only when the smelter is set to
        // the wrong one.
        if (GameDataManager.smelterData.inResType != ore)
            ClickButton("切换矿石");
        ClickButton("放入矿石");
        ClickButton("点火");
        ClickButton("开始冶炼");
        StayOn(EmberIsle, () => !GameDataManager.smelterData.IsWorking());
    }
}
