namespace Vantorel.Game.Core;

public static partial class GameTools
{
    public const int NoLayer = -1;

    /// <param name="diameter">Acts as the radius.</param>
    public static Vector3 RandomInsideCircle(float diameter) => (Rng.Shared.InsideUnitCircle() * diameter).OnGround();

    /// <param name="diameter">Acts as the radius.</param>
    public static Vector3 RandomOnCircle(float diameter) => (Rng.Shared.OnUnitCircle() * diameter).OnGround();

    /// <summary>Whether a point lies inside an outline, seen from above.</summary>
    public static bool IsPointInBorder(Vector3[]? borderPoints, Vector3 point)
    {
        if (borderPoints is not { Length: >= 3 })
            return false;

        var (isInside, previous) = (false, borderPoints[^1]);
        foreach (var corner in borderPoints)
        {
            if (corner.Z < point.Z != previous.Z < point.Z)
                isInside ^=
                    corner.X + (point.Z - corner.Z) / (previous.Z - corner.Z) * (previous.X - corner.X) < point.X;
            previous = corner;
        }
        return isInside;
    }

    public static Vector3 UiWorldToScreenPoint(Vector3 worldPoint) =>
        new(Camera.Main?.WorldToScreenPoint(worldPoint).XY ?? Vector2.Zero, 0);

    /// <summary>Whether a pointer went down on the interface in this frame, leaving one of its layers out.</summary>
    public static bool IsPointerOverUI(int ignoreLayer) =>
        Input.PressedAt is { } position && IsPointerOverUI(position, ignoreLayer);

    public static bool IsPointerOverUI(Vector2 screenPosition, int ignoreLayer)
    {
        var layers = ignoreLayer == NoLayer ? LayerMask.All : new LayerMask(~LayerMask.Of(ignoreLayer).Bits);
        return Canvas.HitTest(screenPosition, layers) is not null;
    }
}
