/*
 * Builds the crop field and the repairable windmill, two separate objects. Field creates the
 * ground and its people first, since the root they give is what the camera follows and what holds
 * everything else. FarmControl then receives the plots, a template for each crop stage, the ground
 * and the camera, and the zone built last drives it: its button changes the camera, and entering
 * or leaving it calls the farmer and restores the view.
 */
namespace Vantorel.Content.Templates;

/// <summary>The field with its farmer and its camera, and the windmill behind it.</summary>
public static class Farm
{
    const int Columns = 4;
    const int Rows = 4;
    const float Spacing = 2.15f;
    const float FenceLine = 6;

    /// <summary>
    /// Built on first use and then shared, so the pieces are joined only once however many fields
    /// are made.
    /// </summary>
    static readonly Lazy<Mesh> yard = new(() => Yard());

    public static SceneObject Field(Spot spot)
    {
        var ground = new HumanGround();
        var root = ground.Peopled(spot, HumanType.Farmer);
        // The plots are made in walking order, so a plot's index in soils is its number in Soil.
        // The same objects are placed under the root below; making them anew there would leave the
        // controller with plots outside the scene.
        var farm = new FarmControl
        {
            soils = [.. Enumerable.Range(0, Columns * Rows).Select(Soil)],
            crop_Green_Cut_Prefab = Crop(CropItemType.Seed, FieldModels.Seeded),
            crop_Green_Prefab = Crop(CropItemType.Green, FieldModels.Growing),
            crop_Yellow_Prefab = Crop(CropItemType.Yellow, FieldModels.Mature),
            crop_Yellow_Cut_Prefab = Crop(CropItemType.Cut, FieldModels.Cut),
            sliderOffset = new(0, 1, 5.5f),
            seedColor = Theme.Green,
            growColor = Theme.Gold,
            humanGround = ground,
            farmerCamera = Overlook(root),
            cameraRotateSpeed = 45,
        };
        return root.Holding([.. farm.soils, Model("Yard", yard.Value), farm.farmerCamera, Zone(farm)]).With(farm);
    }

    public static SceneObject Windmill()
    {
        var mill = new Building
        {
            id = "Farm",
            title = "农场",
            destroyDes = "农场的风车倒了，把它修好吧。",
            repairBuildingItems = new() { group = [new(ResourcesType.Wood, 120)] },
        };
        var look = WindmillModel.Look;
        // With hasPanel false the zone offers nothing while the mill stands, so its button appears
        // only for a repair.
        return Buildings.Repairable(
            look,
            mill,
            Buildings.Shown(look),
            GameControl.Instance.OpenFarmPanel,
            hasPanel: false
        );
    }

    // Up one row and down the next, so that the farmer's next plot is always beside his last.
    static SceneObject Soil(int number)
    {
        // Plot 3 is row 0, column 3, and plot 4 is row 1, step 0, which turns into column 3 again,
        // right beside it.
        var (row, step) = Math.DivRem(number, Columns);
        var column = row % 2 == 0 ? step : Columns - 1 - step;
        // Centres the grid on the field's origin: plot 5 is row 1, column 2, so x is (2 - 1.5) *
        // 2.15 = 1.075 and z is (1.5 - 1) * 2.15 = 1.075.
        return Model("Soil", FieldModels.Plot)
            .At((column - (Columns - 1) / 2f) * Spacing, 0, ((Rows - 1) / 2f - row) * Spacing);
    }

    static Template Crop(CropItemType type, Mesh look) =>
        new(
            type.ToString(),
            () =>
                Model("", look, Material.Foliage)
                    .Tagged(TagManager.NatureItem)
                    .OnLayer(Layers.Item)
                    .With(
                        new Body { IsKinematic = true },
                        new SphereCollider(0.3f, new(0, 0.6f, 0)),
                        new CropItem { type = type, items = [new(ResourcesType.Crop, 1)] }
                    )
        );

    // The fence leaves the side towards the path open.
    static Piece Yard()
    {
        // The cast drops any fraction, so FenceLength should divide the 12 units of a side evenly,
        // or the fence ends short of the corner. At a length of 2 there would be six pieces,
        // centred from -5 to 5.
        const int Lengths = (int)(2 * FenceLine / FieldModels.FenceLength);
        var length = new Piece(FieldModels.Fence.Faces);
        var side = Repeat(Lengths, i => length.At((i + 0.5f) * FieldModels.FenceLength - FenceLine, 0, -FenceLine));
        return Group(
            side,
            side.Turned(0, 90, 0),
            side.Turned(0, -90, 0),
            new Piece(FieldModels.Scarecrow.Faces).Turned(0, 15, 0).At(-4.9f, 0, -4.9f),
            BuildingParts.HayBale().Turned(0, 20, 0).At(4.8f, 0, -5.1f),
            BuildingParts.Sack(Palette.Gold).At(5.1f, 0, 5.2f),
            BuildingParts.Barrel().At(-5.1f, 0, 5.3f)
        );
    }

    static SceneObject Overlook(SceneObject field) =>
        new SceneObject("FarmCamera")
            .With(
                new FollowCamera
                {
                    Follow = field,
                    LookAt = field,
                    Offset = new(0, 17, -31),
                    LookOffset = new(0, 2, 1),
                    Priority = 1,
                }
            )
            .Hidden();

    // No ring: it would lie across the crops.
    static SceneObject Zone(FarmControl farm)
    {
        // The fence's corners lie about 8.5 from the centre (6 times the root of 2), so the zone
        // reaches some 2 units beyond them.
        var zone = new Interaction { radius = 10.5f };
        var obj = Zones.Offering(zone, "查看农场", ResourceLooks.Icon(ResourcesType.Crop), farm.ChangeCamera);
        zone.positionUi = null;
        // An empty list counts as no living farmer too, so the first visit and a visit after his
        // death both end in SetFarmer.
        zone.OnPlayerEnter += () =>
        {
            if (!farm.humanGround.humanList.Exists(farmer => farmer.isAlive))
                farm.SetFarmer();
        };
        // ChangeCamera is also what the button calls, hence the check: unconditionally, it would
        // switch to the farm view on leaving. ResetCamera follows in either case.
        zone.OnPlayerExit += () =>
        {
            if (farm.isFarmCamera)
                farm.ChangeCamera();
            farm.ResetCamera();
        };
        return obj;
    }
}
