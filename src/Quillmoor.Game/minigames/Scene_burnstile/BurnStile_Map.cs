namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The floor and all the saws, of which each layout shows a few.</summary>
public sealed class BurnStile_Map : Component
{
    /// <summary>Where the bots walk to, in order round the ring.</summary>
    public required Node[] randomPos { get; init; }

    /// <summary>In the order in which they fall.</summary>
    public required Node[] parts { get; init; }

    /// <summary>For each of <see cref="parts"/>, the points that stand on it.</summary>
    public required Node[][] pointIntPart { get; init; }
    public required BurnStile_Spinner spinner { get; init; }

    /// <summary>The first wooden roller.</summary>
    public required Node cua1 { get; init; }

    /// <summary>Holds the low blades.</summary>
    public required Node cua2 { get; init; }

    /// <summary>Holds the high blades.</summary>
    public required Node cua3 { get; init; }

    /// <summary>The second wooden roller.</summary>
    public required Node cua4 { get; init; }

    /// <summary>Two low blades, then two high ones.</summary>
    public required Node[] luoiCua { get; init; }

    /// <summary>The mast that the high blades hang on.</summary>
    public required Node tronTren { get; init; }
    public required Node[] colliderItem { get; init; }

    /// <summary>Blades rather than a roller.</summary>
    public bool isCua2 { get; set; } = true;

    /// <summary>The set of blades, 1 to 5.</summary>
    public int numOfCua { get; set; } = 1;

    public void ActiveSaw()
    {
        (cua1.Active, cua4.Active) = (!isCua2, false);
        if (!isCua2)
            cua2.Active = cua3.Active = false;
    }

    public void SetActiveCuaNum()
    {
        cua4.Active = false;
        Node[] hidden = numOfCua switch
        {
            1 => [luoiCua[1], luoiCua[2], luoiCua[3], tronTren],
            2 => [luoiCua[2], luoiCua[3], tronTren],
            3 => [luoiCua[3]],
            5 => [luoiCua[1], luoiCua[3]],
            _ => [],
        };
        foreach (var piece in hidden)
            piece.Active = false;
        if (hidden is [])
            luoiCua[1].Active = luoiCua[2].Active = luoiCua[3].Active = true;
    }

    /// <summary>Shrinks both rollers a little.</summary>
    public void LamNhoCua1()
    {
        cua1.LocalScale /= 1.1f;
        cua4.LocalScale /= 1.1f;
    }

    public void modePlay2WoodSaw()
    {
        cua2.Active = cua3.Active = false;
        cua1.Active = cua4.Active = true;
    }

    /// <summary>Stops the rollers, or sets them going again.</summary>
    public void StopRotateWoodSaw()
    {
        foreach (var roller in (Node[])[cua1, cua4])
            roller.GetInChildren<Spinning>(includeInactive: true)!.Enabled ^= true;
    }

    public void OffColliderSaw(bool turnOff)
    {
        foreach (var saw in colliderItem)
            saw.Layer = turnOff ? SpinnerLayers.SparingSaw : 0;
    }
}
