/*
 * Runs the tries: a tap during play drops the upper tile and halts the marker, and MGPaper_Paper
 * then judges the landing and either calls Win or resets for another try. OnCreate must come
 * before Initt, since the reset returns the tiles to the poses captured there.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The third station: drop one paper tile on another while the marker is green.</summary>
public sealed class MGPaper_Manager : Station
{
    public static MGPaper_Manager? Ins
    {
        get => field.Live;
        private set;
    }

    public required MGPaper_Point point { get; init; }
    public required MGPaper_PaperDown paperDown { get; init; }
    public required MGPaper_Paper paperUp { get; init; }
    public required List<Particles> listMi2 { get; init; }
    public bool isStart { get; set; }
    public bool isEnd { get; private set; }

    public void Initt()
    {
        ResetMiniGamePaper();
        point.Initt();
    }

    public void ResetMiniGamePaper()
    {
        isStart = isEnd = false;
        paperUp.RepPlay();
    }

    public void VarPaperUp() => paperDown.Node.TurnLocalTo(new Vector3(0, 0, 180), 0.4f);

    public override void Resume()
    {
        // Slide starts a fresh, running tween, so the marker has to be halted again if the tile is
        // already dropped. A landing held over is judged last, by where the marker stands.
        point.Slide();
        if (paperUp.IsDropped)
            point.PausePoint();
        paperUp.TakeUpLanding();
    }

    public void Win()
    {
        isEnd = true;
        Close(Legg_LevelManager.Ins!.MiniGame3, listMi2, new(Pause: 1.1f, Glide: 3.3f, FoldDelay: 0.1f, Fold: 0.6f));
    }

    protected override void OnCreate()
    {
        Ins = this;
        paperUp.CaptureStart();
        paperDown.CaptureStart();
    }

    protected override void OnFrame()
    {
        if (!isStart || isEnd || !IsTapped)
            return;
        paperUp.Initt();
        point.PausePoint();
    }
}
