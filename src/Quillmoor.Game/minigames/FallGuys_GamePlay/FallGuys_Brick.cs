namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>A tile that gives way a second after it is first stepped on. There are thousands, so it has no frame hook.</summary>
public sealed class FallGuys_Brick : Component
{
    public const float existTime = 1;

    public required TileLook mesh { get; init; }
    public required string poolingTag { get; init; }
    public FallGuys_Floor floorParent { get; set; } = null!;

    /// <summary>Its second is running.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Shows it whole, in its floor's colour.</summary>
    public void ActiveMesh()
    {
        IsDoomed = false;
        mesh.Paint(floorParent.mat, luminace: Chance.Range(0.2f, 0.7f));
    }

    public void DeactiveMesh()
    {
        IsDoomed = false;
        if (FallGuys_GameManager.ins!.endGame)
        {
            mesh.Calm();
            return;
        }
        mesh.Drop();
        FallGuys_ObjectPooling.ins!.EnQueueObj(poolingTag, Node);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!IsCharacter(contact.Other) || FallGuys_GameManager.ins!.endGame)
            return;
        mesh.Press(down: true);
        if (IsDoomed)
            return;
        IsDoomed = true;
        mesh.Warn();
        CallLater(DeactiveMesh, existTime);
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (IsCharacter(contact.Other))
            mesh.Press(down: false);
    }

    static bool IsCharacter(Collider other) =>
        other.Node.Tag is FallGuys_Constant.PlayerTag or FallGuys_Constant.BotTag;
}
