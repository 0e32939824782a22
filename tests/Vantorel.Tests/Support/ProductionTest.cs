/*
 * Sets up production buildings for tests by playing the game: the helpers jump to an island, grant
 * what a step costs, walk to a building and click its buttons by their Chinese source texts. Site
 * searches only the island the player is on, so a jump must come before Site or Visit. The helpers
 * that start production leave the player on that island with the work begun, and a test then lets
 * time pass or calls ComeBackAfter.
 */
using Vantorel.Content.Islands;
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Support;

/// <summary>A new game, and the ways to its producing buildings.</summary>
public abstract class ProductionTest : GameTest
{
    protected const int Home = 0;
    protected const int WoodIsland = 1;
    protected const int FarmIsland = 2;
    protected const int CampIsland = 3;
    protected const int CaveIsland = 6;
    protected const int SmelterIsland = 7;
    protected const int TowerIsland = 10;

    /// <summary>
    /// True while the panel is active on the canvas, even if another window covers it.
    /// </summary>
    protected bool IsOffered => player.Shown(Addresses.TreasureResourcePanel) is not null;

    /// <summary>
    /// Throws unless the price lists wood exactly once.
    /// </summary>
    protected static int WoodIn(ResourceGroup price) =>
        price.group.Single(item => item.type == ResourcesType.Wood).count;

    /// <summary>
    /// Adds the counts of all kinds together, so an island that yields two kinds gives one mixed
    /// total.
    /// </summary>
    protected static float HourlyYieldOf(int island) => Archipelago.Plans[island].HourlyYield.Sum(item => item.Count);

    /// <summary>
    /// Throws if the current island has no object of that name with the suffix "_0", or several.
    /// </summary>
    protected SceneObject Site(string name) => player.Island.Owner.Subtree().Single(obj => obj.Name == $"{name}_0");

    protected void Visit(string site)
    {
        // The second half of a double click may have fallen through a closing panel onto the zone's button.
        GlobalMessageEventManager.sendToReceivers(Messages.CloseAllPanel);
        player.Visit(Site(site).GetInChildren<Interaction>()!);
    }

    /// <summary>
    /// Multiplies each item's count: with times 2, a price of 30 wood grants 60.
    /// </summary>
    protected void Grant(ResourceGroup price, int times = 1) =>
        price.group.ForEach(item => player.Grant(item.type, item.count * times));

    protected void ComeBackAfter(TimeSpan away, int island)
    {
        player.QuitAndStartAgain(away);
        player.CloseMessages();
        player.JumpToIsland(island);
    }

    /// <summary>
    /// The wood to load is granted on top of the repair's price, so that paying for the repair does
    /// not use it up.
    /// </summary>
    protected void RepairCampAndLoad(int wood)
    {
        player.JumpToIsland(CampIsland);
        player.Grant(ResourcesType.Wood, wood);
        Grant(Prices.LoggingCampRepair);
        Visit("LoggingCamp");
        // Both taps are sent before the next frame runs, as in a fast double click.
        player.ClickButton("修复", times: 2);
        Visit("LoggingCamp");
        player.ClickButton("放入木头");
        player.ClickButton("放入", times: 2);
    }

    protected void StartSmelting(int ore, ResourcesType kind = ResourcesType.IronOre)
    {
        player.JumpToIsland(SmelterIsland);
        player.Grant(kind, ore);
        Grant(Prices.SmelterFuel);
        Visit("Smelter");
        // The ore is switched only for gold; any other kind is loaded with the smelter's selection
        // as it stands.
        if (kind == ResourcesType.GoldOre)
            player.ClickButton("切换矿石");
        player.ClickButton("放入矿石");
        player.ClickButton("点火");
        player.ClickButton("开始冶炼", times: 2);
    }

    protected void OpenCave()
    {
        player.JumpToIsland(CaveIsland);
        Site("CaveMine").GetInChildren<StoneDoor>()!.Break();
        // CloseMessages does not wait for a message to appear, so these frames come first.
        player.Frames(2);
        player.CloseMessages();
    }

    protected void StartTowerFloor()
    {
        MeetTowerBuilder();
        // Holds the price of two floors, as the build button is tapped twice.
        Grant(Prices.TowerFloor, times: 2);
        Visit("BigTower");
        player.ClickButton("建造", times: 2);
    }

    /// <summary>Does the task of the civilian who starts the big tower, so that its floors can be built.</summary>
    protected void MeetTowerBuilder()
    {
        // Only the oldest arrow shows, and a player who has come this far has long followed these.
        GameControl.MarkGuide(guide => guide.firstTreasure = guide.firstVisableTower = guide.secondVisableTower = true);
        player.JumpToIsland(TowerIsland);
        var builder = Site("Request7").GetInChildren<Civilian>()!;
        Grant(new() { group = builder.task!.items });
        player.Visit(builder.interaction);
        player.ClickButton("答应");
        player.CloseMessages();
    }

    protected void WelcomeRecycleShip()
    {
        // The level has to be saved before the restart, which loads the player from the save
        // again.
        GameDataManager.playerData.level = RecycleShip.recycleLevel;
        GameDataManager.SavePlayerData();
        player.QuitAndStartAgain();
    }
}
