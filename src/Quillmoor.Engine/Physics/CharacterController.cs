namespace Quillmoor.Engine;

/// <summary>
/// An upright capsule that goes where it is told as far as the world lets it: it slides along walls,
/// climbs steps and gentle slopes, and sets off triggers. Nothing pushes it, not even gravity.
/// </summary>
public sealed class CharacterController : CapsuleCollider, IWalker
{
    /// <summary>How near the ground must be to count as underfoot.</summary>
    const float Footing = 0.03f;

    readonly List<Convex> pieces = [];
    readonly List<Collider> owners = [];
    readonly List<Contact> bumps = [];
    Convex capsule;
    float fallSpeed;
    bool isReporting;

    /// <summary>The highest ledge that it walks up.</summary>
    const float StepHeight = 0.3f;

    /// <summary>The steepest slope that it climbs and stands on, in degrees.</summary>
    const float SlopeLimit = 45;

    /// <summary>Whether the last move left it standing on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really took it.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves by <paramref name="motion"/>, and calls <c>OnBump</c> for what it meets. Does nothing while switched off.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;
        capsule = Place() with { Rotation = Quaternion.Identity };
        var start = capsule.Position;
        Survey(motion);
        LeaveOverlaps();

        if (motion.Y > 0)
            Slide(motion with { X = 0, Z = 0 });
        Walk(motion.Flat);
        if (motion.Y < 0)
            Slide(motion with { X = 0, Z = 0 });
        IsGrounded = motion.Y <= 0 && HasFooting();

        Node.Position += capsule.Position - start;
        Velocity = Clock.Delta > 0 ? (capsule.Position - start) / Clock.Delta : default;
        ReportBumps();
    }

    /// <summary>Walks at <paramref name="velocity"/> for this frame or step, and falls under the world's gravity.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        if (!IsRunning)
            return;
        fallSpeed += Physics.Gravity.Y * Clock.Delta;
        Move((velocity with { Y = fallSpeed }) * Clock.Delta);
        if (IsGrounded)
            fallSpeed = 0;
    }

    protected override void OnEnable()
    {
        (fallSpeed, IsGrounded) = (0, false);
        Node.Smoothed();
        base.OnEnable();
    }

    /// <summary>Collects, once, everything solid that this move could reach.</summary>
    void Survey(Vector3 motion)
    {
        pieces.Clear();
        owners.Clear();
        var reach = capsule.Bounds.Grown(motion.Length() + Footing + 0.1f);
        reach = reach.Swept(Vector3.UnitY * StepHeight);
        foreach (var other in Physics.Simulation.Colliders.Within(reach))
        {
            if (
                other.Collider.IsTrigger
                || !reach.Overlaps(other.Bounds)
                || !Physics.Simulation.CanMeet(Entry, other)
                || other.Collider.Node.IsUnder(Node)
            )
                continue;
            other.Collider.Gather(other.Solid, reach, pieces);
            while (owners.Count < pieces.Count)
                owners.Add(other.Collider);
        }
    }

    /// <summary>Gets out of whatever has moved into it, or whatever it was put down in.</summary>
    void LeaveOverlaps()
    {
        var bounds = capsule.Bounds;
        foreach (var piece in pieces)
        {
            if (!bounds.Overlaps(piece.Bounds))
                continue;
            var gap = Gap.Between(capsule, piece);
            if (gap.Distance < -0.001f)
                capsule.Position -= gap.Normal * gap.Distance;
        }
    }

    void Walk(Vector3 motion)
    {
        float stepTop = capsule.Bottom + StepHeight;
        float lifted = 0;
        var wanted = motion;
        for (int i = 0; i < 5 && Advance(ref motion, out var hit, out int piece); i++)
        {
            float ledge = pieces[piece].Top;
            if (IsWalkable(hit.Normal))
            {
                motion.Y -= Vector3.Dot(motion, hit.Normal) / hit.Normal.Y;
                continue;
            }
            if (ledge <= stepTop && ledge > capsule.Bottom)
            {
                var lift = Vector3.UnitY * (ledge - capsule.Bottom + 0.002f);
                float before = capsule.Position.Y;
                Advance(ref lift, out _, out _);
                lifted += capsule.Position.Y - before;
                continue;
            }
            // Anything steeper is a wall: sliding along its true face would climb it.
            var wall = hit.Normal.Flat.Normalized;
            motion.Y = 0;
            motion -= wall * Vector3.Dot(motion, wall);
            if (Vector3.Dot(motion, wanted) <= 0)
                break;
        }
        var settle = Vector3.UnitY * -lifted;
        Advance(ref settle, out _, out _);
    }

    /// <summary>Moves up or down, slipping off whatever is too steep to stop it.</summary>
    void Slide(Vector3 motion)
    {
        for (int i = 0; i < 3 && Advance(ref motion, out var hit, out _); i++)
        {
            if (IsWalkable(hit.Normal) || IsWalkable(-hit.Normal))
                return;
            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
        }
    }

    bool HasFooting()
    {
        var probe = Vector3.UnitY * -Footing;
        var reach = capsule.Bounds.Swept(probe);
        foreach (var piece in pieces)
            if (
                reach.Overlaps(piece.Bounds)
                && Gap.Sweep(capsule, probe, piece, out _, out var hit)
                && IsWalkable(hit.Normal)
            )
                return true;
        return false;
    }

    /// <summary>Goes until something is in the way, and leaves in <paramref name="motion"/> what remains to go.</summary>
    bool Advance(ref Vector3 motion, out Gap hit, out int piece)
    {
        (hit, piece) = (default, -1);
        if (motion.LengthSquared() < 1e-12f)
            return false;
        float free = 1;
        var reach = capsule.Bounds.Swept(motion).Grown(0.01f);
        for (int i = 0; i < pieces.Count; i++)
            if (
                reach.Overlaps(pieces[i].Bounds)
                && Gap.Sweep(capsule, motion, pieces[i], out float fraction, out var gap)
                && fraction < free
            )
                (free, hit, piece) = (fraction, gap, i);

        capsule.Position += motion * free;
        if (piece >= 0)
            NoteBump(owners[piece], hit, motion);
        motion *= 1 - free;
        return piece >= 0;
    }

    bool IsWalkable(Vector3 normal) =>
        normal.Y > 0 && normal.Y >= MathF.Cos(float.DegreesToRadians(SlopeLimit)) - 0.001f;

    void NoteBump(Collider other, in Gap hit, Vector3 motion)
    {
        if (isReporting)
            return;
        foreach (var bump in bumps)
            if (bump.Other == other)
                return;
        float speed = Clock.Delta > 0 ? -Vector3.Dot(motion, hit.Normal) / Clock.Delta : 0;
        bumps.Add(new(this, other, hit.Point, hit.Normal, speed));
    }

    // A move made from inside the hook reports nothing, or it could call itself without end.
    void ReportBumps()
    {
        if (isReporting)
            return;
        isReporting = true;
        foreach (var bump in bumps)
            Tell(Node, TouchHook.Bump, bump);
        bumps.Clear();
        isReporting = false;
    }
}
