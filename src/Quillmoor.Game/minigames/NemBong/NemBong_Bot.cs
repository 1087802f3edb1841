namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>Presses a thrower's buttons by a clock and a table of how sharp it is at each level.</summary>
public sealed class NemBong_Bot : Component
{
    public NemBong_PlayerController controller { get; private set; } = null!;
    public float timeThrow { get; private set; }

    /// <summary>The higher, the more often it decides to throw.</summary>
    public float intenseReact { get; set; } = 2.5f;

    /// <summary>Percent of throws aimed at an open box.</summary>
    public int accurateThrow { get; set; } = 50;

    /// <summary>Percent of accurate throws that go for the bonus box when there is one.</summary>
    public int accurateBonus { get; set; }
    public float timethrowInterval { get; set; } = 3.5f;

    static NemBong_GameManager Boxes => NemBong_GameManager.instance!;

    protected override void OnCreate()
    {
        controller = Node.Get<NemBong_PlayerController>()!;
        if (controller.isPlayer)
        {
            Remove();
            return;
        }
        timeThrow = Chance.Range(intenseReact, timethrowInterval);
        ConfigAI();
    }

    public void ConfigAI()
    {
        (float, int, int)? row = DataManager.ins!.GetLevel(Minigame.KeoCo) switch
        {
            0 => (1.0f, 50, 50),
            1 => (1.5f, 60, 50),
            2 => (1.75f, 60, 50),
            3 => (2.0f, 70, 70),
            4 => (2.5f, 90, 50),
            _ => null,
        };
        if (row is var (react, accurate, bonus))
            (intenseReact, accurateThrow, accurateBonus) = (react, accurate, bonus);
    }

    protected override void OnStep()
    {
        if (!Boxes.isStartGame)
            return;
        if (timeThrow >= timethrowInterval)
        {
            timeThrow = Chance.Range(intenseReact, timethrowInterval);
            ThrowBall();
        }
        timeThrow += Clock.Delta;
    }

    public void ThrowBall()
    {
        if (Boxes.forBot_BoxsActive.Count == 0 && Boxes.forBot_Boxx3.Count == 0)
            return;
        if (Chance.Range(0, 100) > accurateThrow)
            ThrowBall_Miss();
        else
            ThrowBall_ChinhXac();
    }

    /// <summary>At the bonus box if the roll says so, else at an open box; with neither, at a shut one.</summary>
    public void ThrowBall_ChinhXac()
    {
        if (Chance.Range(0, 100) <= accurateBonus && Boxes.forBot_Boxx3.Count > 0)
            Aim(Boxes.forBot_Boxx3[0]);
        else if (Boxes.forBot_BoxsActive.Count > 0)
            Aim(Chance.Pick(Boxes.forBot_BoxsActive));
        else if (Boxes.forBot_BoxsClose.Count > 0)
            Aim(Chance.Pick(Boxes.forBot_BoxsClose));
        // With no box listed as shut, this and the miss would pass to each other until a bonus roll came up, or for
        // ever with a bonus chance below 0: the bonus box is where that ends.
        else if (Boxes.forBot_Boxx3.Count > 0)
            Aim(Boxes.forBot_Boxx3[0]);
    }

    /// <summary>At a shut box; with none shut, an accurate throw after all.</summary>
    public void ThrowBall_Miss()
    {
        if (Boxes.forBot_BoxsClose.Count > 0)
            Aim(Chance.Pick(Boxes.forBot_BoxsClose));
        else
            ThrowBall_ChinhXac();
    }

    void Aim(BoxName box) => controller.Aim(box);
}
