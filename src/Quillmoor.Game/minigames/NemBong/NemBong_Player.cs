namespace Quillmoor.Game.Minigames.BallThrow;

public enum idPlayer
{
    pl1 = 0,
    pl2 = 1,
    pl3 = 2,
    pl4 = 3,
}

public enum Anim
{
    idle = 0,
    throwBall = 1,
    dancing = 2,
    die = 3,
    lose = 4,
}

/// <summary>A thrower on the stand: its score, whether it may throw, and how it takes the end of the game.</summary>
public class NemBong_Player : SkinWearer
{
    public required idPlayer id { get; init; }
    public bool isPlayer { get; init; }
    public int point { get; set; }
    public required Text txtPoint { get; init; }
    public required Node panelPoint { get; init; }
    public bool isDead { get; set; }

    /// <summary>The box aimed at last.</summary>
    public Node? target { get; set; }
    public float spdThrow { get; init; } = 14;

    public string idle { get; init; } = "Idle";
    public string throwBall { get; init; } = "ThrowBall";
    public string dancing { get; init; } = "Dance";
    public string die { get; init; } = "Die";
    public string lose { get; init; } = "Lose";

    public bool isThrowAvailable { get; set; }
    public Node? canvasPlayer { get; init; }
    public bool isWinner { get; set; }

    /// <summary>Heard when a score lands, with the points it was worth.</summary>
    public event Action<int>? Scored;

    public required int Skin { get; init; }

    /// <summary>What the standings call it.</summary>
    public string DisplayName { get; init; } = "";

    /// <summary>Turns to the camera at the end of the game.</summary>
    public Node? mainCamera { get; init; }

    public NemBong_AnimEventPlayer? animEvents { get; private set; }

    protected override void OnCreate()
    {
        Wear(Skin, marked: isPlayer);
        animEvents = _charSkin.Node.With(
            new NemBong_AnimEventPlayer { nem_bong_player = this, rightHandFollowObject = _charSkin.weaponTrans }
        );
        isThrowAvailable = true;
        canvasPlayer?.Active = isPlayer;
    }

    public void PlayAnim(Anim which)
    {
        if (which == Anim.throwBall)
        {
            anim.Play(throwBall);
            return;
        }
        anim.CrossFade(
            which switch
            {
                Anim.idle => idle,
                Anim.dancing => dancing,
                Anim.die => die,
                _ => lose,
            },
            0.15f
        );
    }

    public void NemBong() => PlayAnim(Anim.throwBall);

    public void Die() => PlayAnim(Anim.die);

    public void Win() => PlayAnim(Anim.dancing);

    public void Lose() => PlayAnim(Anim.lose);

    /// <summary>Adds a score's points; the scoreboard hears of it.</summary>
    public void AddPoints(int points)
    {
        point += points;
        txtPoint.Value = point.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Scored?.Invoke(points);
    }

    public void OnWin() => Present(won: true);

    public void OnLose() => Present(won: false);

    void Present(bool won)
    {
        // The score turns with its thrower so that it stays readable; ours always faces the camera already, and
        // turning it round would mirror it.
        panelPoint.Position += Vector3.Forward * 1.6f;
        Node.TurnTo(new Vector3(0, -180, 0), 0.5f)
            .Then(() =>
            {
                PlayAnim(won ? Anim.dancing : Anim.lose);
                if (!isPlayer || mainCamera is null)
                    return;
                mainCamera.MoveTo(new Vector3(-1.56f, 2.5f, -14.11f), 1);
                mainCamera.TurnTo(new Vector3(7.917f, 0, 0), 1);
            });
    }
}
