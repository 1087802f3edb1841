namespace Quillmoor.Engine;

public sealed partial class Ragdoll
{
    readonly List<BallJoint> muscles = [];
    BallJoint? hold;
    Body? carrier;

    /// <summary>
    /// While limp, how hard every joint works toward the turn that the animation gives its piece: torque for each unit
    /// of the piece's mass. At 0 the pieces keep only their tone and flop.
    /// </summary>
    public float Drive { get; set; }

    /// <summary>
    /// While limp, the body that the first piece hangs from, held at the place and turn that the animation and the
    /// nodes between them give it; a driven figure on a carrier walks where the carrier goes. None lets it go its own way.
    /// </summary>
    public Body? Carrier
    {
        get => carrier.Live;
        set
        {
            carrier = value;
            hold?.Enabled = false;
        }
    }

    /// <summary>
    /// The turn, relative to the piece it hangs from, toward which a piece's joint works; for the first piece,
    /// relative to the carrier.
    /// </summary>
    public Quaternion AnimatedTurn(Body piece)
    {
        var top = piece == bodies[0] ? Carrier?.Node : PieceAbove(piece)?.Node;
        var turn = Quaternion.Identity;
        for (var node = piece.Node; node != top && node != null; node = node.Parent)
            turn = Animated(node) * turn;
        return turn;
    }

    // Loops rather than searches with lambdas: these run for every piece at every step, and must not allocate.
    Body? PieceAbove(Body piece)
    {
        for (var i = bodies.Count - 1; i >= 0; i--)
            if (bodies[i] != piece && piece.Node.IsUnder(bodies[i].Node))
                return bodies[i];
        return null;
    }

    Quaternion Animated(Node node)
    {
        foreach (var bone in bones)
            if (bone.Node == node)
                return bone.AnimatedRotation;
        return node.LocalRotation;
    }

    // Apart, since a lambda that captures makes its closure on every call of the method that holds it.
    BallJoint NewHold(Body by)
    {
        hold?.Remove();
        return World.Build(() => bodies[0].Node.With(new BallJoint { Connected = by }));
    }

    // The joints are the solver's; this only moves their goals, before the step that uses them.
    void DriveJoints()
    {
        if (!isLimp)
            return;
        if (muscles.Count == 0)
            muscles.AddRange(bodies.Skip(1).Select(body => body.Node.Get<BallJoint>()!));
        foreach (var muscle in muscles)
        {
            var piece = muscle.Node.Get<Body>()!;
            muscle.Strength = (Drive > 0 ? Drive : Tone) * piece.Mass;
            muscle.Target = Drive > 0 ? AnimatedTurn(piece) : null;
        }
        HoldOn();
    }

    void HoldOn()
    {
        if (Carrier is not { } by || Drive <= 0)
        {
            hold?.Enabled = false;
            return;
        }
        if (hold == null || hold.Connected != by)
            hold = NewHold(by);
        hold.Enabled = true;
        hold.Strength = Drive * bodies[0].Mass;
        hold.Target = AnimatedTurn(bodies[0]);
    }
}
