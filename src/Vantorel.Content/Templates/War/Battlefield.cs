/*
 * Builds the battle scene as one object with a HumanBattle on it. Build makes one outline for both
 * camps, fills the HumanBattle with camps, missile settings and camera, and then places those same
 * objects in the scene, so the rules and the scene refer to the same things. Positions are local
 * to the battle, and the whole is moved far off in the last step.
 */
namespace Vantorel.Content.Templates;

/// <summary>The template of a battle: the field, the two camps on it, and the camera above.</summary>
public static class Battlefield
{
    const float Pitch = 50;
    const float Distance = 62;

    /// <summary>Out of sight of the island, whose logs and arrows stay in the world while it sleeps.</summary>
    static readonly Vector3 farOff = new(240, 0, 0);

    public static SceneObject Build()
    {
        var (outline, floor) = (Outline(), Terrain.MeadowHeight);
        // Camps are discs of radius 1 stretched by their scale. Camp A is 14 wide and 3 deep, from
        // z = -13 to -10; camp B is 16 wide and 8 deep, from 5 to 13, and turned to face A. That
        // leaves 15 units between them at the start.
        var battle = new HumanBattle
        {
            humanGround = new() { isSetHumanAwake = false },
            campA = Camp(outline, new SceneObject("CampA").At(0, floor, -11.5f).Scaled(7, 1, 1.5f), isEnemy: false),
            campB = Camp(
                outline,
                new SceneObject("CampB").At(0, floor, 9).Turned(0, 180, 0).Scaled(8, 1, 4),
                isEnemy: true
            ),
            campArrowA = new() { CollisionLayerMask = Stops(Layers.CampB) },
            campArrowB = new() { CollisionLayerMask = Stops(Layers.CampA) },
            campBombA = ProjectileTemplates.BombSettings(Stops(Layers.CampB)),
            campBombB = ProjectileTemplates.BombSettings(Stops(Layers.CampA)),
            battleCamera = View().Hidden(),
        };
        return new SceneObject(
            "",
            Land(),
            new SceneObject("Ground", outline, battle.campA.birthPosition, battle.campB.birthPosition).With(
                battle.humanGround
            ),
            battle.battleCamera
        )
            .At(farOff)
            .With(battle);
    }

    static SceneObject Outline()
    {
        // HalfSize is flat, so its Y becomes Z here: (18, 25) gives corners at x = ±18 and z =
        // ±25. They follow the edge in turn, as an outline needs.
        var half = BattlefieldModel.HalfSize;
        Vector3[] corners =
        [
            new(-half.X, 0, -half.Y),
            new(-half.X, 0, half.Y),
            new(half.X, 0, half.Y),
            new(half.X, 0, -half.Y),
        ];
        return new SceneObject("Outline", corners.Select(corner => new SceneObject("Corner").At(corner)));
    }

    /// <summary>
    /// Stops at the land, which is on Default, and at the other camp. The shooter's own camp is
    /// left out, so missiles pass over their own ranks.
    /// </summary>
    static LayerMask Stops(int foes) => LayerMask.Of(Layers.Default, foes);

    /// <param name="birthPoint">Its scale stretches the disc that soldiers appear in into a line of battle.</param>
    static HumanGround.GroundAndHuman Camp(SceneObject outline, SceneObject birthPoint, bool isEnemy) =>
        new()
        {
            ground = outline,
            birthPosition = birthPoint,
            birthRadius = 1,
            isInside = true,
            isEnemy = isEnemy,
        };

    /// <summary>
    /// Steps back from the point to look at, against the line of sight: 62 · sin 50° = 47.5 up and
    /// 62 · cos 50° = 39.9 back, which puts z at about -40.7. Changing Pitch or Distance keeps that
    /// point in the centre.
    /// </summary>
    static SceneObject View() =>
        new SceneObject(Cameras.BattleCameraName)
            .At(
                new Vector3(0, Terrain.MeadowHeight, -0.8f) - Quaternion.Euler(Pitch, 0, 0) * Vector3.Forward * Distance
            )
            .Turned(Pitch, 0, 0)
            .With(new FollowCamera { Priority = 10 });

    static SceneObject Land()
    {
        // The meshes come from the shared model, but the floor is a plain box. It is 2 thick and
        // centred 1 below MeadowHeight, so its top is exactly the height at which the camps stand.
        var model = BattlefieldModel.Shared;
        return new SceneObject(
            "Land",
            new SceneObject("Turf", model.Ground.Select(chunk => Model("Chunk", chunk, Material.Ground))),
            new SceneObject("Scenery", model.Standing.Select(chunk => Model("Chunk", chunk)))
        )
            .OnLayer(Layers.Default)
            .With(
                new BoxCollider(new(40, 2, 60), new(0, Terrain.MeadowHeight - 1, 0)),
                new Sea { Shore = model.Waterlines },
                new Atmosphere { HazeStart = 90 }
            );
    }
}
