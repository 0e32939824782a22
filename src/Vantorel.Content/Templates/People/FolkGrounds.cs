/*
 * Furnishes sites with villagers, a requester, timberjacks, stone pits and miners. Each extension
 * gives Site.Holding a function that takes a spot and returns a scene object, and returns the site
 * so that calls can be chained. Villagers, the requester and timberjacks get their birth point and
 * outline from Grounds.Peopled, as one group spread over the site's circle. Miners need exact
 * starting places beside pits on other sites, so Miners fills its HumanGround by hand, one entry
 * for each miner.
 */
namespace Vantorel.Content.Templates;

/// <summary>What stands on the sites of villagers and workers.</summary>
public static class FolkGrounds
{
    const int Timberjacks = 3;

    // A pit shows its gain three units below its own object.
    const float PitObjectHeight = 4;

    /// <summary>From a pit to where its two miners start: one comes at its face, the other at its flank.</summary>
    static readonly Vector3[] minersPlaces = [new(0.6f, 0, 3.4f), new(-3.2f, 0, 0.9f)];

    /// <summary>
    /// A count of zero still makes a ground with an outline and a birth point, but with nobody in
    /// it; a negative count throws in Enumerable.Repeat.
    /// </summary>
    public static Site WithVillagers(this Site site, int count) =>
        site.Holding(spot => new TaskHumanGround().Peopled(spot, Enumerable.Repeat(HumanType.Civilian, count)));

    /// <summary>The villager who bears that main request.</summary>
    public static Site WithRequest(this Site site, int key) =>
        site.Holding(spot =>
            new TaskHumanGround { isMainTask = true, taskIndex = key }.Peopled(spot, HumanType.Civilian)
        );

    /// <summary>The timer shows, and runs down, only while such a site is in view.</summary>
    public static Site WithTimberjacks(this Site site) => site.Holding(TimberjackCamp);

    public static Site WithStonePit(this Site site) => site.Holding(_ => StonePit());

    /// <summary>Two miners for each of the named pits.</summary>
    public static Site WithMiners(this Site site, params string[] pits) =>
        site.Holding(spot => Miners(spot, Array.ConvertAll(pits, spot.Neighbour)));

    static SceneObject TimberjackCamp(Spot spot)
    {
        // Kept in a local because Peopled returns the scene object, while both message handlers
        // need the ground itself.
        var ground = new TimberjackGround();
        return ground
            .Peopled(spot, Enumerable.Repeat(HumanType.Timberjack, Timberjacks))
            .With(
                new GlobalMessageEventReceiver(
                    (Messages.AddTimberjack, Arrive),
                    (Messages.TimberjackTimeEnd, ground.TimeEnd)
                ),
                new OnEnableAction
                {
                    onEnable = ShowTimer,
                    onDisable = HideTimer,
                    isFrameOnce = false,
                }
            );

        void Arrive()
        {
            // Without this check, a message that comes when the timberjacks already stand here
            // would call SetAllTimberjack again.
            if (!ground.hasInstantiate)
                ground.SetAllTimberjack();
        }
    }

    static void ShowTimer()
    {
        UiManager.Instance.timberjackTimer.SetActive(true);
        GameControl.Instance.StartCheckGameTimer();
        GameControl.Instance.CheckAndSetTimberjackGuide();
    }

    /// <summary>
    /// Undoes ShowTimer's panel and its running check together; stopping just one would leave a
    /// hidden timer running or a frozen one on show.
    /// </summary>
    static void HideTimer()
    {
        UiManager.Instance.timberjackTimer.SetActive(false);
        GameControl.Instance.StopCheckGameTimer();
    }

    static SceneObject StonePit()
    {
        var look = StonePitModel.Look;
        var sparks = WorkEffects.MiningSparks().OnCue().At(look.Sparks!.Value).As(out ParticleEmitter effect);
        // The rock's object hangs four units up, so its collider is lowered by the same amount to
        // stand on the ground. With a footprint 3 high, the centre is at 1.5 - 4 = -2.5 from the
        // rock, which is 1.5 above the pit's origin, and the box spans 0 to 3.
        var rock = new SceneObject("Rock")
            .At(0, PitObjectHeight, 0)
            .Tagged(TagManager.Stone)
            .OnLayer(Layers.Other)
            .With(
                new Body { IsKinematic = true },
                new BoxCollider(look.Footprint, new(0, look.Footprint.Y / 2 - PitObjectHeight, 0)),
                new StonePit { effect = effect }
            );
        return new("", Buildings.Shown(look), rock, sparks);
    }

    /// <summary>
    /// Two pits give two blocks and four entries of one miner each, and all entries share the same
    /// outline and the same array of blocks. Pits are brought into this site's coordinates first,
    /// since they stand on neighbouring sites. The places in minersPlaces are added along this
    /// site's axes, whichever way a pit is turned.
    /// </summary>
    static SceneObject Miners(Spot spot, Spot[] pits)
    {
        var (outline, blocks) = (spot.Outline(), Array.ConvertAll(pits, pit => Block().At(spot.ToLocal(pit.Position))));
        var miners =
            from block in blocks
            from place in minersPlaces
            select new HumanGround.GroundAndHuman
            {
                ground = outline,
                additionBlock = blocks,
                birthPosition = new SceneObject("BirthPoint").At(block.LocalPosition + place),
                birthRadius = 0.3f,
                humen = [HumanType.Miner],
            };
        // The query is lazy and makes new birth points on each pass, so it is run once into the
        // list. The scene below takes its birth points from that list, and so holds the very
        // objects that the entries refer to.
        var ground = new HumanGround { groundAndHumens = [.. miners] };
        return new SceneObject(
            "",
            [outline, .. blocks, .. ground.groundAndHumens.Select(miner => miner.birthPosition)]
        ).With(ground);
    }

    static SceneObject Block()
    {
        // The margin of 0.3 goes on each side: a footprint 4 wide gives corners at -2.3 and 2.3.
        // The corners run round the rectangle in turn; swapping two neighbours would make the
        // outline cross itself.
        var half = StonePitModel.Look.Footprint / 2 + new Vector3(0.3f);
        (int X, int Z)[] corners = [(-1, -1), (1, -1), (1, 1), (-1, 1)];
        return new("Block", corners.Select(each => new SceneObject("Corner").At(each.X * half.X, 0, each.Z * half.Z)));
    }
}
