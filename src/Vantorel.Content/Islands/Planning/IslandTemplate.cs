/*
 * Translates an IslandPlan into the scene object that holds its generator. Build makes an empty
 * root and the start marker, then an IslandGenerator that refers to both; Landmass and Skerries
 * give it the layers of land, and Contents the things on the sites. Terrain and Spots are worked
 * out at once, but plan.Land is read only in lambdas that run when an object wakes. Keep it so, or
 * the meshes of all islands would be made at start-up.
 */
namespace Vantorel.Content.Islands;

/// <summary>Turns a plan into a generator. All twelve are built at start-up, so whatever is costly waits for a visit.</summary>
public static class IslandTemplate
{
    /// <summary>
    /// The slabs are centred on the origin, so they reach 85 each way, well past the skerries.
    /// </summary>
    const float SeaWidth = 170;
    /// <summary>
    /// Must clear the land and the ships: Home Meadow's TradeShip is moored some 41 from the
    /// centre.
    /// </summary>
    const float SkerryRing = 49;

    public static SceneObject Build(IslandPlan plan)
    {
        var (generated, start) = (new SceneObject("Generated"), StartMarker(plan));
        var island = new SceneObject(plan.Address, generated, start);
        var growth = island.AddFlatSound(Sfx.Regrowth);
        island.Add(Generator(plan, generated, start)).Regrowing += () => growth.Play(start.Position);
        return island;
    }

    /// <summary>
    /// The seed comes from the map cell alone, so (3, 4) gives 304 on every visit, and moving an
    /// island on the map changes it.
    /// </summary>
    static IslandGenerator Generator(IslandPlan plan, SceneObject generated, SceneObject start) =>
        new()
        {
            islandName = plan.Name,
            number = plan.Number,
            generateRoot = generated,
            playerBlock = start,
            mapIndex = plan.MapIndex,
            origLevel = plan.Level,
            resourcesTypes = [.. plan.Resources],
            visableTowerResource = new() { group = Items(plan.TowerCost) },
            firstTreasure = Items(plan.Treasure),
            seed = plan.MapIndex.X * 100 + plan.MapIndex.Z,
            layers = [Landmass(plan), Skerries(plan.Biome)],
            natureLayers = [.. plan.Groves.Select((grove, number) => grove.ToLayer(number))],
            others = Contents(plan.Spots.Where(spot => spot.Site.Name != Site.FirstTreasure)),
            firstItems = Contents([plan[Site.FirstTreasure]]),
            isAddOfflineResData = plan.HourlyYield.Length > 0,
            origOfflineData = new()
            {
                resourcesTypes = [.. plan.HourlyYield.Select(item => item.Type)],
                countPearHours = [.. plan.HourlyYield.Select(item => item.Count)],
            },
        };

    /// <summary>What a site of this name holds on every island.</summary>
    static Site Furnished(Site site) =>
        site.Name switch
        {
            Site.Watchtower => site.Holding(_ => WatchtowerTemplate.Build()),
            Site.FirstTreasure => site.Holding(_ => Chests.FirstVisit()),
            _ => site,
        };

    /// <summary>
    /// Sites are furnished before the empty ones are dropped; otherwise Watchtower and
    /// FirstTreasure, which the plans leave empty, would be lost. Start has no content and falls
    /// out here.
    /// </summary>
    static Other[] Contents(IEnumerable<Spot> spots) =>
        [
            .. from spot in spots
            let site = Furnished(spot.Site)
            where site.Content is not null
            select new Other
            {
                // Name, content and health come from the furnished site, but the pose from the
                // spot, whose own Site is still the unfurnished one.
                name = site.Name,
                prefab = new(site.Name, () => site.Content!(spot)),
                worldPosition = [spot.Position],
                localRotations = [new(0, spot.Yaw, 0)],
                health = site.Health,
            },
        ];

    /// <summary>
    /// The marker stands at the start site, yet the screen it carries is in island coordinates,
    /// hence InWorldSpace.
    /// </summary>
    static SceneObject StartMarker(IslandPlan plan) =>
        new SceneObject("PlayerBlock")
            .At(plan[Site.Start].Position)
            .Hidden()
            .With(new InWorldSpace(() => Screen(plan.Land.Screen)));

    /// <summary>
    /// IgnoreAll is one of the two layers in a grove's mask; on a layer outside it the screen would
    /// stop no tree.
    /// </summary>
    static SceneObject Screen(Mesh mesh) =>
        new SceneObject("Screen").Tagged(TagManager.BlockNature).OnLayer(Layers.IgnoreAll).With(new MeshCollider(mesh));

    /// <summary>
    /// Exactly one module at scale one: InWorldSpace undoes the generator's placing and turning,
    /// but not a change of size.
    /// </summary>
    static Layer Landmass(IslandPlan plan) =>
        new()
        {
            radius = 0,
            minMaxModules = (1, 1),
            minMaxScale = Vector2.One,
            rocks = [new("Landmass", () => new SceneObject("Landmass").With(new InWorldSpace(() => Setting(plan))))],
        };

    static Layer Skerries(Biome biome)
    {
        // Lazy, so that start-up makes no mesh and all 9 to 13 rocks share one.
        var mesh = new Lazy<Mesh>(() => Scenery.Skerry(biome.Rock, biome.Turf));
        return new()
        {
            radius = SkerryRing,
            insideRadius = false,
            minMaxModules = (9, 13),
            minMaxScale = new(0.7f, 1.5f),
            rocks = [new("Skerry", Skerry)],
        };

        SceneObject Skerry() =>
            Model("Skerry", mesh.Value).OnLayer(Layers.Other).With(new CapsuleCollider(1.7f, 7, Vector3.Zero));
    }

    /// <summary>
    /// Runs on each visit: the objects are new, the meshes and waterlines come from the plan's kept
    /// Land.
    /// </summary>
    static SceneObject Setting(IslandPlan plan)
    {
        // The new air takes over the focus of the current one, so an Atmosphere must already be in
        // force.
        var (biome, air) = (plan.Biome, plan.Biome.Air());
        air.Focus = Atmosphere.Current.Focus;
        return new SceneObject(
            "Setting",
            plan.Land.Build(),
            Slab("Sea bed", Terrain.BedHeight).OnLayer(Layers.RobotGround),
            // Just above the bed, so that a ray from the sky meets the sand first wherever the water is shallow.
            Slab("Water", Terrain.BedHeight + 0.02f).Tagged(TagManager.Water).OnLayer(Layers.Water),
            biome.Weather?.Invoke() ?? new("Calm")
        ).With(
            air,
            new Sea
            {
                Shore = plan.Land.Waterlines,
                Shallows = biome.Shallows,
                Deep = biome.Sea,
            }
        );
    }

    /// <summary>
    /// The box is 4 thick and centred 2 below top, so its upper face lies exactly at top.
    /// </summary>
    static SceneObject Slab(string name, float top) =>
        new SceneObject(name).With(new BoxCollider(new(SeaWidth, 4, SeaWidth), new(0, top - 2, 0)));

    static List<GameResourceItem> Items((ResourcesType Type, int Count)[] amounts) =>
        [.. amounts.Select(amount => new GameResourceItem(amount.Type, amount.Count))];
}
