using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Quillmoor.Engine;

/// <summary>Finds what touches what among the colliders that have moved, and hands solid contacts to the solver.</summary>
sealed class ContactFinder(Jitter2.World solver, ColliderIndex colliders, TouchLedger ledger)
{
    /// <summary>Solids begin to touch at the first gap and part at the second, so that a resting contact does not flicker.</summary>
    const float Meeting = 0.004f,
        Parting = 0.03f;

    /// <summary>Slower collisions do not bounce, or nothing would ever come to rest.</summary>
    const float LeastBounceSpeed = 1;

    readonly List<(ColliderEntry A, ColliderEntry B)> pairs = [];
    readonly List<Touch> bounces = [];

    public void Find()
    {
        foreach (var touch in ledger.All)
            touch.IsInDoubt = touch.A.IsRestless || touch.B.IsRestless;

        ListPairs();
        for (int i = 0; i < pairs.Count; i++)
            if (i == 0 || pairs[i] != pairs[i - 1])
                Examine(pairs[i].A, pairs[i].B);
        pairs.Clear();

        foreach (var touch in ledger.All)
            if (touch.IsInDoubt)
                ledger.Close(touch);
        foreach (var collider in colliders.Restless)
            collider.IsRestless = false;
        colliders.Restless.Clear();
    }

    /// <summary>Gives bouncy pairs their rebound, once the solver has brought them together.</summary>
    public void Bounce()
    {
        foreach (var touch in bounces)
        {
            var (a, b) = (touch.A, touch.B);
            float wanted = touch.Speed * MathF.Max(a.Collider.Bounce, b.Collider.Bounce);
            float missing = wanted - Vector3.Dot((Vector3)(SolvedOf(a).Velocity - SolvedOf(b).Velocity), touch.Normal);
            var impulse = touch.Normal * MathF.Max(0, missing) / (Lightness(a) + Lightness(b));
            if (a.IsDynamic)
                SolvedOf(a).ApplyImpulse(impulse);
            if (b.IsDynamic)
                SolvedOf(b).ApplyImpulse(-impulse);
        }
        bounces.Clear();
    }

    /// <summary>Drops what the solver remembers of a touch.</summary>
    public void Forget(Touch touch)
    {
        if (solver.GetArbiter((ulong)touch.A.Id, (ulong)touch.B.Id, out var arbiter))
            solver.Remove(arbiter);
    }

    void ListPairs()
    {
        foreach (var collider in colliders.Restless)
        {
            if (!collider.IsOn)
                continue;
            var reach = collider.Bounds.Swept(collider.Motion).Grown(Parting);
            foreach (var other in colliders.Within(reach))
                if (CanMeet(collider, other) && reach.Overlaps(other.Bounds))
                    pairs.Add(collider.Id < other.Id ? (collider, other) : (other, collider));
        }
        pairs.Sort(static (x, y) => Touch.KeyOf(x.A, x.B).CompareTo(Touch.KeyOf(y.A, y.B)));
    }

    static bool CanMeet(ColliderEntry a, ColliderEntry b)
    {
        if (!(a.IsActor || b.IsActor) || !Physics.Simulation.CanMeet(a, b))
            return false;
        return a.Collider.IsTrigger || b.Collider.IsTrigger || FeelsSolids(a) || FeelsSolids(b);
    }

    static bool FeelsSolids(ColliderEntry collider) =>
        collider.Owner?.Body is { IsKinematic: false } or { ReportsAllContacts: true };

    void Examine(ColliderEntry a, ColliderEntry b)
    {
        bool isTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
        var touch = ledger.Find(a, b);
        if (
            touch != null
            && (touch.IsTrigger != isTrigger || touch.BodyA != a.Owner?.Body || touch.BodyB != b.Owner?.Body)
        )
        {
            ledger.Close(touch);
            touch = null;
        }

        // One side is taken whole and the other, the ground if there is one, piece by piece.
        bool flipped = IsGround(a, b);
        var (mover, ground) = flipped ? (b, a) : (a, b);
        var motion = isTrigger ? default : mover.Motion - ground.Motion;
        var pieces = Physics.Simulation.Pieces(ground, mover.Bounds.Swept(motion).Grown(Parting));

        bool isSolved = !isTrigger && (a.IsDynamic || b.IsDynamic);
        if (isSolved && touch != null && IsOutdated(a, b, ground))
            Forget(touch);

        float reach =
            isTrigger ? 0
            : touch == null ? Meeting
            : Parting;
        float nearest = float.MaxValue;
        foreach (var piece in pieces)
        {
            if (Meet(mover.Solid, motion, piece, reach, levels: isSolved && !ground.IsDynamic) is not { } gap)
                continue;

            touch ??= ledger.Open(a, b, isTrigger);
            touch.IsInDoubt = false;
            if (gap.Distance < nearest)
            {
                (nearest, touch.Point, touch.Normal) = (gap.Distance, gap.Point, flipped ? -gap.Normal : gap.Normal);
                touch.Speed = MathF.Max(0, -Vector3.Dot(motion, gap.Normal) / Clock.StepLength);
            }
            // The solver takes a small gap for none, and would leave things hovering.
            bool presses = gap.Distance <= MathF.Max(Meeting, -Vector3.Dot(motion, gap.Normal));
            if (isSolved && presses && (CanGiveWay(a, gap.Normal) || CanGiveWay(b, gap.Normal)))
                Register(touch, flipped, mover.Solid, piece, ground.IsDynamic ? gap : Escape(mover.Owner!, gap));
        }
        if (
            isSolved
            && touch is { IsInDoubt: false, Speed: > LeastBounceSpeed }
            && a.Collider.Bounce + b.Collider.Bounce > 0
        )
            bounces.Add(touch);
    }

    /// <summary>A crate locked at one height must not be pushed out of the floor: the push would grow without end.</summary>
    static bool CanGiveWay(ColliderEntry collider, Vector3 normal) =>
        collider.IsDynamic && collider.Owner!.Unlocked(normal).Length() > 0.2f;

    static bool IsGround(ColliderEntry a, ColliderEntry b) =>
        a.IsDynamic != b.IsDynamic ? b.IsDynamic
        : a.Collider is MeshCollider != b.Collider is MeshCollider ? a.Collider is MeshCollider
        : a.Bounds.Size.LengthSquared() > b.Bounds.Size.LengthSquared();

    /// <summary>The solver's remembered points are wrong once scenery has moved, or a side has got its own counterpart.</summary>
    bool IsOutdated(ColliderEntry a, ColliderEntry b, ColliderEntry ground) =>
        (ground.IsRestless && ground.Owner?.Solved == null)
        || (
            solver.GetArbiter((ulong)a.Id, (ulong)b.Id, out var arbiter)
            && (arbiter.Body1 != SolvedOf(a) || arbiter.Body2 != SolvedOf(b))
        );

    /// <summary>The gap of two solids that are within reach, or will collide in this step: so nothing fast passes through.</summary>
    static Gap? Meet(in Convex solid, Vector3 motion, in Convex piece, float reach, bool levels)
    {
        var gap = Gap.Between(solid, piece);
        if (gap.Distance <= reach)
            return levels ? gap.Levelled(solid, piece) : gap;
        if (
            -Vector3.Dot(motion, gap.Normal) < gap.Distance
            || !Gap.Sweep(solid, motion, piece, out float fraction, out gap)
        )
            return null;

        var way = motion * fraction;
        if (levels)
            gap = gap.Levelled(solid with { Position = solid.Position + way }, piece);
        // The solver wants the point that faces the solid now, not where it will have slid to.
        float approach = -Vector3.Dot(way, gap.Normal);
        return new(gap.Distance + approach, gap.Point - way - gap.Normal * approach, gap.Normal);
    }

    /// <summary>
    /// The solver undoes only a fifth of an overlap each step, so a body that the game walks into a wall would
    /// get through it. Deep overlaps with scenery are undone at once instead.
    /// </summary>
    static Gap Escape(BodyEntry body, in Gap gap)
    {
        const float resting = 0.008f;
        if (gap.Distance > -Parting || body.Joined.Count > 0)
            return gap;
        body.Escape(gap.Normal, -gap.Distance - resting);
        return gap with { Distance = -resting };
    }

    void Register(Touch touch, bool flipped, in Convex solid, in Convex piece, in Gap gap)
    {
        var (a, b) = (touch.A, touch.B);
        solver.GetOrCreateArbiter((ulong)a.Id, (ulong)b.Id, SolvedOf(a), SolvedOf(b), out var arbiter);
        var onSolid = gap.Point + gap.Normal * gap.Distance;
        Add(arbiter, flipped, onSolid, gap.Point, gap.Normal);

        // Flat sides rest on several points; with one they would rock.
        if (solid.Radius == 0 && piece.Radius == 0)
        {
            var pressed = solid.Position - gap.Normal * MathF.Max(0, gap.Distance + Meeting);
            var shift = solid.Position - pressed;
            CollisionManifold corners = default;
            corners.BuildManifold(
                solid,
                piece,
                solid.Rotation,
                piece.Rotation,
                pressed,
                piece.Position,
                onSolid - shift,
                gap.Point,
                -gap.Normal
            );
            for (int i = 0; i < corners.Count; i++)
                Add(arbiter, flipped, (Vector3)corners.ManifoldA[i] + shift, corners.ManifoldB[i], gap.Normal);
        }

        ref var data = ref arbiter.Handle.Data;
        (data.Friction, data.Restitution, data.CcdRelaxationFactor) = (
            MathF.Sqrt(a.Collider.Friction * b.Collider.Friction),
            0,
            1
        );
    }

    void Add(Arbiter arbiter, bool flipped, Vector3 onSolid, Vector3 onGround, Vector3 normal)
    {
        if (flipped)
            solver.RegisterContact(arbiter, onGround, onSolid, normal);
        else
            solver.RegisterContact(arbiter, onSolid, onGround, -normal);
    }

    RigidBody SolvedOf(ColliderEntry collider) => collider.Owner?.Solved ?? solver.NullBody;

    static float Lightness(ColliderEntry collider) => collider.IsDynamic ? 1 / collider.Owner!.Body.Mass : 0;
}
