namespace Quillmoor.Game.Minigames.Walls;

/// <summary>One wall: five rows of five pieces with holes, swinging over the court about its hinge.</summary>
public sealed class LuonLach_Trap : Component
{
    public const string Tag = "LL_trap";
    public const string PoolTag = "trap";

    /// <summary>Past this lift the wall hangs over the court, and goes see-through so that the cats under it show.</summary>
    const float OverCourt = 105;

    /// <summary>Rows 0 to 3: piece i is cell (i mod 5, i div 5).</summary>
    public required Node[] childrenTrap { get; init; }

    /// <summary>The last row: piece j is cell (j, 4).</summary>
    public required Node[] hangCuoi { get; init; }

    /// <summary>A point at the wall's far edge, a little proud of it: below the floor, the wall has come down.</summary>
    public required Node chop { get; init; }

    public trap_design trapDesign { get; set; } = trap_design.Random;
    public bool isAvailableTrap { get; set; }

    /// <summary>Degrees it has turned from lying flat behind the court.</summary>
    public float Lift { get; private set; }

    /// <summary>Raised once as it passes upright and starts down over the court.</summary>
    public event Action<LuonLach_Trap>? Tipped;

    Color paint = Palette.White;
    bool wasCurrent;

    static LuonLach_GameManager Match => LuonLach_GameManager.ins!;

    public IEnumerable<Node> Pieces => childrenTrap.Concat(hangCuoi);

    // Read when needed: the scene paints its two walls before they are created.
    IEnumerable<Visual> Looks => Pieces.Select(piece => piece.Get<Visual>()!);

    /// <summary>Stands the wall at a lift and in a colour, as the scene places it or the pool hands it out.</summary>
    public void Place(float lift, Color color)
    {
        (Lift, paint) = (lift, color);
        Node.LocalRotation = Quaternion.Euler(-lift, 0, 0);
        Paint();
    }

    /// <summary>Shows its pieces for its design: the grid's holes, or five to eight at random in the first four rows.</summary>
    public void RenderPeace()
    {
        foreach (var piece in childrenTrap)
            piece.Active = true;
        if (trapDesign.designTrap)
        {
            for (var i = 0; i < 20; i++)
                childrenTrap[i].Active = !trapDesign.thietKeTrap[i % 5, i / 5];
            for (var j = 0; j < 5; j++)
                hangCuoi[j].Active = !trapDesign.thietKeTrap[j, 4];
            return;
        }
        // The same piece may be drawn twice, so a wall has one to eight holes.
        var count = Chance.Range(5, 9);
        for (var n = 0; n < count; n++)
            childrenTrap[Chance.Range(0, childrenTrap.Length)].Active = false;
    }

    /// <summary>Whether the piece over a cell is missing.</summary>
    public bool IsHole(int cell) => !(cell < 20 ? childrenTrap[cell] : hangCuoi[cell - 20]).Active;

    protected override void OnFrame()
    {
        if (wasCurrent != IsCurrent)
            Paint();
        if (Match is not { isStartGame: true, stopRotate: false })
            return;
        var before = Lift;
        Lift += 180 / Match.rotationTime * Clock.Delta;
        Node.LocalRotation = Quaternion.Euler(-Lift, 0, 0);
        if (before < 90 && Lift >= 90)
            Tipped?.Invoke(this);
        if (before < OverCourt != Lift < OverCourt)
            Paint();
        if (chop.Position.Y < -0.3f)
            Match.TrapPassed(this);
    }

    /// <summary>Paints it again for whether it is the coming wall.</summary>
    public void Repaint() => Paint();

    bool IsCurrent => LuonLach_GameManager.ins?.currentTrap == this;

    /// <summary>The wall that comes next is in its full colour; those behind it are paler.</summary>
    void Paint()
    {
        wasCurrent = IsCurrent;
        var tint = wasCurrent ? paint : paint.Lighter(0.6f);
        if (Lift >= OverCourt)
            tint = tint.WithAlpha(wasCurrent ? 0.55f : 0.35f);
        foreach (var look in Looks)
            look.Tint = tint;
    }
}
