/*
 * Runs one boat race from the waiting panel to its result. StartGame lifts isPause, crossings come
 * in through Finished and bomb hits through Bombed, and these may lead to SetWin or SetLose. Those
 * two pass the standings to StandaloneMatch and show the outcome only if its End returns true. Ins
 * gives other code the live manager.
 */
namespace Quillmoor.Game.Minigames.Sailing;

/// <summary>The race: boats hold until the start, and only the player's own finish wins it.</summary>
public sealed class Sail_GameManager : Component
{
    public static Sail_GameManager? Ins
    {
        get => field.Live;
        private set;
    }

    public bool isPause { get; private set; } = true;
    public required Node Panel_Win { get; init; }
    public required Node Panel_Start { get; init; }

    /// <summary>The screen-wide control that the first tap lands on.</summary>
    public required Node tapToStart { get; init; }
    public required Node gameplayPanel { get; init; }
    public required PlayerController player { get; init; }
    public required PlayerController[] enemies { get; init; }
    public required BackgroundMusic music { get; init; }

    /// <summary>The buoys and bombs on the course.</summary>
    public required Node[] obstacles { get; init; }

    readonly List<PlayerController> arrived = [];

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        Panel_Win.Active = false;
        Panel_Start.Active = true;
    }

    public void StartGame()
    {
        // isPause begins true and nothing here raises it again, so a second call neither whistles
        // nor restarts the music.
        if (!isPause)
            return;
        Panel_Start.Active = tapToStart.Active = false;
        gameplayPanel.Active = true;
        isPause = false;
        SoundManager.Play(Sounds.Whistle);
        if (DataManager.ins!.playerData.isMusic)
            music.audioSource.Play();
    }

    public void Restart() => Scene.Load(Scene.Current.Name);

    public void SetWin()
    {
        // With no StandaloneMatch the result is null, which also differs from true, so the win is
        // shown only when End returns true.
        if (StandaloneMatch.ins?.End(true, Standings()) != true)
            return;
        Panel_Win.Active = true;
        gameplayPanel.Active = false;
        music.audioSource.Stop();
        SoundManager.Play(Sounds.Cheer);
        Effects.Confetti.Fire(player.Node.Position + new Vector3(0, 2, 3));
        player.anim.ChangeAnim("win");
    }

    void SetLose()
    {
        if (StandaloneMatch.ins?.End(false, Standings()) != true)
            return;
        gameplayPanel.Active = false;
        music.audioSource.Stop();
        SoundManager.Play(Sounds.Groan);
        player.anim.ChangeAnim("lose");
    }

    /// <summary>A boat crossed the line: the player's own crossing wins, an enemy's first loses.</summary>
    public void Finished(PlayerController boat)
    {
        // The boat is listed before the match is ended, since SetWin and SetLose build the
        // standings at once and would otherwise rank it among those still at sea.
        arrived.Add(boat);
        if (boat == player)
            SetWin();
        else
        {
            boat.anim.ChangeAnim("win");
            SetLose();
        }
    }

    /// <summary>The bomb ends the player's race, and only sinks an enemy.</summary>
    public void Bombed(PlayerController boat)
    {
        if (boat == player)
            SetLose();
    }

    /// <summary>
    /// Arrivals come first, in crossing order; the rest share int.MaxValue and are split by afloat
    /// before sunk, then by the greater Z. If B and then the player arrived, C is afloat at 31.6
    /// and D sank at 40, the order is B, player, C ("32 m"), D ("Sunk").
    /// </summary>
    public IReadOnlyList<Standing> Standings() =>
        [
            .. enemies
                .Append(player)
                .OrderBy(boat => arrived.IndexOf(boat) is var i and >= 0 ? i : int.MaxValue)
                .ThenBy(boat => boat.isDead ? 1 : 0)
                .ThenByDescending(boat => boat.Node.Position.Z)
                .Select(boat => new Standing(
                    boat == player ? "Tuvelo" : boat.Name,
                    boat.finished ? "Finished"
                        : boat.isDead ? "Sunk"
                        : $"{MathF.Max(0, boat.Node.Position.Z):0} m",
                    boat == player
                )),
        ];
}
