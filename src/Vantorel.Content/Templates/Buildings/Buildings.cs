namespace Vantorel.Content.Templates;

/// <summary>Turns the look of a building or a ship into an object.</summary>
public static class Buildings
{
    // The robot keeps up to two units from a wall, and a zone should be easy to stay in.
    const float ZoneMargin = 3.6f;

    /// <summary>A solid building, which is always busy unless <paramref name="isWorking"/> says when.</summary>
    public static SceneObject Standing(BuildingLook look, Func<bool>? isWorking = null) =>
        new("Building", Walls(look), Shown(look, isWorking));

    /// <summary>The model alone, with its moving parts and its smoke.</summary>
    public static SceneObject Shown(BuildingLook look, Func<bool>? isWorking = null)
    {
        (MovingPart Part, SceneObject Model)[] parts =
        [
            .. look.MovingParts.Select(part => (part, Model(part.Name, part.Mesh).At(part.Pivot))),
        ];
        var model = Model("Model", look.Body).Holding(parts.Select(each => each.Model));
        ParticleEmitter? smoke = null;
        if (look.Chimney is { } chimney)
            model.Holding(WorkEffects.ChimneySmoke().OnCue().At(chimney).As(out smoke));
        return model.With(new Machinery(parts, smoke, isWorking));
    }

    /// <summary>What stops the robot.</summary>
    public static SceneObject Walls(BuildingLook look) =>
        new SceneObject("Walls")
            .OnLayer(Layers.Other)
            .With(new BoxCollider(look.Footprint, new(0, look.Footprint.Y / 2, 0)));

    /// <summary>A zone around the building whose button bears its picture.</summary>
    public static SceneObject Zone(BuildingLook look, string title, Action open) =>
        Zones.Offering(new Interaction { radius = Reach(look) }, title, Icon(look), open);

    public static float Reach(BuildingLook look) => MathF.Max(look.Footprint.X, look.Footprint.Z) / 2 + ZoneMargin;

    public static Sprite Icon(BuildingLook look) => new ModelSprite(look.Whole);

    /// <summary>A building that may lie in ruins, with its zone.</summary>
    /// <param name="intact">Active only while the building stands, so whatever it holds does no work in a ruin.</param>
    /// <param name="open">An opener of the controller, which leads to the repair panel while there is a ruin.</param>
    /// <param name="hasPanel">Whether the zone has anything to offer while the building stands.</param>
    public static SceneObject Repairable(
        BuildingLook look,
        Building building,
        SceneObject intact,
        Action open,
        bool hasPanel = true
    )
    {
        var ruin = Model("Ruin", look.Ruin!).Hidden();
        var zone = new Interaction { radius = Reach(look) };
        building.pictures = (new ModelSprite(look.Ruin!), Icon(look));
        building.destroyed += ShowState;
        building.notDestroyed += ShowState;
        return new SceneObject(building.id, Walls(look), intact.Hidden(), ruin, Zones.Offering(zone, Offer)).With(
            building
        );

        ZoneOffer? Offer() =>
            building.isDestroyed ? new("修复", building.pictures.Ruin, Open)
            : hasPanel ? new(building.title, Icon(look), Open)
            : null;

        void Open()
        {
            building.SetBuildingRepairData();
            open();
        }

        void ShowState() => ShowRuinOrBuilding(building, ruin, intact, zone);
    }

    static void ShowRuinOrBuilding(Building building, SceneObject ruin, SceneObject intact, Interaction zone)
    {
        if (ruin.IsActive && !building.isDestroyed)
            GameControl.SetBuildingLevelUpEffect(ruin.Position);
        ruin.SetActive(building.isDestroyed);
        intact.SetActive(!building.isDestroyed);

        // The zone's next check enters it again, with the offer that fits.
        if (zone.isEnter)
            zone.Exit();
    }
}
