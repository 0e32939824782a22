/*
 * Checks the designer's prices, yields, finds and requests for gaps, and the first watchtowers
 * against the wood that brings their arrows. Lists gathers the amounts from the island plans, the
 * static properties of Prices, the loaded templates and requests.json, each under a name that a
 * failure message can show. The first test then puts one rule to them all: a list must hold
 * something, and each amount in it must be above zero.
 */
using System.Reflection;
using Vantorel.Content.Islands;
using Vantorel.Content.Templates;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Tests.Content;

/// <summary>The numbers that the designer sets: none is left out, and the first prices fit the arrows that lead to them.</summary>
public sealed class PricingTests : GameTest
{
    // A list left empty, or an amount left at 0, is a number that the designer has not yet set.
    [Fact]
    public void Every_price_yield_find_and_request_names_some_goods_and_an_amount_of_each()
    {
        // An empty list fails as surely as an amount of 0, and Lists relies on that to report a
        // yield without a warehouse. A tree's chance must be above 0 and at most 1.
        string[] faults =
        [
            .. from list in Lists()
            where list.Amounts is [] || list.Amounts.Any(amount => amount <= 0)
            select $"{list.Name}: {(list.Amounts is [] ? "nothing" : string.Join(", ", list.Amounts))}",
            .. from find in Pace.TreeFinds
            where find.Chance is <= 0 or > 1
            select $"A tree throws out {find.Find} with a chance of {find.Chance}",
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    // The rules put out the arrow to the home watchtower, and then to the next one, at a fixed stock of wood.
    [Fact]
    public void The_watchtowers_that_the_arrows_lead_to_cost_no_more_than_the_wood_that_brings_the_arrow()
    {
        var home = Archipelago.Plans[0];
        // Only islands that Within gives for the highest tower level around home are held to the
        // second stock of wood; the others are not compared.
        var seenFromHome = IslandIndex.Within(VisableTower.HighestLevel, home.MapIndex).ToHashSet();
        (IslandPlan Plan, int Wood)[] towers =
        [
            (home, Pace.Rules.WoodForFirstTower),
            .. from plan in Archipelago.Plans
            where plan != home && seenFromHome.Contains(plan.MapIndex)
            select (plan, Pace.Rules.WoodForSecondTower),
        ];

        // The pattern asks for exactly one price, in wood, within the stock. A tower that also
        // costs some other good fails even if its wood is low enough, since the arrow waits for
        // wood alone.
        string[] faults =
        [
            .. from tower in towers
            where tower.Plan.TowerCost is not [(Wood, var count)] || count > tower.Wood
            select $"{tower.Plan.Title}'s watchtower costs {string.Join(", ", tower.Plan.TowerCost)}, "
                + $"but its arrow comes at {tower.Wood} wood",
        ];

        // Home is always in the list, so more than one tower means that the second rule was tried
        // on at least one neighbour.
        Assert.True(towers.Length > 1 && faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Amounts are floats so that whole counts and hourly yields fit one shape. The results are
    /// lazy: islands are built and templates loaded as the test walks through them.
    /// </summary>
    static IEnumerable<(string Name, float[] Amounts)> Lists()
    {
        foreach (var plan in Archipelago.Plans)
        {
            yield return ($"{plan.Title}'s watchtower", [.. plan.TowerCost.Select(price => (float)price.Count)]);
            yield return ($"{plan.Title}'s first treasure", [.. plan.Treasure.Select(find => (float)find.Count)]);
            // A warehouse must have a yield to gather, so its list goes in even when empty and
            // then fails. A yield with no warehouse is turned into an empty list, which fails too;
            // an island with neither is passed over.
            if (HoldsAWarehouse(plan))
                yield return ($"{plan.Title}'s warehouse", [.. plan.HourlyYield.Select(item => item.Count)]);
            else if (plan.HourlyYield is not [])
                yield return ($"{plan.Title}'s hourly yield, with no warehouse to gather it", []);
        }
        // Reflection brings in a new static property of Prices without a change here, as long as
        // Listed knows its type.
        foreach (var price in typeof(Prices).GetProperties(BindingFlags.Public | BindingFlags.Static))
        foreach (var list in Listed(price.Name, price.GetValue(null)))
            yield return list;
        // Finds are given as asset addresses, so the goods are read from the NatureItem of the
        // template that each address loads.
        foreach (var address in Pace.TreeFinds.Select(find => find.Find).Concat(Pace.SeaFinds))
            yield return (
                address,
                Amounts(AssetLibrary.Load<Template>(address).Asset.Dormant.Require<NatureItem>().items)
            );
        yield return ("A guarded chest", Amounts(Chests.Guarded(BlueCrytal).Require<Treasure>().items));

        var requests = AssetFiles.ReadJson<HumanTaskConfig>("requests.json");
        foreach (var (kind, list) in new[] { ("main", requests.mainTasks), ("random", requests.randomTasks) })
        foreach (var (number, request) in list)
            yield return ($"The {kind} request {number}", Amounts(request.items));
    }

    /// <summary>
    /// Turns one property of Prices into lists by its type. A list of offers gives one entry per
    /// offer, numbered from 0, so a failure points at the offer; a type not named here gives
    /// nothing and goes unchecked.
    /// </summary>
    static IEnumerable<(string Name, float[] Amounts)> Listed(string name, object? price) =>
        price switch
        {
            ResourceGroup group => [(name, Amounts(group.group))],
            List<ResourceGroup> offers => offers.Select((offer, number) => ($"{name} {number}", Amounts(offer.group))),
            Dictionary<HumanType, int> soldiers => [(name, [.. soldiers.Values.Select(count => (float)count)])],
            _ => [],
        };

    /// <summary>
    /// Builds the whole island from its plan and looks for a Warehouse in the prefabs placed on it,
    /// so the answer follows what the template really puts there.
    /// </summary>
    static bool HoldsAWarehouse(IslandPlan plan) =>
        IslandTemplate
            .Build(plan)
            .Require<IslandGenerator>()
            .others.Any(other => other.prefab.Dormant.GetInChildren<Warehouse>() is not null);

    static float[] Amounts(List<GameResourceItem> items) => [.. items.Select(item => (float)item.count)];
}
