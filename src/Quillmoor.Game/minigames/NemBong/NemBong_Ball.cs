using System.Globalization;

namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>
/// A ball from the pool: it rides in the paw, flies a curve to the box, and what the box is doing as it arrives decides
/// whether it scores, slides off the crab or comes back.
/// </summary>
public sealed class NemBong_Ball : Component
{
    public const string TextTag = "text";

    public required Visual meshRen { get; init; }
    public Color color1 { get; init; } = Palette.Red;
    public Color color2 { get; init; } = Palette.Blue;
    public Color color3 { get; init; } = Palette.Green;
    public Color color4 { get; init; } = Palette.Purple;
    public Node? handThrowFollow { get; set; }
    public bool isFollow { get; private set; }
    public int idPl { get; private set; }
    public NemBong_Player? pl { get; set; }
    public Node? target_Box { get; set; }
    public Node? target { get; private set; }
    public Vector3[] currentPath { get; private set; } = [];
    public float spdFall { get; init; } = 6;

    /// <summary>Counts the ball's lives in the pool, so that a throw from an earlier life changes nothing.</summary>
    int life;

    public bool IsInHand { get; private set; }

    public bool IsFlying { get; private set; }

    static NemBong_GameManager Boxes => NemBong_GameManager.instance!;

    public void InitBall(int id)
    {
        life++;
        StopRoutines();
        (IsInHand, IsFlying, idPl, target_Box, target) = (false, false, id, null, null);
        meshRen.Node.LocalScale = Vector3.One;
        meshRen.Tint = id switch
        {
            0 => color1,
            1 => color2,
            2 => color3,
            _ => color4,
        };
    }

    /// <summary>Nothing calls this; <see cref="FollowHand"/> is what the throw uses.</summary>
    public void Start_FollowHand() => FollowHand();

    public void FollowHand()
    {
        IsInHand = true;
        Run(Follow());
    }

    IEnumerator<Wait> Follow()
    {
        while (handThrowFollow.Live is { } hand)
        {
            Node.Position = hand.Position;
            yield return Wait.Frame;
        }
    }

    public void ThrowBall()
    {
        StopRoutines();
        IsInHand = false;
        if (pl is not { } thrower || target_Box is not { } box)
            return;
        IsFlying = true;
        var goal = box.Get<NemBong_Goal>()!;
        target = goal.GoalOf(thrower.id);
        currentPath = CalculateThePoint(target.Position, isThrow: true);
        var seconds = Vector3.Distance(currentPath[0], currentPath[2]) / thrower.spdThrow;
        var lived = life;
        Fly(currentPath, seconds).Then(() => Arrive(lived, thrower, box, goal));
        if (Boxes.isStartGame)
            thrower.isThrowAvailable = true;
        SoundManager.Play(Sounds.Throw);
    }

    /// <summary>From the ball through a point above toward the landing point; a toss back to the thrower is lower.</summary>
    public Vector3[] CalculateThePoint(Vector3 point, bool isThrow)
    {
        var p0 = Node.Position;
        var dist = Vector3.Distance(p0, point);
        var dir = dist <= 0.00001f ? Vector3.Zero : (point - p0) / dist;
        var p1 = isThrow ? p0 + dir * (dist - 12) + new Vector3(0, 5, 0) : p0 + dir * (dist - 3) + new Vector3(0, 2, 0);
        return [p0, p1, point];
    }

    /// <summary>Follows the curve at an even pace, stretched along the way it goes, spinning.</summary>
    Tween Fly(Vector3[] path, float seconds)
    {
        var curve = new Spline(path);
        var mesh = meshRen.Node;
        return Tween
            .Value(
                Node,
                0,
                1,
                seconds,
                t =>
                {
                    Node.Position = curve.At(t);
                    var stretch = 1 + 0.25f * MathF.Sin(t * MathF.PI);
                    mesh.LocalScale = new Vector3(1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch));
                    mesh.LocalRotation = Quaternion.Euler(-720 * t, 0, 0);
                }
            )
            .Linear();
    }

    void Arrive(int lived, NemBong_Player thrower, Node box, NemBong_Goal goal)
    {
        if (lived != life)
            return;
        IsFlying = false;
        meshRen.Node.LocalScale = Vector3.One;
        switch (goal.stateBox)
        {
            case State.Open:
                ThrowOnOpenBox(goal.isX3, thrower, box);
                break;
            case State.Close:
                ThrowOnCloseBox();
                break;
            default:
                ThrowOnDangerBox(thrower);
                break;
        }
    }

    /// <summary>Scores for the thrower who threw it, by the box it was thrown at.</summary>
    public void ThrowOnOpenBox(bool isx3, NemBong_Player thrower, Node box)
    {
        // The winner is chosen as the clock runs out: a later landing still splashes but no longer counts.
        var counts = Boxes.isStartGame;
        var points = isx3 ? 3 : 1;
        if (counts)
        {
            GameManager.ins!.Vibrate(50, onIOS: 15);
            ShowText(thrower, points);
            thrower.AddPoints(points);
        }
        Boxes.BallLanded?.Invoke(this, counts ? points : 0);

        var d = thrower.Node.Position - box.Position;
        var r = d with { Z = -d.Z };
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"reflect:({r.X:F2}, {r.Y:F2}, {r.Z:F2})"));
        var away = -r;
        var u = away == Vector3.Zero ? 0 : away.Normalized.X;
        var hop = new Vector3(box.Position.X + 4 * u, 0.51f, 2.51f);
        var lived = life;
        Node.JumpTo(hop, 2, 0.5f)
            .Then(() =>
            {
                if (lived != life)
                    return;
                if (box == Boxes.boxUp)
                    Node.Active = false;
                var drop = Node.Position with { Y = -2.51f, Z = 2.51f };
                Node.MoveTo(drop, Vector3.Distance(Node.Position, drop) / spdFall).Linear();
            });
    }

    void ShowText(NemBong_Player thrower, int points)
    {
        var pool = FallGuys_ObjectPooling.ins!;
        var text = pool.SpawnFromPool(TextTag);
        text.Position = (target?.Position ?? Node.Position) + new Vector3(0, 5, 0);
        var label = text.Children[0].Get<Text>()!;
        label.Value = points == 3 ? "+3" : "+1";
        label.Color = points == 3 ? new Color(1, 0, 0, 1) : new Color(0.5f, 0.5f, 0.5f, 1);
        Tween.Call(thrower.Node, 0.8f, () => pool.EnQueueObj(TextTag, text));
    }

    /// <summary>Glances off the shut crab and on past the box.</summary>
    public void ThrowOnCloseBox()
    {
        Log.Info("Nem_Bong: Nem Truot");
        Boxes.BallBounced?.Invoke(this);
        var along = currentPath[2] - currentPath[1];
        var dir = along.Length() <= 0.00001f ? Vector3.Zero : along.Normalized;
        var thrower = pl;
        var speed = thrower?.spdThrow ?? 14;
        var lived = life;
        Node.MoveTo(currentPath[2] + dir * 10, 10 / speed)
            .Then(() =>
            {
                if (lived == life)
                    Node.Active = false;
            });
    }

    /// <summary>Back at the thrower, who is knocked out by it. No box is ever dangerous, so no ball comes back.</summary>
    public void ThrowOnDangerBox(NemBong_Player thrower)
    {
        var path = CalculateThePoint(thrower.Node.Position, isThrow: false);
        var lived = life;
        Fly(path, Vector3.Distance(Node.Position, thrower.Node.Position) / thrower.spdThrow)
            .Then(() =>
            {
                if (lived != life)
                    return;
                thrower.isDead = true;
                thrower.PlayAnim(Anim.die);
                // The death clip's end, where the player gets up again.
                Tween.Call(thrower.Node, 0.9f, () => thrower.animEvents?.OnDie());
            });
    }
}
