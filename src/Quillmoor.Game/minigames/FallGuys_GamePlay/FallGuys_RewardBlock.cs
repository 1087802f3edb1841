namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The podium that shoots up from under the tower and carries the winner to the top.</summary>
public sealed class FallGuys_RewardBlock : Component
{
    /// <summary>From its origin to where the winner stands.</summary>
    public const float Height = 1.3f;

    const float Depth = -80;
    const float Summit = -0.55f;

    public required Node _player { get; init; }

    /// <summary>The drum that rises out of it under the winner's feet.</summary>
    public required Node Pedestal { get; init; }
    public Vector3 playerPos { get; private set; }

    protected override void OnEnable()
    {
        Node.Position = _player.Position with { Y = Depth };
        Node.MoveLocalTo(Axis.Y, Summit, 0.5f).EachFrame(PickUp).Then(Raise);
    }

    // By height and not by contact: it covers several units in a step.
    void PickUp()
    {
        if (_player.Parent == Node || Node.Position.Y + Height < _player.Position.Y)
            return;
        _player.SetParent(Node);
        _player.LocalPosition = Vector3.Up * Height;
    }

    void Raise()
    {
        PickUp();
        playerPos = _player.Position;
        _player.MoveTo(Axis.Y, playerPos.Y + 1, 1);
        Pedestal.MoveBy(Vector3.Up, 1);
    }
}
