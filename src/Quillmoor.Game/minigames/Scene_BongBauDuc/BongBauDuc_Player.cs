/*
 * Moves the player's cat about the lawn and plays out its fall or its win. OnFrame walks it only
 * while the match is armed and undecided and the player alive, and steering starts the match. A
 * monster's touch clears playerAlive, tosses the cat and, a second later, hands over to the
 * manager's EndGamePlayerDie. After a win the manager calls PlayerWin.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>Walks about the lawn by the joystick until a monster bowls it over.</summary>
public sealed class BongBauDuc_Player : ArenaPlayer
{
    public static BongBauDuc_Player? ins
    {
        get => field.Live;
        private set;
    }

    public required Template<Particles> collisionEff { get; init; }
    public required Body playerRigidbody { get; init; }
    public required SoundObject sfxGame { get; init; }

    /// <summary>How far from the lawn's middle it may walk, in x and in z.</summary>
    public required Vector3 Range { get; init; }

    /// <summary>The ring at its feet, which shows which cell it stands on.</summary>
    public required Node FootRing { get; init; }
    public bool isJustRevive { get; private set; }

    static BongBauDuc_GameManager Match => BongBauDuc_GameManager.ins!;

    protected override void OnCreate()
    {
        // A revive spawns another player, and this turns ins to it, so that the manager's Player
        // reaches the new one.
        ins = this;
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        if (Match is { isStartGameFromUI: true, playerAlive: true, isEndGame: false })
            Walk();
    }

    protected override void OnSteered() => Match.StartGame();

    /// <summary>
    /// Each axis is held between -Range and Range: with 2 in x, a step of 0.3 from 1.9 ends at 2,
    /// not 2.2. A Range of 0 in y keeps the cat at height 0.
    /// </summary>
    protected override void Advance(Vector3 stride) =>
        Node.Position = Vector3.Clamp(Node.TruePosition.Flat + stride, -Range, Range);

    protected override void OnContactBegin(Contact contact)
    {
        // The monsters of a decided match take a frame to vanish.
        if (!contact.IsByMonster() || !Match.playerAlive || Match.isEndGame)
            return;
        Match.FeelHit();
        // Cleared at once rather than when PlayerDie ends, so that a further contact during the
        // toss is ignored and the walking stops.
        Match.playerAlive = false;
        HideSigns();
        SoundManager.PlayEfxSound(SoundManager.ins!.soundDie, 1);
        Run(PlayerDie(contact.Normal));
        collisionEff.Fire(contact.Point, scale: 1.5f, seconds: 0.2f, vanishes: true);
        Match.mainCamera.Shake(0.3f, 0.4f);
    }

    public override void ActiveSkin()
    {
        base.ActiveSkin();
        (_charSkin._outline.Color, _charSkin._outline.Enabled) = (Palette.White, true);
    }

    public void OnOffRagdoll(bool isOn) => CatRagdoll.Of(_charSkin).IsLimp = isOn;

    public IEnumerator<Wait> PlayerDie(Vector3 away)
    {
        Knockout.Toss(this, playerRigidbody, 1200, away);
        ChangeAnim(Constant.ANIM_IDLE);
        ChangeAnim(Constant.ANIM_DIE);
        if (SoundManager.SoundIsOn)
            sfxGame.PlaySound(Chance.Range(0, 2));
        yield return Cache.GetWFS(1);
        Match.EndGamePlayerDie();
    }

    public void PlayerWin()
    {
        ChangeAnim(Constant.ANIM_WIN);
        Node.LocalAngles = new Vector3(0, 180, 0);
        // The skin's own turn is cleared as well, or it would add to the half turn above.
        skin.LocalAngles = Vector3.Zero;
        HideSigns();
    }

    public IEnumerator<Wait> JustRevive()
    {
        (Node.Layer, isJustRevive) = (0, true);
        yield return Cache.GetWFS(3);
        (Node.Layer, isJustRevive) = (DodgeLayers.Player, false);
    }

    public static void MoveToLayer(Node root, int layer)
    {
        foreach (var node in root.SelfAndDescendants())
            node.Layer = layer;
    }

    void HideSigns()
    {
        Marker.Active = FootRing.Active = fxSecurity.Active = _charSkin._outline.Enabled = false;
        ShowBoost(false);
    }
}
