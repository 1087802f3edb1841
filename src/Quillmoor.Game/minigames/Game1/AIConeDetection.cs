namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>The doll's gaze: a fan of level rays that judges the first runner on each, and is drawn on the ground.</summary>
public sealed class AIConeDetection : Component
{
    /// <summary>A runner who moves faster than this is marked.</summary>
    const float StillSpeed = 2;

    readonly List<Node> m_goObjectIntoCone = [];
    readonly Mesh m_mConeMesh = new(() => MeshData.Empty);
    MeshData fan = MeshData.Empty;

    /// <summary>The fan lies in the x-y plane instead of on the ground.</summary>
    public bool m_bIs2D { get; init; }

    public float m_fConeLenght { get; init; } = 5;

    /// <summary>Degrees to each side.</summary>
    public float m_fAngleOfView { get; init; } = 90;

    /// <summary>How far out the drawn fan begins.</summary>
    public float m_vStartDistanceCone { get; init; } = 2;

    public bool m_bHasStartDistance { get; init; } = true;
    public required Material m_matVisibilityCone { get; init; }

    /// <summary>Despite its name, the layers that the rays can hit.</summary>
    public required int m_MaskLayerToIgnore { get; init; }

    public bool m_bShowCone { get; init; } = true;

    /// <summary>The number of sectors; there is one ray more.</summary>
    public int m_iConeVisibilityPrecision { get; init; } = 3;

    /// <summary>How far above the rays the fan is drawn.</summary>
    public float m_PostionRedzone_Y { get; init; }

    public bool Is2DCone => m_bIs2D;

    protected override void OnStart()
    {
        var corners = 2 * m_iConeVisibilityPrecision + 2;
        var sectors = Enumerable.Range(0, m_iConeVisibilityPrecision).Select(sector => 2 * sector);
        fan = new MeshData(
            new Vector3[corners],
            [.. Enumerable.Repeat(Vector3.Up, corners)],
            [.. sectors.SelectMany(k => new[] { k, k + 3, k + 1, k + 2, k + 3, k })]
        );

        var shown = Scene.Current.Add($"{Node.Name}_VisConeMesh", at: Vector3.Up * m_PostionRedzone_Y).Hidden();
        shown.With(
            new Visual
            {
                Mesh = m_mConeMesh,
                Material = m_matVisibilityCone,
                CastsShadow = false,
            }
        );
        Doll.ins!.obj_coneDetector_mesh = shown;
        Node.Active = false;
    }

    protected override void OnFrame() => DrawVisibilityCone2();

    public void UpdateAIConeDetection() => DrawVisibilityCone2();

    public void DisableCone() => m_mConeMesh.Data = MeshData.Empty;

    void DrawVisibilityCone2()
    {
        m_goObjectIntoCone.Clear();
        var (origin, forward) = (Node.Position, Node.Forward);
        for (var ray = 0; ray <= m_iConeVisibilityPrecision; ray++)
        {
            var direction = Turned(forward, m_fAngleOfView * (2f * ray / m_iConeVisibilityPrecision - 1));
            var reach = Look(origin, direction);
            fan.Positions[2 * ray] = origin + direction * (m_bHasStartDistance ? m_vStartDistanceCone : 0);
            fan.Positions[2 * ray + 1] = origin + direction * reach;
        }
        m_mConeMesh.Data = m_bShowCone ? fan : MeshData.Empty;
    }

    Vector3 Turned(Vector3 forward, float degrees)
    {
        var turned = Vector2.Transform(
            m_bIs2D ? forward.XY : forward.XZ,
            Matrix3x2.CreateRotation(degrees * Maths.ToRadians)
        );
        return (m_bIs2D ? new Vector3(turned, 0) : turned.OnGround).Normalized;
    }

    /// <summary>Follows one ray and returns how far it got.</summary>
    float Look(Vector3 origin, Vector3 direction)
    {
        var reach = m_fConeLenght;
        if (m_bIs2D && Physics.CastRay2D(origin.XY, direction.XY, m_fConeLenght, m_MaskLayerToIgnore) is { } flatHit)
            reach = Notice(flatHit);
        if (Physics.CastRay(origin, direction, m_fConeLenght, m_MaskLayerToIgnore) is not { } hit)
            return reach;

        if (Doll.ins!.isCheckAndKill && Cache.GetCharacter(hit.Collider) is { isWin: false, isDie: false } runner)
            Judge(runner);
        return Notice(hit);
    }

    float Notice(RayHit hit)
    {
        if (!m_goObjectIntoCone.Contains(hit.Collider.Node))
            m_goObjectIntoCone.Add(hit.Collider.Node);
        return hit.Distance;
    }

    static void Judge(Character runner)
    {
        var race = IngameManager.ins!;
        if (race.listWillKill.Contains(runner))
            return;
        if (runner.rb.Velocity.Length() > StillSpeed && !runner.justKilled)
        {
            if (runner.Node.Position.Z >= race.zMin)
                race.UpdateListWillKill(runner);
        }
        else if (!race.listCanLive.Contains(runner))
            race.UpdateListCanLive(runner);
    }
}
