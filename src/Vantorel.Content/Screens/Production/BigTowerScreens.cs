using static Vantorel.Content.Screens.ProductionParts;

namespace Vantorel.Content.Screens;

public static class BigTowerScreens
{
    public static SceneObject Panel()
    {
        var dialog = Dialog(
            "通天塔",
            Text("Floors", size: 50).As(out Label floors),
            Note("Tips").As(out Label tip),
            CostList(out var cost),
            Well(
                    Picture("Icon", new ModelSprite(BigTowerModel.Portrait), 300),
                    Text("Floor").As(out Label floor),
                    WaitBar(out var wait, out var time)
                )
                .Hidden()
                .As(out var building),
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
        hurrying.onPlayedAds = panel.OnFastButtonClick;
        return dialog.With(panel).AsFixedPanel("BigTowerPanel");
    }
}
