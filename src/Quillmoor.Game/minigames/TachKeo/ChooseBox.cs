namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>Lets the player pick one of the four closed tins.</summary>
public sealed class ChooseBox : Component
{
    /// <summary>Where each tin's lid and tap target are in <see cref="box"/>.</summary>
    public static readonly IReadOnlyList<(int Lid, int Target)> Entries = [(0, 1), (2, 3), (4, 7), (6, 5)];

    static readonly Vector3 Ajar = new(-20, 180, 0);

    public static ChooseBox? ins
    {
        get => field.Live;
        private set;
    }

    public required Node chooseBox { get; init; }
    public required Node obj_ads1 { get; init; }
    public required Node obj_ads2 { get; init; }

    /// <summary>Lids at the even places and tap targets at the odd ones. A lid's parent is its tin.</summary>
    public required IReadOnlyList<Node> box { get; init; }

    public bool _canClick { get; set; }
    public Node? lastHit { get; private set; }

    /// <summary>The chosen tin, from 0; -1 until there is one.</summary>
    public int Chosen { get; private set; } = -1;

    public bool boxChecked => Chosen >= 0;
    public bool box1Check => Chosen == 0;
    public bool box2Check => Chosen == 1;
    public bool box3Check => Chosen == 2;
    public bool box4Check => Chosen == 3;

    protected override void OnCreate() => ins = this;

    protected override void OnFrame()
    {
        if (!_canClick || boxChecked || CounterTap.Hit() is not { } hit)
            return;
        lastHit = hit.Collider.Node;
        for (var tin = 0; tin < Entries.Count; tin++)
            if (box[Entries[tin].Target] == lastHit)
                Choose(tin);
    }

    void Choose(int chosen)
    {
        Chosen = chosen;
        obj_ads1.Active = obj_ads2.Active = chooseBox.Active = false;
        SoundManager.Play(Sounds.Pop);
        foreach (var (tin, (lid, target)) in Entries.Index())
        {
            box[target].Active = false;
            if (tin == chosen)
                box[lid].TurnLocalTo(Ajar, 0.5f);
            else
                Effects.Poof.Fire(box[lid].Hidden().Parent!.Hidden().Position, scale: 0.6f);
        }
    }
}
