/*
 * Builds the battlefield's land and scenery once, when Shared is first read. The constructor
 * shapes the land from areas, surveys it, and has LandPicture and GroundCover turn the survey into
 * faces. Flat faces go to Ground and those that cast shadows to Standing, both ready to draw.
 * Positive Z is north, towards the enemy.
 */
using static Vantorel.Content.Models.Area;

namespace Vantorel.Content.Models;

/// <summary>
/// A neck of land between our tents in the south and the enemy's castle in the north. It is kept sparse, since most of
/// a battle's triangles belong to its soldiers.
/// </summary>
public sealed class BattlefieldModel
{
    /// <summary>Half the width and the length of the level ground that is fought over.</summary>
    public static readonly Vector2 HalfSize = new(8.6f, 14);

    static readonly Biome meadow = new()
    {
        BeachWidth = 1.7f,
        Cover = () => [(Undergrowth.Tuft(Colour.Hex(0x5FA83E)), 8), (Undergrowth.Flowers(Colour.White), 1.6f)],
    };

    BattlefieldModel()
    {
        // The plot reaches x = 10.3 and z = 17, beyond the fighting ground's 8.6 and 14, which
        // leaves a margin for the scenery in Flanks.
        var field = Plot(0, 0, 2 * HalfSize.X + 3.4f, 2 * HalfSize.Y + 6, 3);
        var land = field + Disc(0, 26, 13) + Disc(0, -22, 12);
        // Each disc fits inside its counterpart in the land, as 1 + 12 = 13 and 2 + 10 = 12 show,
        // so the level area never reaches past the coast. Keep this when moving either.
        var level = Any(field, Disc(0, 25, 12), Disc(0, -20, 10));
        var survey = new Survey(
            new([new(land) { Roughness = 1 }], [(Vector2.Zero, level)], meadow.BeachWidth, Nowhere)
        );
        var trodden = Any(Band(3, (0, -30), (0.6f, -8), (-0.6f, 8), (0, 22)), Disc(0, 0, 5.5f)).Ragged(1.1f, 2.6f);
        var picture = new LandPicture(survey, [meadow.Turf], meadow, [new(trodden, meadow.Path)]);

        // The path is passed as the bare area and the whole field as the trodden one, so small
        // cover grows on the field but nothing bulky does.
        Ground = LandPicture.Chunks([.. picture.Ground(), .. GroundCover.Strew(survey, meadow, trodden, field)]);
        // The scenery is laid out from y = 0 and lifted to the meadow as one group.
        Standing = [.. picture.CliffChunks(), Group(EnemyLines(), Flanks(), OurLines()).At(0, Terrain.MeadowHeight, 0)];
        Waterlines = survey.Waterlines();
    }

    public static BattlefieldModel Shared => field ??= new();

    public Mesh[] Ground { get; }

    /// <summary>What casts a shadow.</summary>
    public Mesh[] Standing { get; }
    public IReadOnlyList<IReadOnlyList<Vector2>> Waterlines { get; }

    /// <summary>
    /// The castle stands on the centre line and so stays outside the mirrored group, which would
    /// double it in place.
    /// </summary>
    static Piece EnemyLines() =>
        Group(
            Copy(CastleModel.Look.Whole).Scaled(0.85f).Turned(0, 180, 0).At(0, 0, 22),
            Group(
                    Copy(CampModels.Enemy.Tent.Whole).Scaled(0.85f).Turned(0, 200, 0).At(7.8f, 0, 19.5f),
                    Copy(CampModels.Enemy.Palisade).At(6.4f, 0, 15.6f),
                    Copy(CampModels.Enemy.Banner).Turned(0, 180, 0).At(3.4f, 0, 15.6f),
                    TreeModels.Pine(Palette.Pine).At(9, 0, 25),
                    TreeModels.Pine(Palette.Pine).Scaled(1.2f).At(7, 0, 29.5f)
                )
                .Mirrored()
        );

    static Piece Flanks() =>
        Group(
            Scenery.Boulders(Palette.Rock, 0.9f).At(-9.6f, 0, 3),
            Scenery.Boulders(Palette.Rock, 0.7f).At(9.5f, 0, -5),
            Undergrowth.Bush(Palette.Leaf).At(-9.4f, 0, -6),
            Undergrowth.Bush(Palette.Leaf).At(9.5f, 0, 2),
            TreeModels.Round(Palette.Leaf).Scaled(0.7f).At(-10, 0, 10.5f),
            TreeModels.Round(Palette.Blossom).Scaled(0.65f).At(10, 0, 8)
        );

    static Piece OurLines() =>
        Group(
                Copy(CampModels.Friend.Tent.Whole).Scaled(0.7f).Turned(0, 215, 0).At(7.6f, 0, -15.8f),
                Copy(CampModels.Friend.Banner).Scaled(0.85f).Turned(0, 180, 0).At(3.4f, 0, -15)
            )
            .Mirrored();

    /// <summary>
    /// Wraps a finished mesh's faces in a Piece, so that models made elsewhere can be scaled and
    /// placed here.
    /// </summary>
    static Piece Copy(Mesh mesh) => new(mesh.Faces);
}
