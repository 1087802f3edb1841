namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>Someone's place on the counter: where they wait, and where they stand once the tins are in view.</summary>
sealed class Contestant(Node parent, Vector3 start, Vector3 end, float lean, float yaw = 180, float scale = 1)
{
    const float DashSeconds = 2.2f;

    /// <summary>What the skin hangs on.</summary>
    public Node Figure { get; } = parent.Add("Stand", at: start).Add("Figure", turn: new(0, yaw, 0), scale: scale);

    public Node Stand => Figure.Parent!;

    /// <summary>Runs down the aisle just ahead of the camera.</summary>
    public void Dash()
    {
        var animator = Figure.GetInChildren<Animator>()!;
        animator.SetTrigger("run");
        Figure.TurnLocalTo(Vector3.Zero, 0.2f);
        Effects.Dust.Fire(Stand.Position);
        Stand
            .MoveLocalTo(end, DashSeconds)
            .Delayed(0.22f)
            .Then(() =>
            {
                animator.SetTrigger("wave");
                Figure.TurnLocalTo(new Vector3(0, yaw, 0), 0.3f);
            });
    }

    /// <summary>Leans back, or the camera overhead would see only the top of a head.</summary>
    public void LookUp() => Stand.TurnLocalTo(new Vector3(lean, 0, 0), 0.75f);
}
