namespace Quillmoor.Game.Minigames.Relay;

/// <summary>A station's place on the track. In its space the squad waits toward -z.</summary>
/// <param name="Site">Always there; it carries the game's manager.</param>
/// <param name="Root">The open stall and its game.</param>
/// <param name="Gate">The trigger, with the stall as it looks before it opens.</param>
/// <param name="View">Where the camera goes.</param>
sealed record Stall(Node Site, Node Root, Node Gate, Node View)
{
    static readonly Mesh StopLine = Shape.Mesh(s =>
        s.StripedGround(
            0.45f,
            Track.Width,
            Track.LaneWidth / 2,
            Palette.Yellow,
            Palette.White,
            at: (0, 0.05f, 0.75f),
            turn: (0, 90, 0)
        )
    );

    /// <summary>Stands the furniture <paramref name="ahead"/> units beyond where the squad will stop.</summary>
    public static Stall Add(Scene scene, int slot, float degrees, float ahead, Mesh furniture, Vector3 eye, float pitch)
    {
        var arc = ahead / Track.Middle * Maths.ToDegrees;
        var site = scene.Add("Station", at: Track.At(degrees + arc), turn: new(0, degrees + arc / 2, 0));
        var gate = Track.AddGate(scene, "Station gate", degrees);
        gate.Tag = MiniTrap.Tag;
        gate.With(new MiniTrap { slot = slot });
        gate.Add("Stop line", StopLine);
        gate.Add("Closed stall", furniture).SetPose(site.Position, site.Rotation);
        return new(
            site,
            site.Add("Open stall", furniture).Hidden(),
            gate,
            site.Add("View", at: eye, turn: new(pitch, 0, 0))
        );
    }

    /// <summary>The booth at the back of every stall, with a round sign on its roof and prizes on its counter.</summary>
    public static void Booth(Shape s, Color paint, float z, Action emblem)
    {
        using var booth = s.Place(at: (0, 0, z));
        s.Add(Props.Booth(paint), scale: (1.55f, 1.2f, 1.1f));
        s.Mirrored(() => s.Add(Props.Balloons(1), at: (2.9f, 0, -0.6f), scale: 1.15f));
        s.Add(Props.RingStack(), at: (-1.6f, 1.35f, -0.2f), scale: 0.5f);
        s.Add(Props.BlockPile(2), at: (1.5f, 1.35f, -0.2f), scale: 0.4f);
        using var sign = s.Place(at: (0, 5.1f, -0.3f));
        s.Cylinder(1.15f, 0.2f, Palette.Gold, turn: (90, 0, 0), segments: 20);
        s.Cylinder(0.98f, 0.26f, Palette.Cream, turn: (90, 0, 0), segments: 20);
        using var face = s.Place(at: (0, 0, -0.18f));
        emblem();
    }

    /// <summary>Poppers that go off where the stall stood.</summary>
    public List<Particles> AddPoppers() =>
        [
            AddPopper(Effects.Confetti, new(-2, 0, 0)),
            AddPopper(Effects.Confetti, new(2, 0, 0)),
            AddPopper(Effects.Firework, new(0, 4.5f, 2)),
        ];

    Particles AddPopper(Template<Particles> effect, Vector3 at)
    {
        var popper = effect.AttachTo(Site, at, shown: true);
        popper.Node.GetAllInChildren<Particles>().ForEach(layer => layer.PlayOnEnable = false);
        return popper;
    }
}
