/*
 * Builds the match's overlay once and then keeps it in step with the game by reading state each
 * late frame. Build creates the canvas and hands its pieces to the component; OnLateFrame asks
 * Carousel_GameManager for the phase and Carousel_LevelManager for the round, horses and cats, and
 * switches the pieces on and off. Search, Countdown and Hint are not driven here: CarouselScene
 * passes them to Carousel_GameManager.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>The round, the cats still in, the horses left, and the search's countdown.</summary>
public sealed class CarouselHud : Component
{
    public required Node Goal { get; init; }
    public required Node InPlay { get; init; }
    public required Text Level { get; init; }
    public required Text Round { get; init; }
    public required Text Survivors { get; init; }
    public required Node Turning { get; init; }
    public required Text Caption { get; init; }
    public required Node Search { get; init; }
    public required Text Countdown { get; init; }
    public required Node Grab { get; init; }
    public required Node Safe { get; init; }
    public required Node Stranded { get; init; }
    public required Node Winner { get; init; }
    public required CanvasGroup Hint { get; init; }

    public static CarouselHud Build(Scene scene)
    {
        var hud = scene.AddCanvas("HUD");
        var goal = hud.AddGoal("Be next to a horse when the ride stops!", 960, 44).At(Anchor.Top, 0, -620).Node;

        // The pre-start panel has buttons of its own, so these wait for the start.
        var inPlay = hud.AddRect("In play").Hidden();
        // The buttons look up Ins when pressed, not now: CarouselScene adds the manager only after
        // this method has returned.
        inPlay.AddTopBar(() => Carousel_GameManager.Ins!.Btn_home(), () => Carousel_GameManager.Ins!.Btn_openSetting());
        // The survivors take the wheel's corner.
        inPlay.AddWheelButtonUnderHome(() => Carousel_GameManager.Ins!.Btn_openSpin());
        // Takes nearly the same place as the ribbons, which works because it shows only in
        // GamePlay and they show only in FindHourse or Finish.
        var turning = inPlay.AddRect("Turning", 720, 130).At(Anchor.Top, 0, -310);
        var search = inPlay.AddRect("Search").Hidden();
        // Small and high, to leave the far seats in view.
        var countdown = search.AddCountdown().At(Anchor.Top, 0, -500);
        countdown.FontSize = 210;

        return hud.With(
            new CarouselHud
            {
                Goal = goal,
                InPlay = inPlay,
                Level = inPlay.AddLevelLabel(),
                Round = inPlay.AddCounter("Round", Icons.Star, "", 400, 100).At(Anchor.Top, 30, -100),
                Survivors = inPlay.AddSurvivors(),
                Turning = turning,
                Caption = turning.AddPlate(440, 100, radius: 50).Node.AddLabel("", 54).Stretch(30, 10, 30, 8),
                Search = search,
                Countdown = countdown,
                Grab = Ribbon("Grab a horse!", Palette.Orange),
                Safe = Ribbon("Safe!", Palette.Green),
                Stranded = Ribbon("No horse for you!", Palette.Red),
                Winner = Ribbon("Last cat riding!", Palette.Pink),
                Hint = hud.AddStartHint("Drag to run beside a horse", Gesture.Drag)
                    .At(Anchor.Bottom, 0, 355)
                    .Hidden()
                    .Group,
            }
        );

        // All ribbons stand on one spot, so the conditions in OnLateFrame must let no more than
        // one be active at a time.
        Node Ribbon(string line, Color colour) => inPlay.AddMessage(line, colour).At(Anchor.Top, 0, -325).Node;
    }

    protected override void OnStart() => Level.Value = $"Level {Carousel_GameManager.Level}";

    protected override void OnLateFrame()
    {
        var (match, rounds) = (Carousel_GameManager.Ins!, Carousel_LevelManager.Ins!);
        // The goal and the in-play group swap at the start. Whatever hangs under InPlay stays
        // hidden until then, even if its own flag is on.
        Goal.Active = !match.isStartGame;
        InPlay.Active = match.isStartGame;
        // Both numbers count from 0 in the rounds, hence the + 1: with a LastRound of 6, the first
        // round reads "Round 1/7".
        Round.Show($"Round {rounds.currentRound + 1}/{Carousel_LevelManager.LastRound + 1}");
        Survivors.Show(CountSurvivors(rounds));

        Turning.Active = match.IsState(Ca_GameState.GamePlay);
        if (Turning.Active)
            ShowTurning(rounds);

        // Seated means having a target horse. After the stop, a seated player sees Safe; one
        // without a horse sees Grab while waitingNextRound holds and Stranded afterwards, until
        // dead, when no ribbon is left.
        var (hasStopped, isSeated) = (match.IsState(Ca_GameState.FindHourse), rounds.player.targetHorse is not null);
        Winner.Active = match.IsState(Ca_GameState.Finish);
        Safe.Active = hasStopped && isSeated;
        Grab.Active = hasStopped && !isSeated && rounds.waitingNextRound;
        Stranded.Active = hasStopped && !isSeated && !rounds.waitingNextRound && !rounds.player.IsDead;
    }

    void ShowTurning(Carousel_LevelManager rounds)
    {
        // Keeps the caption from reading "1 horses".
        if (rounds.horseCount == 1)
            Caption.Value = "The last horse";
        else
            Caption.Show($"{rounds.horseCount} horses");
    }

    /// <summary>
    /// Counts the player along with the bots, and tests IsDead on each, so a dead bot still in the
    /// list adds nothing.
    /// </summary>
    static int CountSurvivors(Carousel_LevelManager rounds)
    {
        var count = rounds.player.IsDead ? 0 : 1;
        foreach (var bot in rounds.listBots)
            count += bot.IsDead ? 0 : 1;
        return count;
    }
}
