namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>One cat on the rope: its skin, its moves and its fall.</summary>
public sealed class G8_PlayerController : SkinWearer
{
    public const string ANIMATION_PULL = "Start";
    public const string ANIMATION_WIN = "Win";
    public const string ANIMATION_SLIP = "Slip";
    public const string ANIMATION_STEP = "Step";
    public const string ANIMATION_DANCE = "Dance";
    public const string ANIMATION_FALL = "Fall";
    public const string ANIMATION_DIE = "Die";

    /// <summary>The first skins stand this far across from their member's place: on the other side of the rope.</summary>
    public const float SkinOffset = 0.85f;

    const int LastOffsetSkin = 13;
    const float TurnToRope = 24;

    /// <summary>The player's own cat.</summary>
    public static G8_PlayerController? ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>Its fall is yet to be counted.</summary>
    public bool canScream { get; set; }

    public SoundObject? soundController { get; init; }
    public bool isMyTeam { get; init; }
    public bool isEnemyTeam { get; init; }

    /// <summary>A copy that dangles from the rope after the result.</summary>
    public bool isFallTeam { get; init; }

    public bool isRight { get; init; }
    public bool isPlayer { get; init; }
    public string hairStyleName { get; init; } = "";
    public bool isDie { get; set; }
    public bool isFell { get; private set; }

    /// <summary>Members that the level leaves out never get a skin.</summary>
    public bool IsDressed => currentSkin >= 0;

    protected override void OnCreate()
    {
        if (isPlayer)
            ins = this;
    }

    protected override void OnStart()
    {
        if (isPlayer)
            ChangeSkin();
        else
            Dress(SkinRig.RivalSkin());
    }

    public void ChangeSkin()
    {
        if (isPlayer)
            Dress(DataManager.ins!.playerData.idSkin);
    }

    /// <summary>Does nothing: a member dresses itself at its first frame.</summary>
    public void SetSkin() { }

    /// <summary>Only waits: a dangling copy dresses itself too.</summary>
    public IEnumerator<Wait> SetupFallTeamSkin()
    {
        yield return Cache.GetWFS(1);
    }

    public void Falling()
    {
        SetFlag(ANIMATION_FALL);
        isFell = true;
        if (!canScream)
            return;
        G8_MatchManager.Ins!.CountFall(this);
        canScream = false;
        if (Chance.Value > 0.5f)
            soundController?.PlayIfOn(0);
    }

    public void Die() => SetFlag(ANIMATION_DIE);

    public void StartPulling() => SetFlag(ANIMATION_PULL);

    public void MoveForward() => SetFlag(ANIMATION_STEP);

    public void MoveBackward() => SetFlag(ANIMATION_STEP, false);

    public void WinAnim() => SetFlag(ANIMATION_WIN);

    public void DanceAnim() => SetFlag(ANIMATION_DANCE);

    public void Slip() => SetFlag(ANIMATION_SLIP);

    public void StandUpPull() => SetFlag(ANIMATION_SLIP, false);

    void SetFlag(string name, bool value = true)
    {
        if (IsDressed)
            anim.SetBool(name, value);
    }

    void Dress(int id)
    {
        Wear(id, marked: isPlayer);
        _charSkin._outline.Enabled = isPlayer;
        _charSkin.Look.Fine = isPlayer ? null : false;
        if (isFallTeam)
        {
            anim.Play("Hang", at: Chance.Value);
            return;
        }
        var (side, crosses) = (isRight ? 1 : -1, id <= LastOffsetSkin);
        tran_Rotate.LocalPosition = new(crosses ? -side * SkinOffset : 0, 0, 0);
        tran_Rotate.LocalAngles = new(0, (crosses ? side : -side) * TurnToRope, 0);
    }
}
