namespace Vantorel.Content.Models;

/// <summary>Scenery that is part of the land. No tree stands within its radius, and if it is solid no robot either.</summary>
public sealed record Landmark(Func<Piece> Model, float X, float Z, float Radius, float Yaw = 0, bool IsSolid = true)
{
    public Vector2 Centre => new(X, Z);

    public Piece StandingOn(Terrain terrain) => Model().Turned(0, Yaw, 0).At(Centre.OnGround(terrain.HeightAt(Centre)));
}
