namespace Quillmoor.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Directions and helpers for a world with +x right, +y up and +z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length one, or zero when it is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Degrees from +z toward +x, -180 to 180.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        /// <summary>The level direction at this yaw.</summary>
        public static Vector3 AtYaw(float degrees) => new(Maths.Sin(degrees), 0, Maths.Cos(degrees));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

        /// <summary>One step of a critically damped spring, which trails a steadily moving goal by <paramref name="smoothTime"/>.</summary>
        public static Vector3 SmoothDamp(
            Vector3 from,
            Vector3 to,
            ref Vector3 velocity,
            float smoothTime,
            float seconds
        )
        {
            var rate = 2 / MathF.Max(smoothTime, 0.0001f);
            var (gap, decay) = (from - to, MathF.Exp(-rate * seconds));
            var drift = (velocity + gap * rate) * seconds;
            velocity = (velocity - drift * rate) * decay;
            return to + (gap + drift) * decay;
        }

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.ToDegrees;

        public Vector3 With(Axis axis, float value) => vector.WithElement((int)axis, value);

        public Vector3 NoLongerThan(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        /// <summary>Laid on the ground: y becomes z.</summary>
        public Vector3 OnGround => new(vector.X, 0, vector.Y);

        public Vector2 NoLongerThan(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
