namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>
/// A stall of the match: its four lamps count a turn in, then its mole pops up to be hit. What the player's and the
/// bots' stalls share; who swings the hammer is theirs.
/// </summary>
public abstract class DapChuot_Station : Component
{
    public const string ACTIONS = "actions";
    public const string DAP_BUA = "dapBua";
    public const string TEXT = "text";

    /// <summary>Local heights of the mole: up for a hit, and knocked back into the barrel.</summary>
    public const float UpHeight = -1,
        KnockedHeight = -2.3f;

    /// <summary>Seconds from a swing to its landing, when the mole is knocked.</summary>
    public const float Landing = 0.2f;

    /// <summary>How long a struck mole stays squashed before it is driven into its tub.</summary>
    const float Squashed = 0.08f;

    /// <summary>How far above the stall the "+N" shows.</summary>
    const float TextRise = 6;

    /// <summary>One turn: its lamps, its pop and its hit.</summary>
    public sealed class Turn(int row, float interval, bool overlaps, float popsAt)
    {
        public int Row => row;
        public float Interval => interval;

        /// <summary>The next turn starts before this one ends, so nothing puts this mole down but the next turn.</summary>
        public bool Overlaps => overlaps;

        /// <summary>On the game clock.</summary>
        public float PopsAt => popsAt;
        public bool IsUp { get; set; }
        public bool IsHit { get; set; }
    }

    public int id { get; set; }
    public bool isFirstFight { get; protected set; } = true;
    public int turnIndex { get; private set; }
    public required Visual[] bongDen { get; init; }
    public required Node conChuot { get; init; }
    public required Text scoreText { get; init; }
    public required Node smokeEffect { get; init; }
    public required PlayerSkinManager skinManager { get; init; }
    public required Material defaultMaterial { get; init; }
    public required Material lightMaterial { get; init; }
    public required Node effHideHammer { get; init; }
    public required SoundObject playerSound { get; init; }
    public required SoundObject mouseSound { get; init; }

    /// <summary>Where a hit's stars burst: the hammer effect of the stall's place.</summary>
    public required Node hammerImpact { get; set; }

    public int score { get; protected set; }
    public float thoiGianNhapNhay { get; private set; }
    public float thoiGianCho { get; set; }
    public float thoiGianDemNguoc { get; set; }
    public int bongDenIndex { get; set; }
    public Vector3 chuotPos { get; private set; }

    /// <summary>The turn whose mole is up or on its way: the last one whose fourth lamp lit.</summary>
    public Turn? current { get; private set; }

    /// <summary>Raised as the score changes.</summary>
    public event Action<DapChuot_Station>? Scored;

    protected static DapChuot_GameManager Match => DapChuot_GameManager.ins!;
    protected Animator? Skin => skinManager.curSkin?.animator;
    Node HitFace => conChuot.Children[0];

    protected override void OnStart()
    {
        chuotPos = conChuot.LocalPosition;
        HitFace.Active = false;
    }

    public void StartGame()
    {
        var level = Match.level;
        if (id >= level.Stations)
        {
            Log.Warning($"The turn table has no columns for stall {id}");
            return;
        }
        for (var row = 0; row < level.Turns; row++)
            Run(WaitForTurn(level, row));
    }

    /// <summary>The match is over: no lamp lights and no mole comes up any more.</summary>
    public void Halt()
    {
        foreach (var lamp in bongDen)
            lamp.Material = defaultMaterial;
        if (current is { IsUp: true } turn)
            Lower(turn);
        current = null;
    }

    public void HideHammer()
    {
        effHideHammer.Position = skinManager.curSkin?.hammer?.Position ?? effHideHammer.Position;
        effHideHammer.Active = true;
        skinManager.curSkin?.hammer?.Active = false;
        Timer.Schedule(this, 2, () => effHideHammer.Active = false);
    }

    public void SetPose(int actions) => Skin?.SetFloat(ACTIONS, actions);

    public IEnumerator<Wait> WaitToSetupTurn()
    {
        yield return Cache.GetWFS(thoiGianCho);
    }

    IEnumerator<Wait> WaitForTurn(DapChuot_Level level, int row)
    {
        yield return Cache.GetWFS(level.Start(id, row));
        if (Match.endGame)
            yield break;
        // The next turn starts before this one ends.
        var le = row + 1 < level.Turns && level.End(id, row) > level.Start(id, row + 1);
        Run(SetUpTurn(level, le));
    }

    IEnumerator<Wait> SetUpTurn(DapChuot_Level level, bool le)
    {
        // A station's rows come in order of their start times, so the next turn due takes the next row.
        var row = turnIndex++;
        if (row >= level.Turns)
            yield break;
        var interval = thoiGianNhapNhay = (level.End(id, row) - level.Start(id, row)) * 0.25f;
        var turn = new Turn(row, interval, le, Clock.Time + 4 * interval);
        TurnBegins(turn);

        for (var lamp = 0; lamp < bongDen.Length; lamp++)
        {
            if (lamp > 0)
                yield return Cache.GetWFS(interval);
            if (Match.endGame)
                yield break;
            bongDen[lamp].Material = lightMaterial;
            bongDen[lamp].Node.Punch(0.25f, 0.2f);
            if (lamp > 0)
                bongDen[lamp - 1].Material = defaultMaterial;
            // Only the player's own count is heard: three stalls counting at once would blur it.
            if (this is DapChuot_Player)
                Match.ligh1.PlayIfOn(lamp);
        }
        // This turn takes the mole over: whatever the last one left up goes down.
        if (current is { IsUp: true } last)
            Lower(last);
        current = turn;
        conChuot.MoveLocalTo(chuotPos, 0.02f);
        HitFace.Active = false;

        yield return Cache.GetWFS(interval);
        if (Match.endGame)
            yield break;
        turn.IsUp = true;
        conChuot.StopTweens();
        conChuot.LocalScale = Vector3.One;
        conChuot.MoveLocalTo(chuotPos with { Y = UpHeight }, PopSeconds).Eased(Ease.OutBack);
        HitFace.Active = false;
        bongDen[^1].Material = defaultMaterial;
        mouseSound.PlayIfOn(0);
        Popped(turn);
        if (!le)
            Run(EndTurn(turn));
    }

    IEnumerator<Wait> EndTurn(Turn turn)
    {
        yield return Cache.GetWFS(StaysUp);
        // A later turn that has taken the mole over keeps it.
        if (current == turn && turn.IsUp)
            Lower(turn);
    }

    void Lower(Turn turn)
    {
        turn.IsUp = false;
        conChuot.StopTweens();
        conChuot.LocalScale = Vector3.One;
        conChuot.MoveLocalTo(chuotPos, 0.02f);
        HitFace.Active = false;
        MoleWentDown(turn);
    }

    /// <summary>Counts a hit on a turn's mole and shows it: the "+N" at once, the knock when the hammer lands.</summary>
    protected void Hit(Turn turn, int points, Color colour, float knockSeconds)
    {
        isFirstFight = false;
        turn.IsHit = true;
        smokeEffect.Active = false;
        score += points;
        ShowPoints(points, colour);
        Timer.Schedule(
            this,
            Landing,
            () =>
            {
                Knocked(knockSeconds);
                Scored?.Invoke(this);
            }
        );
    }

    void Knocked(float seconds)
    {
        playerSound.PlayIfOn(0);
        smokeEffect.Active = true;
        Timer.Schedule(this, 1, () => smokeEffect.Active = false);
        HitFace.Active = true;
        conChuot.StopTweens();
        // Squashed flat for a moment where it was struck, so that the blow is seen, and then driven in.
        conChuot.LocalScale = new Vector3(1.4f, 0.5f, 1.4f);
        conChuot.MoveLocalTo(chuotPos with { Y = KnockedHeight }, seconds).Delayed(Squashed);
        conChuot.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(Squashed);
        conChuot.Parent?.Parent?.Shake(0.06f, 0.2f);
        Effects.Bonk.Fire(hammerImpact.Position, scale: 0.45f);
        scoreText.Value = $"{score}";
        scoreText.Node.Punch(0.35f, 0.3f);
    }

    void ShowPoints(int points, Color colour)
    {
        var text = FallGuys_ObjectPooling.ins!.SpawnFromPool(TEXT);
        text.Position = Node.Position + Vector3.Up * TextRise;
        var label = text.GetInChildren<Text>(includeInactive: true)!;
        label.Value = $"+{points}";
        label.Color = colour;
        text.StopTweens();
        text.LocalScale = new Vector3(0.3f);
        text.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        text.MoveBy(Vector3.Up * 0.8f, 0.8f);
        Timer.Schedule(this, 0.8f, () => FallGuys_ObjectPooling.ins.EnQueueObj(TEXT, text));
    }

    /// <summary>The points for a hammer that lands this long after the pop, by the reaction timer's scale.</summary>
    public static int PointsFor(float seconds) =>
        seconds switch
        {
            < 0.2f => 5,
            < 0.4f => 4,
            < 0.6f => 3,
            < 0.8f => 2,
            < 1 => 1,
            _ => 0,
        };

    protected abstract float PopSeconds { get; }

    /// <summary>How long a mole stays up when nobody hits it.</summary>
    protected abstract float StaysUp { get; }

    protected virtual void TurnBegins(Turn turn) { }

    protected virtual void Popped(Turn turn) { }

    protected virtual void MoleWentDown(Turn turn) { }
}
