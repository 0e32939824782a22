/*
 * Moves the player between islands and takes what is ready there. GoTo is the centre: it sails,
 * notes a first visit, sees to chest, warehouse and sea goods, and ends with KeepUp. Game state is
 * read afresh from static data and the current island's objects, while the diary receives the
 * gains and the time spent.
 */
using Vantorel.Content.Islands;

namespace Vantorel.Tests.Game;

/// <summary>
/// A sensible player, who knows only what the screens tell and acts through the joystick and the buttons alone. This
/// file holds the travelling, and the habits that are kept up between errands.
/// </summary>
public sealed partial class Adventurer(TestPlayer player, Diary diary)
{
    const float SafeDistance = 15;
    const float WorryingHealth = 0.5f;
    const int SeaGoodsToKeep = 4;

    static readonly ResourcesType[] seaGoods = [ResourcesType.Conch, ResourcesType.Coral, ResourcesType.Startfish];

    public static IslandPlan Home => Archipelago.Plans[0];
    public static IslandPlan GreenIsle => Archipelago.Plans[1];
    public static IslandPlan GoldenFields => Archipelago.Plans[2];
    public static IslandPlan MapleWoods => Archipelago.Plans[3];
    public static IslandPlan PalmAtoll => Archipelago.Plans[4];
    public static IslandPlan QuarrySteps => Archipelago.Plans[5];
    public static IslandPlan GreyMountain => Archipelago.Plans[6];
    public static IslandPlan EmberIsle => Archipelago.Plans[7];
    public static IslandPlan BlossomTown => Archipelago.Plans[8];
    public static IslandPlan CrimsonKeep => Archipelago.Plans[9];
    public static IslandPlan FrostPlateau => Archipelago.Plans[10];
    public static IslandPlan StarfallCrater => Archipelago.Plans[11];

    /// <summary>
    /// The cast makes this a division of floats: 50 of 200 gives 0.25, and full health gives
    /// exactly 1, which RestAtHome compares with.
    /// </summary>
    static float Health => (float)GameDataManager.playerData.health / GameDataManager.playerData.GetMaxHp();

    IslandPlan Here => Archipelago.At(player.Island.mapIndex);

    public static bool HasVisited(IslandPlan island) => WorldGrid.islandTiles[island.MapIndex].IsExplored;

    /// <summary>Sails there if need be, and takes what lies ready on arrival.</summary>
    public void GoTo(IslandPlan island)
    {
        if (island == Here)
            return;

        // This must be asked before sailing, since the arrival itself may mark the island as
        // explored.
        var isNew = !HasVisited(island);
        player.SailTo(island.MapIndex);
        if (isNew)
            diary.Note($"Island: {English(island.Name)}");
        OpenTheChest();
        EmptyTheWarehouse();
        // One scarce kind is enough: stocks of 9, 9 and 3 send the player wading.
        if (seaGoods.Any(kind => player.Stock(kind) < SeaGoodsToKeep))
            WadeToTheRainbow();
        KeepUp();
    }

    public void OpenTheChest()
    {
        if (All<Treasure>().Find(each => each.isFirst && IsSafe(each.Owner.Position)) is not { } chest)
            return;

        player.Ram(chest.Owner, () => chest.hitCount > 0);
        player.PutAwayPopups();
    }

    public void RestAtHome()
    {
        if (Health == 1)
            return;

        GoTo(Home);
        while (Health < 1)
            PassTheTime();
    }

    /// <summary>Fells trees for these, if they have not come by themselves.</summary>
    public void PlayUntilDone(int task) => Fell(() => GameDataManager.completedTask.Contains(task));

    static string English(string source) => GameTools.GetTranslation(source);

    /// <summary>
    /// The list is a snapshot of the island the player stands on, so ask again after sailing or
    /// waiting.
    /// </summary>
    List<T> All<T>()
        where T : Behaviour => [.. player.Island.Owner.GetAllInChildren<T>().Where(each => each.IsRunning)];

    /// <summary>
    /// "Barracks" looks for the object "Barracks_0", and Single throws unless exactly one has that
    /// name.
    /// </summary>
    Interaction ZoneAt(string site) =>
        player.Island.Owner.Subtree().Single(obj => obj.Name == $"{site}_0").GetInChildren<Interaction>()!;

    bool IsSafe(Vector3 point) => IsClearOf(All<AttackHuman>(), point);

    /// <summary>
    /// Dead enemies do not count, and a living one at exactly 15 units is far enough.
    /// </summary>
    static bool IsClearOf(List<AttackHuman> enemies, Vector3 point) =>
        !enemies.Exists(enemy => enemy.isAlive && Vector3.Distance(enemy.Owner.Position, point) < SafeDistance);

    void WadeToTheRainbow()
    {
        if (All<SeaItem>().Find(each => IsSafe(each.Owner.Position)) is not { } find)
            return;

        diary.Spend("wading", Wade);

        void Wade()
        {
            // A pause ends the wait too, and the popups are put away even if the walk fails.
            if (player.TryWalkTo(find.Owner.Position, () => find.isShow))
                player.WaitUntil(() => find.isRelease || GameTools.IsPause);
            player.PutAwayPopups();
        }
    }
}
