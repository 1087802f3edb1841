namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>Holds a layout for a level designer's scene; loading it is left to the floor builder.</summary>
public sealed class Load_Map : Component
{
    public Data_VatCan? data_vatcan { get; init; }

    public void load() { }
}
