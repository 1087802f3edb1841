namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The tile that is dropped. Where the marker stands as it lands decides the try.</summary>
public sealed class MGPaper_Paper : PaperTile
{
    bool landedLate;

    /// <summary>Good hits since the last reset.</summary>
    public int var { get; private set; }

    public bool IsDropped => rb is { IsKinematic: false };

    static MGPaper_Manager Game => MGPaper_Manager.Ins!;

    /// <summary>Lets go of it.</summary>
    public void Initt()
    {
        if (IsDropped)
            return;
        rb?.IsKinematic = false;
        SoundManager.Play(Sounds.Whoosh);
    }

    public void AddFork() => SendDown(11);

    public void VarPaperDown() => Flip();

    /// <summary>Sets up the next try.</summary>
    public void RepPlay()
    {
        (Node.Active, var, landedLate) = (true, 0, false);
        Game.point.ResetPoint();
        Game.paperDown.ResetPos();
        rb?.IsKinematic = true;
        (Node.LocalPosition, Node.LocalAngles) = (_startLocalPos, _startLocalEuler);
    }

    /// <summary>A tile that landed while the time was up lies still, and would never touch the other again.</summary>
    public void TakeUpLanding()
    {
        if (!landedLate)
            return;
        landedLate = false;
        Land();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Get<MGPaper_PaperDown>() is null)
            return;
        if (Station.IsTimeUp)
            landedLate = true;
        else
            Land();
    }

    void Land()
    {
        if (!Game.point.CheckInside())
            Miss();
        else if (var++ == 0)
            Score();
    }

    void Miss()
    {
        SoundManager.PlayEfxSound(SoundManager.ins!.soundStone, 1);
        Effects.Dust.Fire(Game.paperDown.Node.Position);
        AddFork();
        Tween.Call(this, 1, () => Node.Hidden());
        Tween.Call(this, 1.4f, RepPlay);
    }

    void Score()
    {
        Effects.Bonk.Fire(Node.Position, scale: 1.4f);
        Game.paperDown.VarPaperUp();
        VarPaperDown();
        SoundManager.PlayEfxSound(SoundManager.ins!.soundPaper, 1);
        Game.Win();
    }
}
