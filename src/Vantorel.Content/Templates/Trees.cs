/*
 * Defines the kinds of tree as templates that differ in name, model and effect point, all made by
 * Tree. Nothing is modelled when the class loads: a kind's mesh is built when its first tree is
 * made, and later trees of that kind share it. Log works the same way with one mesh for all logs.
 * To add a kind, add a field that calls Tree, with an effect point if green leaves don't suit it.
 */
namespace Vantorel.Content.Templates;

/// <summary>Every kind of tree, and the log that a felled one leaves.</summary>
public static class Trees
{
    // The rules choose a tree's burst of leaves by the name of its first child.
    const string GreenPoint = "LeafEffectPoint";
    /// <summary>
    /// Also used by trees that aren't pink, such as Maple, Charred and Smouldering: the burst
    /// follows this name, not the colour of the model.
    /// </summary>
    const string PinkPoint = "PinkLeafEffectPoint";
    /// <summary>
    /// Does double duty: Tree also compares against it to choose the tag.
    /// </summary>
    const string PalmPoint = "CoconutPoint";

    /// <summary>
    /// The model is passed as a function, so the palette and the modelling code are not touched
    /// until a pine is first made.
    /// </summary>
    public static readonly Template Pine = Tree("Pine", () => TreeModels.Pine(Palette.Pine));
    public static readonly Template Fir = Tree("Fir", () => TreeModels.Pine(Colour.Hex(0x1F7460)));
    public static readonly Template Larch = Tree("Larch", () => TreeModels.Pine(Colour.Hex(0xE0A930)));
    /// <summary>
    /// The same shape as Pine with a second colour; leaving that argument out falls back on the
    /// model's own default.
    /// </summary>
    public static readonly Template SnowyPine = Tree(
        "SnowyPine",
        () => TreeModels.Pine(Colour.Hex(0x2C7C74), Palette.Snow)
    );
    public static readonly Template BlackPine = Tree("BlackPine", () => TreeModels.Pine(Colour.Hex(0x3E6058)));
    public static readonly Template NightPine = Tree(
        "NightPine",
        () => TreeModels.Pine(Colour.Hex(0x3F58B8), Colour.Hex(0x5FD0DC))
    );
    public static readonly Template Oak = Tree("Oak", () => TreeModels.Round(Palette.Leaf));
    public static readonly Template Beech = Tree("Beech", () => TreeModels.Round(Colour.Hex(0x35A04C)));
    public static readonly Template AmberOak = Tree("AmberOak", () => TreeModels.Round(Colour.Hex(0xF58F2A)));
    public static readonly Template Maple = Tree(
        "Maple",
        () => TreeModels.Spreading(Colour.Hex(0xE2492F), Palette.Bark),
        PinkPoint
    );
    public static readonly Template Olive = Tree(
        "Olive",
        () => TreeModels.Spreading(Colour.Hex(0x7FA650), Palette.Bark)
    );
    public static readonly Template Blossom = Tree(
        "Blossom",
        () => TreeModels.Spreading(Palette.Blossom, Palette.Bark),
        PinkPoint
    );
    public static readonly Template Plum = Tree("Plum", () => TreeModels.Round(Colour.Hex(0xFFD9E6)), PinkPoint);
    public static readonly Template Apple = Tree(
        "Apple",
        () => TreeModels.Fruiting(Colour.Hex(0x6DBB45), Palette.Enemy)
    );
    public static readonly Template Birch = Tree("Birch", () => TreeModels.Birch(Colour.Hex(0xA3D44E)));
    public static readonly Template GoldenBirch = Tree("GoldenBirch", () => TreeModels.Birch(Colour.Hex(0xFBCB3C)));
    public static readonly Template FrostedBirch = Tree("FrostedBirch", () => TreeModels.Birch(Colour.Hex(0xB4DFF5)));
    public static readonly Template Poplar = Tree("Poplar", () => TreeModels.Poplar(Colour.Hex(0x6FAE3E)));
    public static readonly Template Cypress = Tree("Cypress", () => TreeModels.Poplar(Colour.Hex(0x3C7F4E)));
    /// <summary>
    /// The one kind with PalmPoint, and so the one tagged CoconutTree; the others get the tag Tree.
    /// </summary>
    public static readonly Template Palm = Tree("Palm", () => TreeModels.Palm(Colour.Hex(0x36B04E)), PalmPoint);
    public static readonly Template Charred = Tree(
        "Charred",
        () => TreeModels.Bare(Colour.Hex(0x40333A), Palette.Ember, 0.36f),
        PinkPoint
    );
    public static readonly Template Smouldering = Tree(
        "Smouldering",
        () => TreeModels.Pine(Colour.Hex(0xD9482B), Colour.Hex(0x453A40)),
        PinkPoint
    );
    public static readonly Template Crystal = Tree(
        "Crystal",
        () => TreeModels.Bare(Colour.Hex(0xD8D2F0), Colour.Hex(0x4FE3F0), 0.56f)
    );
    public static readonly Template Amethyst = Tree(
        "Amethyst",
        () => TreeModels.Spreading(Colour.Hex(0xCB6FE8), Colour.Hex(0xD8D2F0)),
        PinkPoint
    );

    /// <summary>
    /// Built on the first call of Log, then shared by later logs.
    /// </summary>
    static readonly Lazy<Mesh> log = new(() => TreeModels.Log());

    /// <summary>
    /// Unlike a standing tree, the log's body isn't made kinematic, so it can fall and roll, and
    /// the high angular drag soon stops the rolling. Measured end to end, its capsule runs from 1.3
    /// - 1.2 = 0.1 to 2.5 along the log.
    /// </summary>
    public static SceneObject Log() =>
        Model("Wood", log.Value)
            .OnLayer(Layers.Debris)
            .With(
                new Body
                {
                    Mass = 4,
                    Drag = 0.4f,
                    AngularDrag = 3,
                },
                new CapsuleCollider(0.4f, 2.4f, new(0, 1.3f, 0))
            );

    /// <summary>
    /// The effect point must stay the first child, because the burst is chosen by that child's
    /// name; putting the model first would break the choice. The root carries the tag, layer, body
    /// and collider, and the mesh is a child so that it can sway by itself. The body is kinematic,
    /// so its drags count only if something sets it free.
    /// </summary>
    static Template Tree(string name, Func<Piece> model, string effectPoint = GreenPoint)
    {
        // Stands outside the builder below, so one mesh serves all trees of the kind. Inside, each
        // tree would model its own.
        var mesh = new Lazy<Mesh>(() => model());
        return new(
            name,
            () =>
                new SceneObject(
                    name,
                    new SceneObject(effectPoint).At(0, 3, 0),
                    Model("Model", mesh.Value, Material.Foliage).With(new TweenAnimation(Spring))
                )
                    .Tagged(effectPoint == PalmPoint ? TagManager.CoconutTree : TagManager.Tree)
                    .OnLayer(Layers.Item)
                    .With(
                        new Body
                        {
                            IsKinematic = true,
                            Drag = 4,
                            AngularDrag = 1,
                        },
                        new CapsuleCollider(0.5f, 4.5f, new(0, 2.2f, 0))
                    )
        );
    }

    /// <summary>
    /// Tilts the model about X and Z but doesn't twist it about Y. Only the child moves; the
    /// collider and the effect point stay where they are.
    /// </summary>
    static Tween Spring(SceneObject model) => model.PunchRotation(new(11, 0, 7), seconds: 0.7f, swings: 5);
}
