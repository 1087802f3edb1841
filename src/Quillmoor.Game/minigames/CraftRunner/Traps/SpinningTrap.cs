namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>A deadly part that turns once a second, and may slide from side to side.</summary>
public abstract class SpinningTrap(Vector3 turn) : Component
{
    Tween? spin;

    public bool Move { get; init; }
    public required Node Trans_Rotate { get; init; }
    public float OffsetMin { get; init; } = 0.7f;
    public float OffsetMax { get; init; } = 0.7f;
    public float speed { get; init; }

    /// <summary>The way it slides along x, -1 or +1.</summary>
    public int _dir { get; private set; }

    protected override void OnEnable()
    {
        spin?.Stop();
        spin = Trans_Rotate.SpinBy(turn, 1).Linear().Repeat();
        _dir = Chance.OneIn(2) ? 1 : -1;
    }

    protected override void OnFrame()
    {
        if (!Move)
            return;
        var x = Trans_Rotate.LocalPosition.X;
        if (_dir < 0 ? x >= OffsetMin : x <= OffsetMax)
            Trans_Rotate.LocalPosition += Vector3.Right * (_dir * speed * Clock.Delta);
        else
            _dir = -_dir;
    }
}

/// <summary>An upright spiked drum.</summary>
public sealed class Craft_TrapCy() : SpinningTrap(new Vector3(0, 360, 0));

/// <summary>A saw blade that faces the runners.</summary>
public sealed class Craft_TrapSaw() : SpinningTrap(new Vector3(0, 0, 360));
