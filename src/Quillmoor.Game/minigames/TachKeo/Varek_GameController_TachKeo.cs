/*
 * Runs one attempt at cutting a shape out of a candy. OnStart spawns the candy and resets the
 * static state, which outlives the component. OnFrame then takes at most one tap a frame: a tap on
 * the outline shrinks vien, a tap on the shape raises missCount. An empty vien leads to
 * FreeTheShape and the victory screen; reaching deadCount leads to ReachMissLimit, and from there
 * to the fail screen, a revive offer or the monster's attack. Taps count only while
 * CountDownv2.isCounting and isPlayable are both true.
 */
namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>One attempt at a candy: the taps, the cracks, the win, the revive and the monster's attack.</summary>
public sealed class Varek_GameController_TachKeo : Component
{
    const int SnapSound = 1;
    const int MissSound = 2;
    const int LeastSecondsForRevive = 3;

    /// <summary>
    /// Indexed by the box chosen in ChooseBox, with the same order and spacing as the places in
    /// Tins.
    /// </summary>
    static readonly Vector3[] CandyPlaces =
    [
        new(120, 244.5f, 0),
        new(123, 244.5f, 0),
        new(120, 244.5f, -2.5f),
        new(123, 244.5f, -2.5f),
    ];

    public static bool isPlayable;

    /// <summary>The attempt is lost, or waits on the revive screen.</summary>
    public static bool isEnd;
    public static bool isWin;

    /// <summary>A revive has just been granted, and the countdown has yet to hear of it.</summary>
    public static bool isRevive;
    public static int missCount;
    public static bool canShowRev;

    /// <summary>The miss that ends the attempt.</summary>
    public static int deadCount;

    /// <summary>Which shape is being cut.</summary>
    public static int ran;

    bool revived;

    public required IReadOnlyList<Template> candies { get; init; }
    /// <summary>
    /// The three material lists share the index of candies: ran picks from all four, so each needs
    /// an entry for every shape.
    /// </summary>
    public required IReadOnlyList<Material> full { get; init; }
    public required IReadOnlyList<Material> crack1 { get; init; }
    public required IReadOnlyList<Material> crack2 { get; init; }
    public required Node warning { get; init; }
    public required Node instruction { get; init; }
    public required SoundObject crackSound { get; init; }
    public required Template fireworkTemplates { get; init; }
    public required Node Blood { get; init; }
    public required Needle Needle { get; init; }

    public CountDownv2 countDownv2 { get; set; } = null!;
    public Animator animHuggy { get; set; } = null!;
    public Animator animPlayer { get; set; } = null!;

    public Node candy { get; private set; } = null!;

    /// <summary>The shape itself, which must stay whole.</summary>
    public Node candyInSide { get; private set; } = null!;
    public Node? lastHit { get; private set; }

    /// <summary>The outline pieces still in place.</summary>
    public List<Node> vien { get; } = [];

    /// <summary>The outer pieces that were still in place at the win.</summary>
    public List<Node> outSide { get; private set; } = [];

    protected override void OnStart()
    {
        var level = DataManager.ins!.GetLevel(Minigame.TachKeo);
        // A level up to the number of shapes plays shape level - 1, and level 0 also gives shape
        // 0. With 4 shapes, level 3 gives 2, while level 5 gives null and leaves it to the draw.
        ran = ShapeOf(level, candies.Count) ?? Chance.Range(0, candies.Count);
        Log.Error($"son keo: {ran}");
        candy = candies[ran].Spawn(at: CandyPlaces[ChooseBox.ins!.Chosen]);
        candyInSide = candy.Children[0].Children[0];
        Show(full);

        isEnd = isWin = isRevive = isPlayable = false;
        canShowRev = true;
        missCount = 0;
        deadCount = level > 1 ? 2 : 3;
        // Comes after the spawn, as the pieces must exist to be found. With none found, OnFrame
        // would count the attempt as won at once.
        vien.AddRange(World.FindTagged(CandyTags.Outline));
    }

    protected override void OnFrame()
    {
        if (isWin)
            return;
        if (vien.Count == 0)
        {
            FreeTheShape();
            return;
        }
        if (isEnd || !CountDownv2.isCounting)
            return;
        if (isPlayable && CounterTap.Hit() is { } hit)
            Tap(hit);

        // Tap has already counted a miss made in this frame. With a deadCount of 3 the shape shows
        // full, crack1 and crack2, and the third miss ends the attempt; with 2 the second miss
        // does, and crack2 comes from ReachMissLimit.
        if (missCount >= deadCount)
            ReachMissLimit();
        else
            Show(
                missCount switch
                {
                    0 => full,
                    1 => crack1,
                    _ => crack2,
                }
            );
    }

    /// <summary>The shape that a level plays, unless it is drawn at random.</summary>
    public static int? ShapeOf(int level, int shapes) => level > shapes ? null : Math.Max(level - 1, 0);

    public void ReviveTachKeo()
    {
        instruction.Active = true;
        // Must be cleared along with isEnd, or the next counting frame would reach the limit
        // again. vien is left alone, so pieces already cut stay cut.
        missCount = 0;
        (isEnd, isRevive) = (false, true);
        Show(full);
        Effects.Sparkle.Fire(candy.Position + Vector3.Up * 0.2f, scale: 0.7f, seconds: 1);
        SoundManager.Play(Sounds.Revive);
    }

    public void ReviveTachkeoMDZ() => Log.Warning("Revive tach keo");

    public void EndGame() => Run(MonsterAttack());

    void Tap(RayHit hit)
    {
        lastHit = hit.Collider.Node;
        Needle.Prick(hit.Point);
        if (lastHit.Tag == CandyTags.Shape)
            Miss(hit.Point);
        else if (lastHit.Tag is CandyTags.Outline or CandyTags.Outer)
        {
            // Removed before the sound, so that the pitch goes by what is left: 1 with 8 or more
            // pieces, 1.25 with 3, 1.4 with none. An outer piece is not in the list, so removing
            // it changes nothing.
            vien.Remove(lastHit);
            // The new tag makes further taps on this piece do nothing, and keeps it out of the
            // search for outer pieces at the win.
            lastHit.Tag = CandyTags.Fallen;
            // The snaps climb in pitch toward the last piece.
            crackSound.PlayIfOn(SnapSound, 1 + 0.05f * Math.Max(8 - vien.Count, 0));
            lastHit.Get<CandyPiece>()!.BreakOff();
        }
    }

    void Miss(Vector3 point)
    {
        missCount++;
        crackSound.PlayIfOn(MissSound);
        Log.Info($"{missCount}");
        warning.Active = true;
        CallLater(turnOffWarning, 0.5f);
        GameManager.ins!.Vibrate(20);
        Effects.Bonk.Fire(point + Vector3.Up * 0.1f, scale: 0.25f);
        Camera.Main!.Node.Shake(0.035f, 0.3f);
    }

    void turnOffWarning() => warning.Active = false;

    void Show(IReadOnlyList<Material> stage) => candyInSide.Get<Visual>()!.Material = stage[ran];

    void ReachMissLimit()
    {
        // Keeps OnFrame from coming back here each frame while the revive screen waits for an
        // answer.
        isEnd = true;
        instruction.Active = false;
        Show(crack2);
        if (CountDownv2.temp < LeastSecondsForRevive)
            UIManager.ins!.OpenUI(UIID.UICFail);
        else if (canShowRev && revived)
            EndGame();
        else if (canShowRev)
        {
            (revived, canShowRev) = (true, false);
            GameManager.ins!.OfferRevive(ReviveTachKeo, EndGame);
        }
    }

    void FreeTheShape()
    {
        // Set first: vien stays empty, and without the flag each later frame would raise the level
        // again.
        isWin = true;
        DataManager.ins!.IncreaseLevel(Minigame.TachKeo);
        instruction.Active = false;
        outSide = World.FindTagged(CandyTags.Outer);
        foreach (var piece in outSide)
            piece.Get<CandyPiece>()!.BreakOff();
        candyInSide.Get<CandyPiece>()!.HoldUp();
        SoundManager.Play(Sounds.Correct);
        CallLater(win, 1);
    }

    void win() => Run(Victory());

    IEnumerator<Wait> Victory()
    {
        var camera = Camera.Main!.Node;
        fireworkTemplates.Spawn(at: camera.Position + 5 * camera.Forward);
        yield return Cache.GetWFS(2);
        UIManager.ins!.OpenUI(UIID.UICVictory);
    }

    /// <summary>
    /// Counted from the start, the strike comes at 1.5 seconds, the blood at 2 and the fail screen
    /// at 2.5.
    /// </summary>
    IEnumerator<Wait> MonsterAttack()
    {
        CameraMoving.Ins!.MoveCameraEnd();
        CountDownv2.isCounting = false;
        countDownv2.PutAway();
        SoundManager.Play(Sounds.Growl);
        animHuggy.SetTrigger("run");
        animPlayer.CrossFade("Slip", 0.2f);
        yield return Cache.GetWFS(1.5f);
        animHuggy.SetTrigger("attack");
        yield return Cache.GetWFS(0.5f);
        Blood.Active = true;
        animPlayer.SetTrigger("die");
        SoundManager.PlayEfxSound(SoundManager.ins!.soundDie, 1);
        yield return Cache.GetWFS(0.5f);
        UIManager.ins!.OpenUI(UIID.UICFail);
    }
}
