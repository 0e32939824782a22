/*
 * Builds the goods that the robot collects, in two families that differ in how they move. FromTree
 * makes a physics body that can be thrown out of a tree, while InSea makes an object without a
 * body, posed by an animator's clips. Both set the tag, layer, sounds and goods in the same way,
 * and take the amounts from Pace.
 */
namespace Vantorel.Content.Templates;

/// <summary>What the robot picks up: things out of trees, and things in the sea.</summary>
public static class Finds
{
    /// <summary>
    /// The clips set only position and turn, so this scale, given once when the model is built,
    /// holds through both of them.
    /// </summary>
    const float SeaFindSize = 2;

    public static SceneObject Egg() => FromTree(ResourceModels.Egg, "鸟蛋", ResourcesType.Egg);

    public static SceneObject Coconut() => FromTree(ResourceModels.Coconut, "椰子", ResourcesType.Coconut);

    public static SceneObject Conch() => InSea(ResourceModels.Conch, "海螺", ResourcesType.Conch);

    public static SceneObject Coral() => InSea(ResourceModels.Coral, "珊瑚", ResourcesType.Coral);

    public static SceneObject Starfish() => InSea(ResourceModels.Starfish, "海星", ResourcesType.Startfish);

    static SceneObject FromTree(Mesh mesh, string name, ResourcesType kind)
    {
        // The object is made before its components because AddSound needs it to create the item's
        // showSound.
        var find = new SceneObject("", Model("Model", mesh).At(0, -0.6f, 0).Scaled(1.25f))
            .Tagged(TagManager.NatureItem)
            .OnLayer(Layers.Item);
        return find.With(
            new SphereCollider(0.6f),
            new Body
            {
                Mass = 4,
                Drag = 0.2f,
                AngularDrag = 6,
            },
            new TreeItem
            {
                itemName = name,
                items = [new(kind, Pace.GoodsInATreeFind)],
                isShowTreasurePanel = false,
                selfEffect = Addresses.SparkleEffect,
                showSound = find.AddSound(Sfx.ItemPop),
                speed = 2.6f,
                speedY = 7,
            }
        );
    }

    static SceneObject InSea(Mesh mesh, string name, ResourcesType kind)
    {
        var model = Model("Model", mesh).Scaled(SeaFindSize);
        var find = new SceneObject("", model).Tagged(TagManager.NatureItem).OnLayer(Layers.Item);
        // Made ahead of the animator, whose show clip needs this instance for its ShowEnd signal.
        var item = new SeaItem
        {
            itemName = name,
            items = [new(kind, Pace.GoodsInASeaFind)],
            selfEffect = Addresses.SplashEffect,
            showSound = find.AddSound(Sfx.Splash),
            hideSound = find.AddSound(Sfx.GainShell),
        };
        // Bob moves the model between -0.22 and 0.02, so it lies mostly below the object's origin.
        // Height and tilt both complete a whole wave per loop and therefore join without a jump.
        var animator = new Animator(
            new Clip(
                "Bob",
                2.4f,
                t => model.At(0, 0.12f * Scalar.Sin(t * 360) - 0.1f, 0).Turned(0, 180, 8 * Scalar.Cos(t * 360))
            )
            {
                Loops = true,
            },
            new Clip(
                SeaItem.ShowClip,
                1,
                t => model.At(0, 4 * Ease.OutCubic(t), 0).Turned(0, 180 + 720 * Ease.OutQuad(t), 0)
            )
            {
                // The signal sits at 1, the end of the clip, so ShowEnd comes once the find has
                // risen to 4 and spun twice.
                Signals = [(1, item.ShowEnd)],
            }
        );
        return find.With(new SphereCollider(1.2f), animator, item, new EdgePointer(ResourceLooks.Icon(kind)));
    }
}
