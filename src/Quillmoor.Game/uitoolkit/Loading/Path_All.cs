namespace Quillmoor.Game.UIToolkit.Loading;

/// <summary>Collects the places of its markers, in order, when it is created.</summary>
public sealed class Path_All : Component
{
    public Node[] obj_pathPoints = [];
    public List<Vector3> posPoints = [];

    protected override void OnCreate() => TurnObjPathPointsToPosPoints();

    public void TurnObjPathPointsToPosPoints()
    {
        foreach (var point in obj_pathPoints)
            posPoints.Add(point.Position);
    }

    /// <summary>Meant to set figures on the path; it never did.</summary>
    public void InitMinionOnThePath(int count) { }
}
