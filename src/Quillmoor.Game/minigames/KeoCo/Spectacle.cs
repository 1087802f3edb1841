namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>What answers the match without bearing on it: dust, grunts, the crowd, and the winners' places on the podium.</summary>
public sealed class Spectacle : Component
{
    const float PodiumHeight = 0.7f;

    const float HaulDelay = 0.3f,
        HaulSeconds = 1.2f;

    public required G8_MatchManager Rope { get; init; }
    public required G8_Guillotine Blade { get; init; }
    public required Crowd Crowd { get; init; }

    protected override void OnCreate()
    {
        Node.Add("Podium", Props.Podium(1.1f, PodiumHeight, Site.Ours), Site.Podium);
        // Each step raises three puffs, and a puff lasts over several steps.
        Effects.Dust.Prepare(9);
        Rope.Stepped += Strain;
        Rope.Dancing += GatherWinners;
        Blade.Cut += Snap;
    }

    void Strain(bool ours)
    {
        SoundManager.Play(ours ? Sounds.Heave : Sounds.RopeCreak, 0.7f);
        Crowd.Excitement = ours ? 1.8f : 1;
        var dragged = ours ? Rope.enemyAnims : Rope.teamAnims;
        for (var place = 0; place < 5; place += 2)
            if (!dragged[place].isFell)
                Effects.Dust.Fire(dragged[place].Node.Position, Palette.Cream, scale: 0.8f);
    }

    // The blade is hauled back up after the cut, out of the view of the fall.
    void Snap()
    {
        var rest = Blade.Node.LocalPosition.Y + G8_Guillotine.movingDist;
        Blade.Node.MoveLocalTo(Axis.Y, rest, HaulSeconds).Eased(Ease.InOutSine).Delayed(HaulDelay);
        var cut = Site.Middle + Vector3.Up * Site.RopeHeight;
        Effects.Bonk.Fire(cut);
        Effects.Crumbs.Fire(cut, Palette.Orange);
        SoundManager.Play(Sounds.RopeSnap);
        SoundManager.Play(G8_GameManager.Ins!.isWin ? Sounds.Cheer : Sounds.Groan, 0.6f);
        Crowd.Excitement = 2.5f;
    }

    // The winning view looks at the back of the deck, wherever the rope has left the team.
    void GatherWinners()
    {
        var mates = Array.FindAll(Rope.teamAnims, cat => cat.Node.Active && !cat.isFell && !cat.isPlayer);
        foreach (var (i, mate) in mates.Index())
        {
            var place = i == 8 ? new Vector3(0, 0, 3.4f) : new((i % 2 * 2 - 1) * 1.9f, 0, i / 2 * 1.7f - 2);
            HopTo(mate, Site.Podium + place);
        }
        HopTo(G8_PlayerController.ins!, Site.Podium + Vector3.Up * PodiumHeight).Node.ScaleTo(1.35f, 1);
        Effects.ConfettiRain.AttachTo(Node, Site.Podium, shown: true);
    }

    static G8_PlayerController HopTo(G8_PlayerController cat, Vector3 place)
    {
        cat.tran_Rotate.SetPose(cat.Node.Position, Quaternion.Identity);
        cat.Node.JumpTo(place, 1, 1.5f, hops: 4);
        return cat;
    }
}
