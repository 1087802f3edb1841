/*
 * Works out a particle's colour and pose at any age from its birth record and style, keeping no
 * state between frames. Each varying quantity comes from Roll, which hashes the seed with a Trait,
 * so repeated calls agree. PoseAt builds on PositionAt, which solves the flight in closed form
 * rather than by steps.
 */
namespace Quillmoor.Engine;

/// <summary>
/// One particle. Only its birth is recorded: its whole flight follows from that and its seed, and is worked out when it
/// is drawn, so particles cost next to nothing while nobody looks.
/// </summary>
readonly record struct Particle(double Birth, uint Seed, Vector3 Origin, Quaternion Rotation, float Scale, Color Tint)
{
    /// <summary>
    /// The number feeds the hash, so reordering changes how particles look. Box and Axis each take
    /// three numbers in a row, here 9 to 11 and 12 to 14, for RollInCube.
    /// </summary>
    enum Trait : uint
    {
        Life,
        Speed,
        Tilt,
        Bearing,
        Radius,
        Size,
        Color,
        Spin,
        Phase,
        Box,
        Axis = Box + 3,
    }

    public float Life(ParticleStyle style) => style.Life.At(Roll(Trait.Life));

    public Color ColorAt(float age, ParticleStyle style)
    {
        var share = age / Life(style);
        // Roll stays below 1, so the index stays below Count; the list must not be empty.
        var color = style.Colors[(int)(Roll(Trait.Color) * style.Colors.Count)];
        if (style.EndColor is { } end)
            color = Color.Lerp(color, end, share);
        return color * Tint * Color.White.WithAlpha(style.AlphaOverLife?.At(share) ?? 1);
    }

    public Matrix4x4 PoseAt(float age, ParticleStyle style, Quaternion view)
    {
        var position = PositionAt(age, style);
        var size = new Vector3(
            Scale * style.Size.At(Roll(Trait.Size)) * (style.SizeOverLife?.At(age / Life(style)) ?? 1)
        );
        var phase = Roll(Trait.Phase);
        // Phase sets both the starting angle and the direction: at 90 degrees a second and age 2,
        // phase 0.25 gives 180 - 180 = 0, and 0.75 gives 540 + 180 = 720.
        var spin =
            style.Spin.Max == 0 ? 0 : 720 * phase + MathF.CopySign(age, phase - 0.5f) * style.Spin.At(Roll(Trait.Spin));
        if (style.Facing == Facing.Stretched)
        {
            // The tail lies where the particle was a moment ago.
            var streak = position - PositionAt(MathF.Max(0, age - style.Stretch), style);
            var seen = (Quaternion.Conjugate(view) * streak).XY;
            // Centres the mesh on the streak, which lengthens it only by the part seen across the
            // view.
            position -= streak / 2;
            size.Y += seen.Length();
            spin = MathF.Atan2(-seen.X, seen.Y) * Maths.ToDegrees;
        }
        var rotation = style.Facing switch
        {
            Facing.Tumbling => Quaternion.Around(RollInCube(Trait.Axis), spin),
            Facing.Upright => Rotation * Quaternion.Euler(0, spin, 0),
            _ => view * Quaternion.Euler(0, 0, spin),
        };
        var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = position;
        return pose;
    }

    Vector3 PositionAt(float age, ParticleStyle style)
    {
        // Even in the cosine is even over the sphere.
        var up = float.Lerp(Maths.Cos(style.Spread.Min), Maths.Cos(style.Spread.Max), Roll(Trait.Tilt));
        var level = Vector3.AtYaw(360 * Roll(Trait.Bearing) + style.Swirl * age);
        var heading = level * MathF.Sqrt(MathF.Max(0, 1 - up * up)) + Vector3.Up * up;

        // Speed decays as exp(-Drag * age), and this is its integral: with Drag 2 at age 1, about
        // 0.43 seconds' worth of undragged travel. Zero drag needs its own branch to avoid
        // dividing by zero.
        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var fallen = style.Gravity * (style.Drag > 0 ? (age - coasted) / style.Drag : age * age / 2);
        var distance = style.Radius.At(Roll(Trait.Radius)) + style.Speed.At(Roll(Trait.Speed)) * coasted;
        var offset = style.Box * RollInCube(Trait.Box) + heading * distance;
        // Sway grows in over the first half second, so birth places are not shifted.
        if (style.Sway > 0)
            offset += Vector3.AtYaw(360 * Roll(Trait.Phase) + 220 * age) * style.Sway * MathF.Min(1, 2 * age);
        var down = style.Local ? Rotation * Vector3.Down : Vector3.Down;
        return Origin + (Rotation * offset + down * fallen) * Scale;
    }

    Vector3 RollInCube(Trait trait) => new Vector3(Roll(trait), Roll(trait + 1), Roll(trait + 2)) - new Vector3(0.5f);

    /// <summary>From 0 up to 1, always the same for this particle and trait.</summary>
    float Roll(Trait trait)
    {
        var bits = Seed + (uint)trait * 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        // Keeps 24 bits, which a float holds exactly, so the result cannot round up to 1.
        return (bits >> 8) / (float)(1 << 24);
    }
}
