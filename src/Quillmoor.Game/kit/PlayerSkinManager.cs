/*
 * Shows one body of a character's list, styles its outline and gathers its physics bodies for a
 * ragdoll. Creation selects body 0; later a caller sets idSkin and then calls ReloadSkin, which
 * goes through ShowOnly and Style. ReloadOutline restyles the outlines listed so far, and
 * Ragdoll_Setup acts on what OnRagdoll collected before it.
 */
namespace Quillmoor.Game;

/// <summary>For a character that carries all its bodies at once: keeps exactly one of them on.</summary>
public sealed class PlayerSkinManager : Component
{
    static readonly Color[] OutlineColors = [Palette.White, Palette.Green, Palette.Red];

    public bool isUser { get; set; }
    public int idSkin { get; set; } = -1;
    public required SprunkiSkin?[] listSkin { get; init; }
    public Visual[] thans { get; init; } = [];
    public bool isAddOutline { get; init; }
    public bool isOutlineOn { get; set; }

    /// <summary>0 is white, 1 green, 2 red.</summary>
    public int idMaterialOutline { get; set; }

    /// <summary>The outlines that this manager added.</summary>
    public List<Outline> list_Outlines { get; } = [];
    public Body[] ragdoll { get; private set; } = [];
    public SprunkiSkin? curSkin { get; private set; }

    protected override void OnCreate()
    {
        idSkin = 0;
        ReloadSkin();
    }

    public void ReloadSkin()
    {
        curSkin = ShowOnly(idSkin);
        if (!isAddOutline)
            return;
        // An outline found on the body is reused, so showing body 0 twice lists its outline once.
        if (curSkin.Node.Get<Outline>() is not { } outline)
            list_Outlines.Add(outline = curSkin.Node.With(new Outline()));
        Style(outline);
    }

    /// <summary>Shows another body while <see cref="curSkin"/> and the outlines stay as they are.</summary>
    public void WearSkin_Force(int idSkin)
    {
        if (idSkin >= 0)
            ShowOnly(idSkin);
    }

    public void ReloadOutline(bool isOn, int isMaterial)
    {
        // Unchanged values end here, and without isAddOutline the new values are not even stored.
        if (!isAddOutline || (isOn == isOutlineOn && isMaterial == idMaterialOutline))
            return;
        (isOutlineOn, idMaterialOutline) = (isOn, isMaterial);
        list_Outlines.ForEach(Style);
    }

    public void OnRagdoll()
    {
        ragdoll = [.. Node.GetAllInChildren<Body>()];
        Ragdoll_Setup(true);
    }

    /// <summary>
    /// Does nothing until OnRagdoll has filled the array; false hands the bodies over to physics.
    /// </summary>
    public void Ragdoll_Setup(bool b)
    {
        foreach (var body in ragdoll)
            body.IsKinematic = b;
    }

    SprunkiSkin ShowOnly(int id)
    {
        // The lookup comes first, so an empty slot or a bad index throws while the old body is
        // still on.
        var shown = listSkin[id] ?? throw new ArgumentException($"{Node} has no body {id}.", nameof(id));
        foreach (var skin in listSkin)
            skin?.Node.Active = false;
        shown.Node.Active = true;
        return shown;
    }

    void Style(Outline outline)
    {
        outline.Color = OutlineColors[idMaterialOutline];
        outline.Enabled = isOutlineOn;
    }
}
