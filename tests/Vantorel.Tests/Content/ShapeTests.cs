/*
 * Builds solids around the origin and checks that their faces point outwards, and how many faces a
 * box has with and without a bevel.
 */
using Vantorel.Content.Models;
using static Vantorel.Content.Models.Shapes;

namespace Vantorel.Tests.Content;

public sealed class ShapeTests
{
    [Fact]
    public void Every_solid_faces_outwards()
    {
        var white = Colour.White;
        // The box scaled by -1 is a mirror image, which would turn its faces inwards if their
        // winding were not turned back.
        Piece[] solids =
        [
            Box(white, 1, 2, 3),
            Box(white, 1, 2, 3, bevel: 0.2f).Scaled(-1, 1, 1),
            Ball(white, 1),
            Limb(white, new(0, -1, -1), new(0, 1, 1), 0.5f, 0.3f),
            Prism(white, 1, (-1, -1), (0, 1), (1, -1)),
        ];

        // The dot product tells outward from inward only because the origin lies inside each
        // solid; a solid placed elsewhere could fail with correct faces.
        Assert.All(
            solids,
            solid => Assert.All(solid.Faces, face => Assert.True(Vector3.Dot(face.Normal, face.Centre) > 0))
        );
        Assert.Equal([12, 44], solids[..2].Select(box => box.Faces.Count));
    }
}
