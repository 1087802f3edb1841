using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>
/// The match on one board: in each wave the tiles show pictures, the TV shows one of them, and after a 3-2-1 every
/// other tile drops. The player wins by still standing when the time is up or when every rival has fallen.
/// </summary>
public sealed class PerfectMatch_GameManager : ArenaManager
{
    public const float MatchSeconds = 40;
    public const float ShowSeconds = 5;
    public const float CountdownSeconds = 4;
    public const float TileHeight = -0.3f;
    public const float DropDepth = 6.9f;
    public const float PauseSeconds = 3;

    /// <summary>Where a revived player comes back when the board is whole.</summary>
    public static readonly Vector3 RevivePlace = new(0, 0, 4.57f);

    public static PerfectMatch_GameManager? ins
    {
        get => field.Live;
        private set;
    }

    public required Node dragToMove { get; init; }

    /// <summary>Entry 1 sounds as 8 s are left.</summary>
    public required SoundObject soundGame { get; init; }

    /// <summary>Entry 0 sounds as tiles drop.</summary>
    public required SoundObject soundWave { get; init; }
    public required Node time48sAnim { get; init; }
    public required Material defaultMaterial { get; init; }
    public required Template<PerfectMatch_PlayerControll> playerPrefab { get; init; }
    public required Visual[] planes { get; init; }
    public required Visual[] TVs { get; init; }
    public required Material[] im1 { get; init; }
    public required Material[] im2 { get; init; }
    public required Material[] im3 { get; init; }
    public required Material[] im4 { get; init; }

    /// <summary>The first is the sign that shows while the pictures do.</summary>
    public required Node[] countdownTextMesh { get; init; }

    public bool dungHoiSinh { get; private set; }
    public bool tim { get; private set; }
    public float thoiGian36s { get; set; } = MatchSeconds;
    public int soBotConSong { get; private set; }
    public bool[] planesAlive { get; private set; } = [];

    /// <summary>Which tiles have dropped and not yet come back.</summary>
    bool[] isDown = [];
    public Material[] imageToMatches { get; private set; } = [];
    public PerfectMatch_Bot[] bots { get; set; } = [];
    public int soLuongTheBaiTrongWave { get; private set; }
    public int wave { get; private set; }
    public int[] selectedCard { get; private set; } = [];
    public int[] showCount { get; private set; } = [];
    public bool endGame { get; set; }
    public bool demNguocHienThiTheBai { get; private set; }
    public float thoiGianDemNguocHienThiTheBai { get; private set; }
    public bool demNguocBaGiay { get; private set; }
    public float thoiGianDemNguocBaGiay { get; private set; }
    public int time { get; private set; } = (int)MatchSeconds;
    public Vector3 viTriKhiPlayerConSong { get; private set; }
    public float thoiGianLucChet { get; set; }

    /// <summary>How many times the player has gone down; a routine that waits on one fall checks it is still the last.</summary>
    public int Falls { get; private set; }

    public Text textDemNguoc36s => txt_time;
    public Text textDemNguocBaGiay => Hud.Countdown;

    /// <summary>Raised as tiles drop, with those that go.</summary>
    public event Action<IReadOnlyList<Node>>? Dropped;

    /// <summary>Raised as the TV shows the picture to find.</summary>
    public event Action? Revealed;

    /// <summary>Raised as a rival is out.</summary>
    public event Action<PerfectMatch_Bot>? BotOut;

    protected override IReadOnlyList<ArenaBot> Rivals => [];

    static PerfectMatch_PlayerControll Player => PerfectMatch_PlayerControll.ins!;
    static PerfectMatch_UIManager Show => PerfectMatch_UIManager.ins!;

    /// <summary>Standing on the board, neither down nor on the way down.</summary>
    public bool PlayerStanding => playerAlive && Player.Live is { IsOnBoard: true };

    public IEnumerable<PerfectMatch_Bot> LivingBots => bots.Where(bot => bot.Live is { died: false });

    protected override void OnCreate()
    {
        ins = this;
        planesAlive = new bool[planes.Length];
        isDown = new bool[planes.Length];
    }

    protected override void OnStart()
    {
        base.OnStart();
        Physics.Gravity = new Vector3(0, -30, 0);
        soBotConSong = bots.Length;
        SetUpWave();
        countdownTextMesh[0].Active = false;
        miniGameInfo.Active = false;
        ShowTime(time);
        StartCharacterAmount();
    }

    /// <summary>The player and every rival that is still in, active and not out.</summary>
    public new void StartCharacterAmount()
    {
        numCharacter = (playerAlive ? 1 : 0) + bots.Count(bot => bot.Live is { died: false, Node.Active: true });
        numCharacterText.Show(numCharacter);
    }

    protected override void OnFrame()
    {
        if (endGame)
            return;
        // With the player on the way down in the same drop, the last rival's fall is no win.
        if (soBotConSong == 0 && PlayerStanding)
        {
            endGame = true;
            Run(WinIfNoBotAlive());
            return;
        }
        if (!Show.demNguocBatDauGame)
            DemNguoc36s();
        if (endGame)
            return;
        if (demNguocHienThiTheBai)
            DemNguocHienThiTheBai();
        else if (demNguocBaGiay)
            DemNguocBaGiay();
    }

    /// <summary>The first push of the stick starts the show.</summary>
    public void FirstMove()
    {
        letBotRunRandomm();
        Show.demNguocBatDauGame = false;
        Show.tutPanel.Active = dragToMove.Active = false;
        Show.homeWhileWaiting?.Active = false;
        demNguocHienThiTheBai = true;
        miniGameInfo.Active = true;
        GameManager.ins!.timePlayingGame = 0;
    }

    public void UpdateSoBotConSong(PerfectMatch_Bot bot)
    {
        soBotConSong--;
        BotOut?.Invoke(bot);
    }

    public override void UpdateCharacterAmount() => numCharacterText.Show(numCharacter = Math.Max(0, numCharacter - 1));

    public void letBotRunRandomm()
    {
        foreach (var bot in LivingBots)
        {
            bot.mustChooseCard = true;
            bot.ChooseRandomTarget();
        }
    }

    public bool CheckCardDuplication(int value) => selectedCard.Contains(value);

    public bool CheckAllshowCount() => showCount.All(count => count != 0);

    /// <summary>The player is down: nothing counts until a revive.</summary>
    public void PlayerFell()
    {
        Falls++;
        endGame = true;
        playerAlive = false;
        // Follows no further into the dark. The count of those standing changes only as bots drop.
        mainCamera.SetParent(Node.Parent);
    }

    /// <summary>A new board of pictures.</summary>
    public void SetUpWave()
    {
        var safe = GameManager.ins!.levelMinigame is 0 or 2;
        imageToMatches =
            safe ? Chance.Pick<Material[]>([im1, im4, im3])
            : wave == 2 ? im2
            : Chance.Pick<Material[]>([im1, im2, im3, im4]);
        RaiseAllTiles();
        foreach (var plane in planes)
            plane.Node.Active = false;
        (thoiGianDemNguocHienThiTheBai, thoiGianDemNguocBaGiay) = (ShowSeconds, CountdownSeconds);
        textDemNguocBaGiay.Node.Active = TVs[0].Node.Active = false;
        Array.Clear(planesAlive);

        var n = Chance.Range(3, 6);
        soLuongTheBaiTrongWave = n;
        selectedCard = [.. Enumerable.Range(0, n)];
        showCount = new int[n];
        for (var i = 0; i < imageToMatches.Length; i++)
        {
            var j = Chance.Range(0, imageToMatches.Length);
            (imageToMatches[i], imageToMatches[j]) = (imageToMatches[j], imageToMatches[i]);
        }
        foreach (var plane in planes)
            plane.Material = defaultMaterial;
        for (var i = 0; i < n; i++)
        {
            var tile = Chance.Range(0, planes.Length);
            if (planesAlive[tile])
                continue;
            planes[tile].Material = imageToMatches[selectedCard[i]];
            planesAlive[tile] = i == 0;
        }
        for (var tile = 0; tile < planes.Length; tile++)
        {
            if (planesAlive[tile] || Chance.Range(0, 2) == 0)
                continue;
            var m = Chance.Range(0, n + 2);
            if (m >= n)
                m = 0;
            planes[tile].Material = imageToMatches[selectedCard[m]];
            planesAlive[tile] = m == 0;
        }
        TVs[0].Material = imageToMatches[selectedCard[0]];
    }

    void DemNguoc36s()
    {
        thoiGian36s -= Clock.Delta;
        var shown = (int)thoiGian36s;
        if (shown == time)
            return;
        time = shown;
        if (time <= 0)
        {
            TimeUp();
            return;
        }
        ShowTime(time);
        if (time == 5)
            time48sAnim.Active = true;
        // Once as the second begins, not on each of its frames.
        if (time == 8)
            soundGame.PlayIfOn(1);
    }

    /// <summary>Everyone still standing has won.</summary>
    void TimeUp()
    {
        ShowTime(0);
        if (!PlayerStanding)
            return;
        endGame = true;
        foreach (var bot in LivingBots)
            bot.Win();
        Player.Win();
    }

    void DemNguocHienThiTheBai()
    {
        thoiGianDemNguocHienThiTheBai -= Clock.Delta;
        var a = (int)thoiGianDemNguocHienThiTheBai;
        if (a == 0)
        {
            demNguocHienThiTheBai = false;
            demNguocBaGiay = true;
            countdownTextMesh[0].Active = false;
            TVs[0].Node.Active = true;
            Revealed?.Invoke();
        }
        foreach (var plane in planes)
            plane.Node.Active = a < 3;
        if (a != 2)
            tim = true;
        else if (tim)
        {
            foreach (var bot in LivingBots)
                bot.ChooseRandomTarget();
            tim = false;
        }
        else
            tim = true;
    }

    void DemNguocBaGiay()
    {
        var before = (int)thoiGianDemNguocBaGiay;
        thoiGianDemNguocBaGiay -= Clock.Delta;
        var a = (int)thoiGianDemNguocBaGiay;
        if (a != 0)
        {
            textDemNguocBaGiay.Node.Active = true;
            if (a != before || textDemNguocBaGiay.Value != $"{a}")
            {
                textDemNguocBaGiay.Show(a);
                SoundManager.Play(Sounds.Beep);
            }
            return;
        }
        // The count reads 0 as the tiles go, and stays until the next board is dealt.
        textDemNguocBaGiay.Show(0);
        demNguocBaGiay = false;
        CheckEndWave();
    }

    /// <summary>Every tile without the picture drops.</summary>
    public void CheckEndWave()
    {
        viTriKhiPlayerConSong = Player.Node.TruePosition;
        dungHoiSinh = false;
        List<Node> dropped = [];
        for (var i = 0; i < planes.Length; i++)
        {
            if (planesAlive[i])
                continue;
            planes[i].Node.Active = false;
            var tile = planes[i].Node.Parent!;
            tile.StopTweens();
            tile.MoveTo(tile.Position with { Y = TileHeight - DropDepth }, 0.5f);
            isDown[i] = true;
            dropped.Add(tile);
        }
        // One crash for the whole drop, not one for each tile.
        if (dropped.Count > 0)
        {
            soundWave.PlayIfOn(0);
            GameManager.ins!.Vibrate(50, onIOS: 15);
        }
        Dropped?.Invoke(dropped);
        if (playerAlive)
            Run(StartNewWave());
    }

    IEnumerator<Wait> StartNewWave()
    {
        if (soBotConSong == 0)
            yield break;
        yield return Cache.GetWFS(PauseSeconds);
        if (dungHoiSinh || !playerAlive)
            yield break;
        NextWave();
    }

    IEnumerator<Wait> StartNewWaveLogic2()
    {
        if (soBotConSong == 0)
            yield break;
        yield return Cache.GetWFS(PauseSeconds);
        if (!playerAlive)
            yield break;
        NextWave();
    }

    // A match that is over, or too near its end for a wave, deals no new board.
    void NextWave()
    {
        if (endGame || StandaloneMatch.ins is { IsOver: true } || thoiGian36s < 1)
            return;
        letBotRunRandomm();
        SetUpWave();
        demNguocHienThiTheBai = true;
        wave++;
    }

    IEnumerator<Wait> WinIfNoBotAlive()
    {
        yield return Cache.GetWFS(1.5f);
        Player.Win();
    }

    /// <summary>Brings a fallen player back, and picks the match up where it fell.</summary>
    public void RevivePlayer()
    {
        // A player who stands needs no second chance.
        if (playerAlive || Player.Live is { IsOnBoard: true })
            return;
        dungHoiSinh = true;
        mainCamera.SetParent(Node.Parent);
        Player.Live?.Node.Remove();

        var w = wave;
        var inShow = demNguocHienThiTheBai;
        var early = !inShow && thoiGianLucChet > 32.4f - 10 * w;
        if (inShow || early)
            RaiseAllTiles();
        var place = inShow || early ? RevivePlace : viTriKhiPlayerConSong;
        var player = playerPrefab.Spawn(at: OnStandingTile(place) + Vector3.Up * 0.3f);
        mainCamera.SetParent(player.Node, keepWorldPose: false);
        mainCamera.LocalPosition = CameraOffset(PerfectMatch_LevelManager.ins!.levelIndex);
        mainCamera.LocalAngles = CameraAngles;

        player.joystick = PerfectMatch_DynamicJoystick.ins;
        PerfectMatch_DynamicJoystick.ins!.Node.Active = true;
        endGame = false;
        Show.UI_endgame = false;
        playerAlive = true;
        miniGameInfo.Active = levelText.Node.Active = true;
        StartCharacterAmount();

        if (inShow)
        {
            thoiGian36s = MatchSeconds - 10 * w;
            letBotRunRandomm();
            SetUpWave();
            demNguocBaGiay = false;
            textDemNguocBaGiay.Node.Active = false;
            demNguocHienThiTheBai = true;
        }
        else if (early)
        {
            demNguocHienThiTheBai = false;
            (demNguocBaGiay, thoiGianDemNguocBaGiay) = (true, CountdownSeconds);
            thoiGian36s = 36 - 10 * w;
            countdownTextMesh[0].Active = false;
            TVs[0].Node.Active = true;
            foreach (var plane in planes)
                plane.Node.Active = true;
        }
        else
        {
            thoiGian36s = 33 - 10 * w;
            Run(StartNewWaveLogic2());
        }
        time = (int)thoiGian36s;
        ShowTime(time);
    }

    /// <summary>The camera swoops down in front of the winner, and fireworks go up.</summary>
    public void PresentWin()
    {
        mainCamera.SetParent(Node.Parent);
        ShowWinner(Player.Node);
    }

    public static readonly Vector3 CameraAngles = new(44, 0, 0);

    /// <summary>
    /// Where the revive puts the camera, from the new player: 0 and 1 follow close behind; the show's own boards (2 the
    /// small one, 3 the large) start it on their framing, which <see cref="ShowCamera"/> then keeps.
    /// </summary>
    public static Vector3 CameraOffset(int levelIndex)
    {
        if (levelIndex is 0 or 1)
            return new Vector3(0, 12.30667f, -16.87111f);
        var size = levelIndex == 2 ? 3 : 4;
        return MatchScene.Middle(size) + MatchScene.Framing(size).Camera - RevivePlace;
    }

    void RaiseAllTiles()
    {
        Array.Clear(isDown);
        foreach (var plane in planes)
        {
            var tile = plane.Node.Parent!;
            tile.StopTweens();
            tile.MoveTo(tile.Position with { Y = TileHeight }, 0.1f);
        }
    }

    /// <summary>
    /// The nearest point to <paramref name="place"/> on a tile that stays up, so that a revive never puts the player
    /// back over the hole it fell through.
    /// </summary>
    public Vector3 OnStandingTile(Vector3 place)
    {
        var best = place with { Y = 0 };
        var nearest = float.MaxValue;
        for (var i = 0; i < planes.Length; i++)
        {
            var tile = planes[i].Node.Parent!;
            if (isDown[i])
                continue;
            var half = tile.Get<BoxCollider>()!.Size / 2 - new Vector3(0.6f);
            var centre = tile.Position;
            var point = new Vector3(
                Math.Clamp(place.X, centre.X - half.X, centre.X + half.X),
                0,
                Math.Clamp(place.Z, centre.Z - half.Z, centre.Z + half.Z)
            );
            var distance = Vector3.DistanceSquared(point, place with { Y = 0 });
            if (distance < nearest)
                (nearest, best) = (distance, point);
        }
        return best;
    }
}
