namespace Vantorel.Content.Islands;

public static class Archipelago
{
    /// <summary>By their numbers.</summary>
    public static readonly IslandPlan[] Plans =
    [
        HomeMeadow.Plan,
        GreenIsle.Plan,
        GoldenFields.Plan,
        MapleWoods.Plan,
        PalmAtoll.Plan,
        QuarrySteps.Plan,
        GreyMountain.Plan,
        EmberIsle.Plan,
        BlossomTown.Plan,
        Stronghold.Plan,
        FrostPlateau.Plan,
        StarfallCrater.Plan,
    ];

    public static IslandPlan At(Vector3Int mapIndex) => Plans.Single(plan => plan.MapIndex == mapIndex);

    public static void Register()
    {
        foreach (var plan in Plans)
            AssetLibrary.Register(plan.Address, () => IslandTemplate.Build(plan), Addresses.IslandLabel);

        // The land is made behind the splash, home first, so that no journey waits for it.
        Task.Run(() => Array.ConvertAll(Plans, plan => plan.Land));
    }
}
