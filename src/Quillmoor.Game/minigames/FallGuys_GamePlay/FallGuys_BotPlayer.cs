/*
 * Drives one rival through the falling-tiles round. OnStep waits for the manager's startGame, then
 * wanders while a tile is underfoot or leaps once the ground is gone, and afterwards tests for a
 * fall. Targets come from RandomPosition or, for a bot that looks ahead, from the tile it sees.
 * Touching the bottom or being lost to Faller leads to BotDie, which takes the bot off both of the
 * manager's lists; an empty attendees list is what wins the round for the player.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>A rival that wanders from point to point, sometimes minding where it steps, and leaps at every edge.</summary>
public sealed class FallGuys_BotPlayer : ArenaBot
{
    const float LeapSeconds = 0.9f;
    const float EyeHeight = 2;
    const float Sight = 5;

    public required FallGuys_GroundCheck groundCheck { get; init; }
    public required Faller Faller { get; init; }

    public Vector3 randomPos { get; private set; }
    public bool canMove { get; set; }
    public bool canJump { get; private set; }
    public bool isJumping { get; private set; }
    public float speed { get; private set; }
    public float jumpPower { get; private set; }

    /// <summary>It looks ahead while this is below the round's <see cref="FallGuys_GameManager.botsLevel"/>.</summary>
    public int rand { get; private set; }

    static FallGuys_GameManager gameManager => FallGuys_GameManager.ins!;

    protected override void OnStart()
    {
        base.OnStart();
        speed = Chance.Range(2f, 5f);
        jumpPower = Chance.Range(2f, 4f);
        rand = Chance.Range(0, 100);
        gameManager.botsLevel = gameManager.levelOfDifficulty[1];
    }

    protected override void OnStep()
    {
        if (isDie || !gameManager.startGame || gameManager.endGame)
            return;
        // startGame is already true during the countdown, but the pad is not ground and canJump
        // starts false, so neither branch runs there.
        if (groundCheck.isGrounded)
            Wander();
        else if (canJump)
            Leap();
        FallingCondition();
        // After a drop the old target lies a storey up, so a new one is drawn at the present
        // height.
        if (MathF.Abs(randomPos.Y - Node.Position.Y) > 0.5f)
            PickTarget();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Tag == FallGuys_Constant.BottomTag)
            BotDie();
    }

    /// <summary>A point at its own height, over the floor that lies under this one; the middle if there is none.</summary>
    public Vector3 RandomPosition(float height)
    {
        var level = Vector3.Up * Node.Position.Y;
        // Floor i lies at -15 * i, so the ceiling gives the floor beneath: at height -14, 14 / 15
        // = 0.93 becomes 1, the floor at -15. The limits that follow keep the index between 0 and
        // 4.
        var storeys = -height / FallGuys_MapGenerator.distanceBetweenFloor;
        if (height is >= 5 or <= -60 || float.IsInteger(storeys))
            return level;
        var floor = FallGuys_MapGenerator.ins!.floorList[(int)MathF.Ceiling(storeys)];
        return level
            + new Vector3(Chance.Range(-0.5f, 0.5f) * floor.mapWidth, 0, Chance.Range(-0.5f, 0.5f) * floor.mapHeight);
    }

    public void MoveToRandomPos(float x, float y, float z)
    {
        // This step uses the present facing; the turn below shows in the next one.
        Faller.Walk(Node.Forward * speed);
        // Level, so that it stays upright whatever the height of the point.
        if (groundCheck.isGrounded && (new Vector3(x, y, z) - Node.Position).Flat is var way && way != Vector3.Zero)
            Node.Rotation = Quaternion.Look(way);
    }

    public void FallingCondition()
    {
        if (!Faller.Slip() && groundCheck.isGrounded)
            canJump = true;
        if (Faller.IsLost)
            BotDie();
    }

    public void BotDie()
    {
        // Contact and FallingCondition can both report the same fall; the flag lets the first one
        // count.
        if (isDie)
            return;
        gameManager.characters.Remove(Node);
        isDie = true;
        ChangeAnim(Constant.ANIM_DIE);
        gameManager.RemoveLoseAttendee(this);
    }

    public void ResetJump() => isJumping = false;

    void Wander()
    {
        // With rand at 40, a bot looks ahead when botsLevel is 50 and walks on without looking
        // when it is 30.
        if (rand >= gameManager.botsLevel || !LookAhead())
            canMove = true;
        if (!canMove)
            return;
        ChangeAnim(Constant.ANIM_RUN1);
        MoveToRandomPos(randomPos.X, randomPos.Y, randomPos.Z);
        if (Vector3.DistanceSquared(Node.Position, randomPos) >= 1)
            return;
        rand = Chance.Range(0, 100);
        PickTarget();
    }

    /// <summary>Makes for the tile ahead, or turns away from the edge. False when it sees nothing at all.</summary>
    bool LookAhead()
    {
        // Cast 45 degrees down from 2 units up, the ray crosses the node's own level 2 units ahead
        // and ends about 3.5 ahead, 1.5 below it.
        var gaze = (Node.Forward + Vector3.Down).Normalized;
        if (Physics.CastRay(Node.Position + Vector3.Up * EyeHeight, gaze, Sight) is not { } seen)
            return false;
        if (seen.Node.Tag == FallGuys_Constant.VoidTag)
            PickTarget();
        else if (seen.Node.Tag == FallGuys_Constant.BrickTag)
            randomPos = seen.Node.Position;
        return true;
    }

    void PickTarget() => randomPos = RandomPosition(Node.Position.Y);

    /// <summary>
    /// Clearing canJump keeps the next airborne steps from starting another leap; EndLeap or
    /// FallingCondition gives it back on the ground.
    /// </summary>
    void Leap()
    {
        (canJump, isJumping) = (false, true);
        ChangeAnim(Constant.ANIM_JUMP);
        Faller.Leap(Node.Forward * jumpPower, LeapSeconds).Then(EndLeap);
    }

    void EndLeap()
    {
        canMove = true;
        CallLater(ResetJump, 0.5f);
        ChangeAnim(Constant.ANIM_RUN1);
        canJump |= groundCheck.isGrounded;
    }
}
