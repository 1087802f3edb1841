namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>One obstacle layout: a template and a list of placings for each of three kinds.</summary>
public sealed class Data_VatCan
{
    public Template? vatcan_1 { get; init; }
    public Template? vatcan_2 { get; init; }
    public Template? vatcan_3 { get; init; }
    public List<VatCan> vat_can_s1 { get; init; } = [];
    public List<VatCan> vat_can_s2 { get; init; } = [];
    public List<VatCan> vat_can_s3 { get; init; } = [];
}

/// <summary>Where one obstacle stands under its kind's parent; the angles are degrees.</summary>
public sealed record VatCan(Vector3 localPos, Vector3 localRot, Vector3 localScale);
