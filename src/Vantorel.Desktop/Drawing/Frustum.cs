namespace Vantorel.Desktop.Drawing;

/// <summary>The part of the world that a projection shows.</summary>
sealed class Frustum
{
    readonly Vector4[] planes = new Vector4[6];

    public void Fit(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>May say yes to a box just outside a corner, but never no to one that shows.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, reach) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }
        return true;
    }
}
