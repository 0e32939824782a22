/*
 * Holds a template for each kind of tree and builds the log. Green, Coloured and TwoTone are
 * shorthands that all end in Tree, which joins a model, a leaf burst and optional leaf colours
 * into one template. The colours travel in the tree's Crown, from which Crown.Dye recolours the
 * pooled burst. Meshes are made on first use and then shared, so declaring a kind costs little
 * until one is planted.
 */
namespace Vantorel.Content.Templates;

/// <summary>Every kind of tree, and the log that a felled one leaves.</summary>
public static class Trees
{
    // Each kind of leaf bursts from a point of the same name, as it always has.
    static readonly (string Point, string Effect) green = ("LeafEffectPoint", Addresses.LeafEffect);
    /// <summary>
    /// These pairs must stay above the templates. Static fields are set in textual order and Tree
    /// receives the pair by value, so a template declared earlier would keep null names.
    /// </summary>
    static readonly (string Point, string Effect) pink = ("PinkLeafEffectPoint", Addresses.PinkLeafEffect);
    /// <summary>
    /// This pair also marks the coconut palms: Tree compares its leaf with it to choose the tag, so
    /// any kind that uses it is tagged as a coconut tree.
    /// </summary>
    static readonly (string Point, string Effect) palm = ("CoconutPoint", Addresses.CoconutLeafEffect);

    /// <summary>
    /// Takes the place of the usual bark colour on the crystalline trees.
    /// </summary>
    static readonly Colour pale = Colour.Hex(0xD8D2F0);

    public static readonly Template Pine = Green("Pine", Palette.Pine, leaf => TreeModels.Pine(leaf));
    public static readonly Template Fir = Green("Fir", Colour.Hex(0x1F7460), leaf => TreeModels.Pine(leaf));
    public static readonly Template BlackPine = Green("BlackPine", Colour.Hex(0x3E6058), leaf => TreeModels.Pine(leaf));
    public static readonly Template Oak = Green("Oak", Palette.Leaf, TreeModels.Round);
    public static readonly Template Beech = Green("Beech", Colour.Hex(0x35A04C), TreeModels.Round);
    public static readonly Template Olive = Green("Olive", Colour.Hex(0x7FA650), Spreading);
    public static readonly Template Apple = Green(
        "Apple",
        Colour.Hex(0x6DBB45),
        leaf => TreeModels.Fruiting(leaf, Palette.Enemy)
    );
    public static readonly Template Birch = Green("Birch", Colour.Hex(0xA3D44E), TreeModels.Birch);
    public static readonly Template Poplar = Green("Poplar", Colour.Hex(0x6FAE3E), TreeModels.Poplar);
    public static readonly Template Cypress = Green("Cypress", Colour.Hex(0x3C7F4E), TreeModels.Poplar);

    /// <summary>
    /// The colour is fixed inside the lambda, since Tree wants a model without arguments. With no
    /// leaf colours given, the burst keeps those of its own effect.
    /// </summary>
    public static readonly Template Palm = Tree("Palm", () => TreeModels.Palm(Colour.Hex(0x36B04E)), palm);
    /// <summary>
    /// Blossom and Plum also pass no leaf colours, as the pink effect already suits them.
    /// </summary>
    public static readonly Template Blossom = Tree("Blossom", () => Spreading(Palette.Blossom), pink);
    public static readonly Template Plum = Tree("Plum", () => TreeModels.Round(Colour.Hex(0xFFD9E6)), pink);

    /// <summary>
    /// From here on the leaves are not green, so each kind borrows the green burst and brings
    /// colours to dye it with.
    /// </summary>
    public static readonly Template Larch = Coloured("Larch", Colour.Hex(0xE0A930), leaf => TreeModels.Pine(leaf));
    public static readonly Template AmberOak = Coloured("AmberOak", Colour.Hex(0xF58F2A), TreeModels.Round);
    public static readonly Template Maple = Coloured("Maple", Colour.Hex(0xE2492F), Spreading);
    public static readonly Template GoldenBirch = Coloured("GoldenBirch", Colour.Hex(0xFBCB3C), TreeModels.Birch);
    public static readonly Template FrostedBirch = Coloured("FrostedBirch", Colour.Hex(0xB4DFF5), TreeModels.Birch);
    public static readonly Template SnowyPine = TwoTone("SnowyPine", Colour.Hex(0x2C7C74), Palette.Snow);
    public static readonly Template NightPine = TwoTone("NightPine", Colour.Hex(0x3F58B8), Colour.Hex(0x5FD0DC));
    public static readonly Template Smouldering = TwoTone("Smouldering", Colour.Hex(0xD9482B), Colour.Hex(0x453A40));
    /// <summary>
    /// The colour handed over is that of the buds and not of the dark wood, so a charred tree sheds
    /// embers.
    /// </summary>
    public static readonly Template Charred = Coloured(
        "Charred",
        Palette.Ember,
        bud => TreeModels.Bare(Colour.Hex(0x40333A), bud, 0.36f)
    );
    public static readonly Template Crystal = Coloured(
        "Crystal",
        Colour.Hex(0x4FE3F0),
        bud => TreeModels.Bare(pale, bud, 0.56f)
    );
    public static readonly Template Amethyst = Coloured(
        "Amethyst",
        Colour.Hex(0xCB6FE8),
        leaf => TreeModels.Spreading(leaf, pale)
    );

    /// <summary>
    /// All logs share this mesh, which is made when the first tree is felled or a log is otherwise
    /// first built.
    /// </summary>
    static readonly Lazy<Mesh> log = new(() => TreeModels.Log());

    /// <summary>
    /// Unlike a standing tree's body, this one is not kinematic, so the log falls and rolls under
    /// physics.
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
    /// Fixes the bark so that the method fits the one-colour model that Green and Coloured expect.
    /// </summary>
    static Piece Spreading(Colour leaf) => TreeModels.Spreading(leaf, Palette.Bark);

    static Template Green(string name, Colour leaf, Func<Colour, Piece> model) => Tree(name, () => model(leaf), green);

    /// <summary>
    /// The shades are worked out once, when the template is declared, and all trees of the kind
    /// share the array. Changing it through one tree would change the others.
    /// </summary>
    static Template Coloured(string name, Colour leaf, Func<Colour, Piece> model) =>
        Tree(name, () => model(leaf), green, Sprays.Shades(leaf, 0.15f));

    /// <summary>
    /// The burst mixes the needles, the tips and a lighter tip, so that it matches both tones of
    /// the tree.
    /// </summary>
    static Template TwoTone(string name, Colour needles, Colour tips) =>
        Tree(name, () => TreeModels.Pine(needles, tips), green, [needles, tips, tips.Lighter(0.2f)]);

    static Template Tree(string name, Func<Piece> model, (string Point, string Effect) leaf, Colour[]? leaves = null)
    {
        // Each template has its own Lazy, so the model is made once per kind however many trees
        // stand. If making it throws, the Lazy keeps the exception and throws it again for each
        // later tree.
        var mesh = new Lazy<Mesh>(() => model());
        return new(
            name,
            () =>
                new SceneObject(
                    name,
                    new SceneObject(leaf.Point).At(0, 3, 0).As(out var point),
                    Model("Model", mesh.Value, Material.Foliage).With(new TweenAnimation(Spring))
                )
                    .Tagged(leaf == palm ? TagManager.CoconutTree : TagManager.Tree)
                    .OnLayer(Layers.Item)
                    .With(
                        new Body
                        {
                            IsKinematic = true,
                            Drag = 4,
                            AngularDrag = 1,
                        },
                        new CapsuleCollider(0.5f, 4.5f, new(0, 2.2f, 0)),
                        new Crown(leaves),
                        new Tree { leafPoint = point, leafEffect = leaf.Effect }
                    )
        );
    }

    /// <summary>
    /// Only the model child is shaken. The root stays still, and with it the collider and the point
    /// from which the leaves burst.
    /// </summary>
    static Tween Spring(SceneObject model) => model.PunchRotation(new(11, 0, 7), seconds: 0.7f, swings: 5);
}
