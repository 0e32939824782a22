/*
 * Builds the panels of the mine and of the warehouse, two stores that fill with time and are
 * emptied by a button. Both use Store for the goods, a figure and a filling bar, and both offer a
 * doubled collection for an ad. Each method passes its controls to a component, CavePanel or
 * OfflineResPanel, and then connects the buttons to it.
 */
using static Vantorel.Content.Screens.ProductionParts;

namespace Vantorel.Content.Screens;

/// <summary>The panels of the buildings that fill by themselves.</summary>
public static class StoreScreens
{
    /// <summary>
    /// The time until full is added inside the well that Store returns, below its bar, since the
    /// warehouse has no such figure.
    /// </summary>
    public static SceneObject Cave()
    {
        var dialog = Dialog(
            "矿洞",
            View(
                    "MainView",
                    Experience(out var level, out var experience, out var points, out var highest),
                    Store("储量", out var ore, out var amount, out var filling)
                        .Holding(Figure("装满还需", out var fillTime)),
                    Note("Tips", "矿工会一直挖到装满为止。领取得越多，等级越高，矿洞也越大。"),
                    PrimaryButton("GetButton", "领取").As(out AnimatedButton collect),
                    AdOffer("DoubleOffer", "双倍领取", "CaveDouble", out var doubling)
                )
                .As(out var main)
        );
        var panel = new CavePanel
        {
            levelText = level,
            levelSlider = experience,
            progressText = points,
            maxLevelTips = highest,
            resourceRoot = ore,
            capacityText = amount,
            storeSlider = filling,
            fillTimeText = fillTime,
            getResButton = collect,
            doubleButton = doubling,
            getItemSound = dialog.AddFlatSound(Sfx.RewardCollected),
            defaultPanel = main,
        };
        collect.Clicked += panel.OnGetResButtonClick;
        // Doubling runs its own handler in place of the plain collection, not after it.
        doubling.onPlayedAds = panel.OnGetDoubleResButtonClick;
        return dialog.With(panel).AsFixedPanel("CavePanel");
    }

    /// <summary>
    /// The note states the rules as fixed text: half an hour more for each level, and doubling at
    /// the highest. A change to those rules must be made in the text as well.
    /// </summary>
    public static SceneObject Warehouse()
    {
        var dialog = Dialog(
            out var title,
            Text("Level", size: 46).As(out Label level),
            Store("离开时长", out var goods, out var hours, out var filling),
            Note("Tips", "你不在岛上的时候，仓库会慢慢装满。每升一级多存半小时，满级后可以双倍领取。"),
            PrimaryButton("GetButton", "领取").As(out AnimatedButton collect),
            Stack(
                "Offers",
                AdOffer(
                    "LevelOffer",
                    "升级",
                    "WarehouseLevel",
                    out var growing,
                    out var paidGrowing,
                    out var freeGrowing,
                    freeUses: 1
                ),
                AdOffer("DoubleOffer", "双倍领取", "WarehouseDouble", out var doubling)
            ),
            CloseButton().As(out Button close)
        );
        // The level offer yields a paid and a free button besides the offer itself, and the panel
        // holds both. With freeUses at 1, the offer allows one use without an ad.
        var panel = new OfflineResPanel
        {
            panelTitle = title,
            levelText = level,
            resourceRoot = goods,
            offlineText = hours,
            storeSlider = filling,
            getResourcesButton = collect,
            freeAddLevelButton = freeGrowing,
            addLevelButton = paidGrowing,
            doubleResButton = doubling,
            getItemSound = dialog.AddFlatSound(Sfx.RewardCollected),
        };
        collect.Clicked += panel.OnGetResButtonClick;
        // Closing goes through the panel's own handler, so anything it must settle on leaving
        // belongs there.
        close.Clicked += panel.OnCloseButtonClick;
        (growing.onPlayedAds, doubling.onPlayedAds) = (panel.OnAddLevelButtonClick, panel.OnDoubleResButtonClick);
        return dialog.With(panel).Named("OfflineResPanel").Hidden();
    }

    /// <summary>
    /// The measure names the figure under the goods: the mine shows its stock there, the warehouse
    /// the time away. The bar's value is left for the panel to set.
    /// </summary>
    static SceneObject Store(string measure, out ResourceItemRoot goods, out Label amount, out Slider filling) =>
        Well(RewardList(out goods), Figure(measure, out amount), Bar("Filling", Theme.Gold, 44).As(out filling));
}
