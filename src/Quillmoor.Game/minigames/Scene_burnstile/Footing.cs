namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>How the player and the bots alike stand on the ring, leave it and come back down.</summary>
public static class Footing
{
    const float Crouch = 0.2f;
    const float JumpHeight = 2.8f;
    const float HalfJump = 0.333f;

    /// <summary>Whether there is floor beneath a cat that stands or jumps here.</summary>
    public static bool IsUnder(Vector3 feet) =>
        Physics.CastRay(feet + Vector3.Up * 0.1f, Vector3.Down, 4, triggers: false) is not null;

    /// <summary>A crouch, then up and down again. Stop the cat's tweens to cut it short.</summary>
    public static void Jump(SkinWearer cat)
    {
        cat.ChangeAnim(Constant.ANIM_JUMP);
        new Sequence(cat.Node)
            .Pause(Crouch)
            .Add(cat.Node.MoveTo(Axis.Y, JumpHeight, HalfJump))
            .Add(cat.Node.MoveTo(Axis.Y, 0, HalfJump).Eased(Ease.InQuad))
            .Call(() => Effects.Dust.Fire(cat.Node.Position, Palette.Lilac, scale: 0.8f));
    }
}
