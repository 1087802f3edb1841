namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>A team digs in at the edge: while its marker is over the drop, the steps against it are halved.</summary>
public sealed class AbyssChecker : Component
{
    public const string MyMarker = "MyAbyssCheck";
    public const string EnemyMarker = "EnemyAbyssCheck";

    const float decreaseTimes = 2;

    static G8_MatchManager matchManager => G8_MatchManager.Ins!;

    protected override void OnTriggerBegin(Collider other) => ScaleStep(other, 1 / decreaseTimes);

    protected override void OnTriggerEnd(Collider other) => ScaleStep(other, decreaseTimes);

    static void ScaleStep(Collider marker, float factor)
    {
        if (G8_InputController.Ins!.notTap)
            return;
        if (marker.Node.Name == MyMarker)
            matchManager.isPulledDistance *= factor;
        else if (marker.Node.Name == EnemyMarker)
            matchManager.pulledDistance *= factor;
    }
}
