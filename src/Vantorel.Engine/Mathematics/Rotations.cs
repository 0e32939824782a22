/*
 * Adds building, reading and blending of rotations to Quaternion, taking and giving degrees and
 * converting to radians inside. LookRotation builds a basis and falls back on FromTo where up
 * gives no sideways axis; RotateTowards measures with AngleTo and then turns with SlerpTo. The
 * rotations are expected to have length 1.
 */
namespace Vantorel.Engine.Mathematics;

/// <summary>Rotations in degrees. Euler angles are applied z, then x, then y; in <c>a * b</c>, b comes first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.RadiansPerDegree,
                x * Scalar.RadiansPerDegree,
                z * Scalar.RadiansPerDegree
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.RadiansPerDegree);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Turns z onto <paramref name="forward"/> with y as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            // There is no sideways axis when forward is parallel to up or either is zero. FromTo
            // then gives the shortest turn, which for a zero forward is no turn.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            // System.Numerics multiplies row vectors, so each row is where one axis ends up.
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn from one direction to another; none when either is zero.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            // The cross product has length sin θ and w is 1 + cos θ, which stand in the ratio of
            // sin θ/2 to cos θ/2, so normalising gives the half angle that a quaternion needs. At
            // 90° both are 1 and become 0.707.
            var w = 1 + Vector3.Dot(from, to);
            if (w > 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));

            // Opposite directions leave the axis open, so this is a half turn about one square to
            // from. The 0.9 test avoids crossing from with an axis almost parallel to it.
            var across = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return new Quaternion(across.Normalized, 0);
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Each within (−180, 180].</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, right, up) = (
                    rotation * Vector3.Forward,
                    rotation * Vector3.Right,
                    rotation * Vector3.Up
                );
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // When z points straight up or down, yaw and roll turn about the same line, so
                // roll is taken as 0 and yaw is read from the x axis instead.
                var angles =
                    level > 1e-4f
                        ? new Vector3(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0);
                return angles / Scalar.RadiansPerDegree;
            }
        }

        /// <summary>The rotation the share <paramref name="t"/> of the way to the target; never past it.</summary>
        public Quaternion SlerpTo(Quaternion target, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Scalar.Clamp01(t)));

        // A quaternion and its negative are the same turn, hence Abs. Min keeps rounding from
        // pushing Acos above 1, where it gives NaN.
        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))) / Scalar.RadiansPerDegree;

        public Quaternion RotateTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees
                ? rotation.SlerpTo(target, maxDegrees / angle)
                : target;
    }
}
