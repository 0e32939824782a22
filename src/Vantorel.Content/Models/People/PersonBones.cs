/*
 * Turns a PersonLook into five scene objects that PersonPoses can move. The limbs are children of
 * Body, so their positions and turns are relative to it.
 */
namespace Vantorel.Content.Models;

/// <summary>The five moving parts of a person. The body turns about the feet and carries the limbs.</summary>
sealed class PersonBones
{
    static readonly Vector3 mirror = new(-1, 1, 1);

    public PersonBones(PersonLook look)
    {
        // Mirrors the position alone, from x = 0.31 to -0.31, because the left arm's mesh comes
        // from Outfit already mirrored. Both legs share one mesh.
        LeftArm = Model("LeftArm", look.LeftArm).At(Outfit.Shoulder * mirror);
        RightArm = Model("RightArm", look.RightArm).At(Outfit.Shoulder);
        LeftLeg = Model("LeftLeg", look.Leg).At(Outfit.Hip * mirror);
        RightLeg = Model("RightLeg", look.Leg).At(Outfit.Hip);
        Body = Model("Body", look.Body).Holding(LeftArm, RightArm, LeftLeg, RightLeg);
    }

    public SceneObject Body { get; }
    public SceneObject LeftArm { get; }
    public SceneObject RightArm { get; }
    public SceneObject LeftLeg { get; }
    public SceneObject RightLeg { get; }
    public SceneObject[] All => [Body, LeftArm, RightArm, LeftLeg, RightLeg];

    /// <summary>
    /// Replaces the meshes on the existing objects, so poses and references to them stay valid.
    /// Strike is not read here.
    /// </summary>
    public void Dress(PersonLook look)
    {
        Body.Require<MeshRenderer>().Mesh = look.Body;
        LeftArm.Require<MeshRenderer>().Mesh = look.LeftArm;
        RightArm.Require<MeshRenderer>().Mesh = look.RightArm;
        LeftLeg.Require<MeshRenderer>().Mesh = look.Leg;
        RightLeg.Require<MeshRenderer>().Mesh = look.Leg;
    }
}
