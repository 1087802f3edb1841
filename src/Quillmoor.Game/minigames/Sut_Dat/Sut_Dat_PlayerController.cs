namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>
/// The player's rules: kept inside the map, out when it drops through a hole or a snowball hits it, and for a revive
/// put back on the biggest piece of whole floor.
/// </summary>
public sealed class Sut_Dat_PlayerController : Component
{
    public static Sut_Dat_PlayerController? instance
    {
        get => field.Live;
        private set;
    }

    public bool isControl { get; private set; }
    public bool isFall { get; private set; }
    public required Sut_Dat_MyPlayer myPlayer { get; init; }
    public required Sut_Dat_SmoothCameraFollow SMF { get; init; }
    public List<Brick> bricks { get; private set; } = [];
    public Sut_Dat_Brick[] L_Script { get; set; } = [];
    public List<Node> objBrick { get; private set; } = [];
    public List<MangBrick> mBricks { get; private set; } = [];
    public List<Node> temp_Bricks { get; } = [];
    public int temp_sl { get; private set; }

    /// <summary>Whether any brick is still whole, so that a revive has somewhere to stand.</summary>
    public bool HasWholeBrick =>
        World.FindTagged(Tags.WholeBrick).Exists(node => node.Get<Sut_Dat_Brick>() is not null);

    public event Action? Fell;
    public event Action? Hit;

    static Sut_Dat_GameController Controller => Sut_Dat_GameController.instance!;

    protected override void OnCreate()
    {
        instance = this;
        isControl = false;
    }

    protected override void OnFrame()
    {
        var at = Node.Position;
        var kept = new Vector3(
            Math.Clamp(at.X, Controller.minX, Controller.maxX + 1),
            at.Y,
            Math.Clamp(at.Z, Controller.minZ - 0.5f, Controller.maxZ + 0.5f)
        );
        if (kept != at)
            Node.Position = kept;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag == Tags.KillVolume)
        {
            SMF.Enabled = false;
            myPlayer.Play("Dead");
            isControl = false;
            var wasOut = myPlayer.isDie;
            myPlayer.isDie = true;
            if (!isFall && !wasOut)
            {
                myPlayer.audio_Fall.PlayIfOn(0);
                Fell?.Invoke();
            }
        }
        else if (other.Node.Tag == Tags.Hazard && !myPlayer.isDie)
        {
            isFall = true;
            SMF.Enabled = false;
            isControl = false;
            myPlayer.isDie = true;
            myPlayer.Play("Dead");
            myPlayer.audio_HitBySnowBall.PlayIfOn(0);
            myPlayer.myCollider.IsTrigger = true;
            GameManager.ins!.Vibrate(100, onIOS: 25);
            Hit?.Invoke();
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Node.Tag == Tags.WholeBrick)
            Log.Info("FALLLLLL");
    }

    public void Dead()
    {
        isControl = false;
        myPlayer.isDie = true;
    }

    public void BringPlayerToLive()
    {
        isFall = myPlayer.isDie = false;
        myPlayer.isCanControl = true;
        myPlayer.myCollider.IsTrigger = false;
        // It comes back standing, not still falling as it was.
        (myPlayer.rigid.Velocity, myPlayer.rigid.IsKinematic) = (Vector3.Zero, false);
    }

    /// <summary>Puts the player on a random brick of the biggest group of whole bricks. Needs a whole brick.</summary>
    public void backToLastCheckPoint(bool isFall)
    {
        getTheList();
        CalculateBricksConnect();
        SpawnPlayerRandomAObjectInList(FindArrayBrickMostConnect());
        bricks.ForEach(brick => brick.script.isCheck = false);
    }

    public void getTheList()
    {
        bricks = [];
        objBrick = World.FindTagged(Tags.WholeBrick);
        foreach (var node in objBrick)
            if (node.Get<Sut_Dat_Brick>() is { } script)
                bricks.Add(new Brick(node, script));
    }

    public void CalculateBricksConnect()
    {
        mBricks = [];
        foreach (var record in bricks)
        {
            temp_Bricks.Clear();
            temp_sl = 0;
            if (record.script.isCheck)
                continue;
            record.script.detectConnect(
                () =>
                {
                    record.sl_ketnoi++;
                    temp_sl++;
                },
                temp_Bricks
            );
            mBricks.Add(new MangBrick([.. temp_Bricks], temp_sl));
        }
    }

    /// <summary>The biggest group; of equal ones, the first found.</summary>
    public MangBrick FindArrayBrickMostConnect()
    {
        var best = new MangBrick([], 0);
        foreach (var group in mBricks)
            if (group.slLienKet > best.slLienKet)
                best = group;
        return best;
    }

    public void SpawnPlayerRandomAObjectInList(MangBrick group)
    {
        if (group.slLienKet == 0)
            return;
        var brick = group.brick[Chance.Range(0, group.slLienKet)];
        // Just above its face: its origin is inside it.
        myPlayer.Node.Position = brick.Position + Vector3.Up * (Sut_Dat_Brick.TopAboveOrigin + 0.1f);
    }
}

/// <summary>A whole brick at a revive, and how many bricks the walk from it reached.</summary>
public sealed class Brick(Node brick, Sut_Dat_Brick script)
{
    public Node brick { get; } = brick;
    public int sl_ketnoi { get; set; }
    public Sut_Dat_Brick script { get; } = script;
}

/// <summary>One group of whole bricks joined through whole neighbours.</summary>
public sealed record MangBrick(List<Node> brick, int slLienKet);
