using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>A fallen star about five units across: a cracked crust over a glowing heart, half sunk in its own rubble.</summary>
public static class MeteoriteModel
{
    const float Radius = 2;

    static readonly Colour crust = Colour.Hex(0x4B4466);
    static readonly Colour heart = Colour.Hex(0xFF8A3D);

    public static readonly Mesh Fallen = Group(
        Group(Rock(), Crystals()).Turned(12, 0, -14).At(0, 1.3f, 0),
        Repeat(
            9,
            i =>
                Ball(crust, 0.35f + 0.12f * (i % 3), 5, 3)
                    .Jittered(0.1f, i)
                    .At(0, 0.15f, 2.3f + 0.3f * (i % 2))
                    .Turned(0, 41 * i, 0)
        )
    );

    static Piece Rock()
    {
        var core = Ball(heart, Radius, 7, 5).Jittered(0.3f, 4);
        return Group(core.Glowing(), Group(core.Faces.Select(Plate)).Mottled(0.1f));
    }

    // Each plate stops short of its face's edges, so that the heart shows between them.
    static Piece Plate(Face face)
    {
        Vector3[] corners = [face.A, face.B, face.C];
        Vector3[] foot = [.. corners.Select(corner => corner.LerpTo(face.Centre, 0.08f))];
        Vector3[] top = [.. corners.Select(corner => corner.LerpTo(face.Centre, 0.26f) + face.Normal * 0.14f)];
        return Group(Loft(crust.Darker(0.15f), foot, top), Polygon(crust, top));
    }

    static Piece Crystals() =>
        Repeat(
            5,
            i =>
                Shard(Colour.Hex(0x5FE0FF), 0.36f - 0.03f * i, 1.7f - 0.17f * i, 5)
                    .At(0, Radius - 0.35f, 0)
                    .Turned(12 + 13 * i, 137 * i, 0)
        );
}
