namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>A block that, let go, slams down and takes the first piece of ground it hits with it.</summary>
public sealed class Sut_Dat_ObjectDestroy : Component
{
    public required Body rb { get; init; }
    public float power { get; private set; }

    protected override void OnCreate() => power = 1000;

    public void Fall()
    {
        rb.IsKinematic = false;
        rb.AddForce(Vector3.Down * power);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Tag != Tags.WholeBrick)
            return;
        Node.Remove();
        contact.Other.Node.Get<Sut_Dat_GroundControl>()?.Fall();
    }
}
