namespace Quillmoor.Engine;

/// <summary>Rotations in degrees, applied z, then x, then y: +yaw turns +z toward +x, +pitch looks down.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Upright and facing the direction; no rotation for the zero vector.</summary>
        public static Quaternion Look(Vector3 direction) =>
            direction.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.Euler(
                    MathF.Atan2(-direction.Y, direction.XZ.Length()) * Maths.ToDegrees,
                    direction.Yaw,
                    0
                );

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Quaternion.Look(from) * Vector3.Up;
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        public static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(from, to)), 1)) * Maths.ToDegrees;

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees) =>
            Quaternion.Angle(from, to) is var angle && angle > degrees
                ? Quaternion.Slerp(from, to, degrees / angle)
                : to;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, up, forward) = (
                    rotation * Vector3.Right,
                    rotation * Vector3.Up,
                    rotation * Vector3.Forward
                );
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Straight up or down, yaw and roll are one turn: it is all read as yaw.
                var (yaw, roll) =
                    level < 1e-4f
                        ? (MathF.Atan2(-right.Z, right.X), 0)
                        : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(ReadBack(pitch), ReadBack(yaw), ReadBack(roll));
            }
        }
    }

    // A hair below zero is zero, not 360.
    static float ReadBack(float radians) =>
        Math.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
