/*
 * Builds the tower's panel out of nested scene objects. Panel calls the dialog helpers, which hand
 * back their labels, sliders and buttons through out variables, and gives those to a BigTowerPanel
 * that does the work. Tower supplies the top of the dialog and Site the view of a floor being
 * built. Handlers are attached once the BigTowerPanel exists, and the component goes onto the
 * dialog last.
 */
using static Vantorel.Content.Screens.ProductionParts;

namespace Vantorel.Content.Screens;

public static class BigTowerScreens
{
    /// <summary>That of the usual four rows, so that no other button moves under a finger that has pressed "Build".</summary>
    const float CostHeight = 528;

    public static SceneObject Panel()
    {
        // The cost list and the building site lie in one Stack and so share a space. Site comes
        // back hidden, which leaves the cost showing first.
        var dialog = Dialog(
            "通天塔",
            Tower(out var floors),
            Note("Tips").As(out Label tip),
            Stack(
                    "Progress",
                    CostList(out var cost),
                    Site(out var floor, out var wait, out var time).As(out var building)
                )
                .Wide(Length.Fill),
            Figure("每层所需时间", out var floorTime),
            PrimaryButton("BuildButton", "建造").As(out AnimatedButton build),
            AdOffer("FastOffer", "立即完成", "TowerFast", out var hurrying)
        );
        var panel = new BigTowerPanel
        {
            floorCountText = floors,
            buildingTip = tip,
            resourceRoot = cost,
            buildingRoot = building,
            curBuildingText = floor,
            buildingSlider = wait,
            completeBuildingTime = time,
            floorTimeText = floorTime,
            addFloorButton = build,
            fastButton = hurrying,
        };
        build.Clicked += panel.OnStartBuildingButtonClick;
        cost.CostStockChanged += panel.SetResources;
        // Assigned rather than added, so it replaces any handler the offer held before.
        hurrying.onPlayedAds = panel.OnFastButtonClick;
        return dialog.With(panel).AsFixedPanel("BigTowerPanel");
    }

    /// <summary>
    /// The lambda reads GameControl.Instance at the press, so the instance need not exist while the
    /// panel is being built.
    /// </summary>
    static SceneObject Tower(out Label floors) =>
        Showcase(
            Row(
                32,
                Picture("Icon", new ModelSprite(BigTowerModel.Portrait), 240),
                Column(
                    16,
                    Text("Floors", size: 50).As(out floors),
                    TextButton("Ranks", "排行榜", Theme.Blue, 38)
                        .Wide(340)
                        .Does(() => GameControl.Instance.OpenTowerRankPanel())
                )
            )
        );

    /// <summary>
    /// Its height comes from CostHeight, not from its contents, to fill the room of the cost rows
    /// it stands in for.
    /// </summary>
    static SceneObject Site(out Label floor, out Slider wait, out Label time) =>
        Well(
                Picture("Icon", new ModelSprite(IconModels.Hourglass), 240),
                Text("Floor").As(out floor),
                WaitBar(out wait, out time)
            )
            .High(CostHeight)
            .Hidden();
}
