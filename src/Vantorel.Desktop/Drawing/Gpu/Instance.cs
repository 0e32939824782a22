namespace Vantorel.Desktop.Drawing;

/// <summary>One showing of a mesh, as the vertex shader reads it.</summary>
readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Colour Tint)
{
    public Instance(in Matrix4x4 pose, Colour tint)
        : this(
            new(pose.M11, pose.M21, pose.M31, pose.M41),
            new(pose.M12, pose.M22, pose.M32, pose.M42),
            new(pose.M13, pose.M23, pose.M33, pose.M43),
            tint
        ) { }

    /// <summary>A mirror image has its corners the other way round.</summary>
    public bool IsMirrored => Vector3.Dot(RowX.AsVector3(), Vector3.Cross(RowY.AsVector3(), RowZ.AsVector3())) < 0;
}
