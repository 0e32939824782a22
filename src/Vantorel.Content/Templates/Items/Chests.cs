/*
 * Builds two kinds of treasure chest. Each public method picks a look and a partly filled
 * Treasure, and Chest adds what both kinds share: model, effects, opening sound, collider and the
 * tween that lifts the lid.
 */
namespace Vantorel.Content.Templates;

public static class Chests
{
    const float OpenLid = -110;

    /// <summary>Opens at a touch. The island fills it.</summary>
    public static SceneObject FirstVisit() =>
        Chest(ChestModels.Plain, new() { treasureName = "岛屿宝箱", maxHitCount = 1 });

    /// <summary>Takes three runs to break open, and is back on the next visit.</summary>
    public static SceneObject Guarded(ResourcesType crystal) =>
        Chest(
            ChestModels.Crystal,
            new()
            {
                treasureName = "水晶宝箱",
                items = [new(crystal, Pace.CrystalsInAGuardedChest)],
                isShowItemHealthUi = true,
            }
        );

    /// <summary>
    /// Writes the model and the effects into the treasure it is handed, so each call needs a
    /// Treasure of its own.
    /// </summary>
    static SceneObject Chest(ChestLook look, Treasure treasure)
    {
        var model = ChestModels.Build(look);
        (treasure.modle, treasure.hitEffectPrefab, treasure.treasureEffectPrefab) = (
            model,
            Addresses.ChestHitEffect,
            Addresses.ChestOpeningEffect
        );
        var chest = new SceneObject("", model).Tagged(TagManager.Treasure).OnLayer(Layers.Item);
        chest.AddSound(Sfx.ChestOpen, 0);
        return chest.With(
            new BoxCollider(new(2, 1.5f, 1.4f), new(0, 0.75f, 0)),
            new TweenAnimation(_ => Opening(model)),
            treasure
        );
    }

    /// <summary>
    /// OutBack runs past 1 before it settles, so the lid swings beyond -110 degrees and drops back.
    /// The look's model must contain a part named Lid.
    /// </summary>
    static Tween Opening(SceneObject model) =>
        Tween.Play(model, 0.7f, t => model.Find("Lid")!.Turned(OpenLid * t, 0, 0)).Eased(Ease.OutBack);
}
