namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>A cat that may drop into the canyon, and is knocked out when it hits the floor.</summary>
public abstract class Faller : Component
{
    public const string FloorTag = "Respawn";

    public required G8_PlayerController Member { get; init; }
    public required Body rb { get; init; }
    public required Collider col { get; init; }

    /// <summary>What it lies on once it is down.</summary>
    public required Node dieCol { get; init; }

    public required Node effectBlood { get; init; }

    protected bool HasLetGo { get; private set; }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Tag != FloorTag || Member.isDie)
            return;
        Member.isDie = true;
        Member.Die();
        effectBlood.Active = dieCol.Active = true;
        col.Enabled = false;
        rb.Velocity = Vector3.Zero;
        contact.Other.Node.Get<SoundObject>()?.PlayIfOn(0);
    }

    protected void LetGo(Vector3 velocity)
    {
        HasLetGo = true;
        Member.Falling();
        Node.SetParent(null);
        (rb.IsKinematic, col.IsTrigger) = (false, false);
        rb.Velocity = velocity;
    }
}
