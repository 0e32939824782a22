/*
 * Checks that the economy cannot lock itself. Survey jumps to each planned island and lists its
 * deals as kinds asked and kinds given. The test then starts at the birthplace with nothing
 * supplied and settles whatever deal is reachable and payable, until none is left to settle.
 * Towers widen the reach, and a deal that remains has a price standing before its source.
 */
using Vantorel.Content.Islands;
using Vantorel.Content.Templates;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Tests.Game;

public sealed class EconomyTests : GameTest
{
    /// <summary>
    /// LevelUpPoint is the one kind left out, so a deal that gave or asked for it would fail the
    /// comparisons at the end.
    /// </summary>
    static readonly HashSet<ResourcesType> goods = [.. Enum.GetValues<ResourcesType>().Except([LevelUpPoint])];

    // Only what can be had again and again counts as a source, so a player who has spent everything can still go on.
    [Fact]
    public void Every_kind_has_a_lasting_source_and_a_use_and_no_price_stands_before_its_own_source()
    {
        // The list is built at once, because each pass over Survey would send the player round the
        // islands again.
        var ahead = Archipelago.Plans.SelectMany(Survey).ToList();
        var asked = ahead.SelectMany(deal => deal.Asks).Concat(AskedAnywhere()).ToHashSet();
        HashSet<ResourcesType> supplied = [];
        HashSet<Vector3Int> reached = [IslandIndex.BirthPlace];

        // Only kinds count, not amounts, and nothing supplied is used up. A deal that asks nothing
        // is settled as soon as its island is reached, while a logging camp waits until trees have
        // supplied Wood.
        while (ahead.Find(deal => reached.Contains(deal.Island) && supplied.IsSupersetOf(deal.Asks)) is { } deal)
        {
            ahead.Remove(deal);
            supplied.UnionWith(deal.Gives);
            if (deal.Name == nameof(VisableTower))
                reached.UnionWith(IslandIndex.Within(VisableTower.HighestLevel, deal.Island));
        }

        Assert.Empty(ahead.Select(deal => $"{deal.Name} at {deal.Island}"));
        Assert.Equal(goods, supplied);
        Assert.Equal(goods, asked);
    }

    static ResourcesType[] Kinds(IEnumerable<GameResourceItem> items) => [.. items.Select(item => item.type)];

    static ResourcesType[] KindsOfFind(string address) =>
        Kinds(AssetLibrary.Load<Template>(address).Asset.Dormant.Require<NatureItem>().items);

    ResourcesType[] AskedAnywhere() =>
        Kinds(player.Game.recycleItems.Append(player.Game.towerBuildRes).SelectMany(price => price.group));

    /// <summary>
    /// The number is the plan's place in the list, which SelectMany passes along and JumpToIsland
    /// expects.
    /// </summary>
    List<Deal> Survey(IslandPlan plan, int number)
    {
        player.JumpToIsland(number);
        List<Deal> deals = [new(plan.MapIndex, nameof(VisableTower), Kinds(VisableTower.CostAt(0)), [])];
        Add("Sea", [], [.. player.Game.seaItemAssets.SelectMany(KindsOfFind)]);
        foreach (var tag in player.StandingTrees.Select(tree => tree.Tag).Distinct())
            Add("Trees", [], [Wood, .. KindsOfFind(player.Game.treeItemAssets[tag == TagManager.Tree ? 0 : 1])]);
        foreach (var thing in player.Island.Owner.GetAllInChildren<Behaviour>())
        {
            // Null does not match this pattern, so things without terms make no deal.
            if (TermsOf(thing, plan) is var (asks, gives))
                Add(thing.GetType().Name, [.. asks, .. RepairOf(thing)], gives);
        }
        return deals;

        void Add(string name, ResourcesType[] asks, ResourcesType[] gives) =>
            deals.Add(new(plan.MapIndex, name, asks, gives));
    }

    /// <summary>
    /// What stands inside a building is to be had only after its repair, so that price joins the
    /// asks. Outside a building it is empty.
    /// </summary>
    static ResourcesType[] RepairOf(Behaviour thing) =>
        Kinds(thing.Owner.GetInParents<Building>()?.repairBuildingItems.group ?? []);

    /// <summary>
    /// A first chest or a civilian without a main task falls through to null, since neither lasts.
    /// </summary>
    static (ResourcesType[] Asks, ResourcesType[] Gives)? TermsOf(Behaviour thing, IslandPlan plan) =>
        thing switch
        {
            Building => ([], []),
            Civilian { hasMainHumanTask: true, task: { } request } => (Kinds(request.items), []),
            Treasure { isFirst: false } chest => ([], Kinds(chest.items)),
            Warehouse => ([], [.. plan.HourlyYield.Select(item => item.Type)]),
            Farmer => ([], [Crop]),
            StonePit => ([], [Stone]),
            Logging camp => ([Wood], [camp.outType]),
            Cave => ([], [IronOre, GoldOre]),
            Smelter => ([IronOre, GoldOre, .. Kinds(Prices.SmelterFuel.group)], [Iron, Gold]),
            _ => null,
        };

    sealed record Deal(Vector3Int Island, string Name, ResourcesType[] Asks, ResourcesType[] Gives);
}
