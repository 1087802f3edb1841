namespace Quillmoor.Game;

/// <summary>The backdrop behind the banner ad. The first one outlives its scene; any later one removes itself.</summary>
public sealed class BG_Banner : Component
{
    public static BG_Banner? ins
    {
        get => field.Live;
        private set;
    }

    public required Node background { get; init; }

    public void Popup_Show(bool b) => background.Active = b;

    protected override void OnCreate()
    {
        if (ins is not null)
        {
            Node.Remove();
            return;
        }
        ins = this;
        Node.Persist();
    }
}
