/*
 * Gives the production tests a fresh game and shared routes to the buildings that make or store
 * goods. The helpers build on one another: Site finds a building on the current island, Visit
 * opens its zone, and Grant supplies the price. The longer ones use these to leave a camp, smelter
 * or tower in a working state. They all act on the one Player, so the player has to be on the
 * right island before Site or Visit is called.
 */
using Vantorel.Content.Islands;
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.World;

/// <summary>A new game, and the ways to its producing buildings.</summary>
public abstract class ProductionTest : IDisposable
{
    /// <summary>
    /// These are indices into Archipelago.Plans, so reordering the plans would send tests to the
    /// wrong islands.
    /// </summary>
    protected const int Home = 0;
    protected const int WoodIsland = 1;
    protected const int FarmIsland = 2;
    protected const int CampIsland = 3;
    protected const int CaveIsland = 6;
    protected const int SmelterIsland = 7;
    protected const int TowerIsland = 10;

    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's progress. Dispose
    /// ends the game.
    /// </summary>
    protected TestPlayer Player { get; } = TestPlayer.NewGame();

    protected bool IsOffered => Player.Shown(Addresses.TreasureResourcePanel) is not null;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Single throws if the price has no wood entry or more than one.
    /// </summary>
    protected static int WoodIn(ResourceGroup price) =>
        price.group.Single(item => item.type == ResourcesType.Wood).count;

    /// <summary>
    /// Adds up the counts of all kinds. Comparing the sum with the wood stock alone works where
    /// wood is the island's whole yield.
    /// </summary>
    protected static float HourlyYieldOf(int island) => Archipelago.Plans[island].HourlyYield.Sum(item => item.Count);

    /// <summary>
    /// Searches the current island and throws unless exactly one object has the name with the
    /// suffix _0.
    /// </summary>
    protected SceneObject Site(string name) => Player.Island.Owner.Subtree().Single(obj => obj.Name == $"{name}_0");

    protected void Visit(string site)
    {
        // The second half of a double click may have fallen through a closing panel onto the zone's button.
        GlobalMessageEventManager.sendToReceivers(Messages.CloseAllPanel);
        Player.Visit(Site(site).GetInChildren<Interaction>()!);
    }

    /// <summary>
    /// Tests pass two for times to give a double click the means to pay twice, so that a second
    /// charge would show in the stock.
    /// </summary>
    protected void Grant(ResourceGroup price, int times = 1) =>
        price.group.ForEach(item => Player.Grant(item.type, item.count * times));

    protected void Close(string panel) => Player.Click($"{panel}/Popup/CloseBtn");

    /// <summary>
    /// Messages that the restart brings up are closed before the jump, and the player ends on the
    /// given island with its panels still to be opened.
    /// </summary>
    protected void ComeBackAfter(TimeSpan away, int island)
    {
        Player.QuitAndStartAgain(away);
        Player.CloseMessages();
        Player.JumpToIsland(island);
    }

    /// <summary>
    /// Grants the load and the repair price separately, so after the repair just the given wood is
    /// left. What the camp cannot hold stays in stock: 1005 wood loads 1000 and leaves 5.
    /// </summary>
    protected void RepairCampAndLoad(int wood)
    {
        Player.JumpToIsland(CampIsland);
        Player.Grant(ResourcesType.Wood, wood);
        Grant(Prices.LoggingCampRepair);
        Visit("LoggingCamp");
        Player.Click("RepairButton", times: 2);
        Visit("LoggingCamp");
        Player.Click("LoadButton");
        Player.Click("ConfirmButton", times: 2);
    }

    /// <summary>
    /// The panel starts on iron ore, so gold needs a change of kind before loading. Fuel is paid
    /// before the load is confirmed, and the double click must not start a second load.
    /// </summary>
    protected void StartSmelting(int ore, ResourcesType kind = ResourcesType.IronOre)
    {
        Player.JumpToIsland(SmelterIsland);
        Player.Grant(kind, ore);
        Grant(Prices.SmelterFuel);
        Visit("Smelter");
        if (kind == ResourcesType.GoldOre)
            Player.Click("ChangeButton");
        Player.Click("LoadButton");
        Player.Click("FuelButton");
        Player.Click("ConfirmButton", times: 2);
    }

    protected void OpenCave()
    {
        Player.JumpToIsland(CaveIsland);
        Site("CaveMine").GetInChildren<StoneDoor>()!.Break();
        Player.Frames(2);
        Player.CloseMessages();
    }

    protected void StartTowerFloor()
    {
        // Only the oldest arrow shows, and a player who has come this far has long followed these.
        GameControl.MarkGuide(guide => guide.firstTreasure = guide.firstVisableTower = guide.secondVisableTower = true);
        Player.JumpToIsland(TowerIsland);
        var builder = Site("Request7").GetInChildren<Civilian>()!;
        // The builder's request is met before the tower is visited. Two floor prices follow, of
        // which the double click on the build button may spend one.
        Grant(new() { group = builder.task!.items });
        Player.Visit(builder.interaction);
        Player.Click("AgreeButton");
        Player.CloseMessages();
        Grant(Prices.TowerFloor, times: 2);
        Visit("BigTower");
        Player.Click("BuildButton", times: 2);
    }

    protected void WelcomeRecycleShip()
    {
        // The level is saved before the restart, since the restarted game reads it from the save.
        GameDataManager.playerData.level = RecycleShip.recycleLevel;
        GameDataManager.SavePlayerData();
        Player.QuitAndStartAgain();
    }
}
