namespace Quillmoor.Game;

/// <summary>The stopwatch that arcs up to the HUD's clock when a booster has bought more time.</summary>
public sealed class ClockFlyIn : Component
{
    public required UIRect Target { get; init; }
    public float FadeSeconds { get; set; } = 0.8f;

    /// <summary>Flies after a delay in real seconds, then fades away or simply vanishes.</summary>
    public void Fly(float delay = 0, bool fade = true, Action? landed = null)
    {
        if (delay > 0)
        {
            Tween.Call(this, delay, () => Fly(0, fade, landed));
            return;
        }

        var start = Node.LocalPosition;
        var end = new Vector3(Node.Parent!.Rect.ToLocal(Target.ScreenArea.Centre), 0);
        var control = (start + end) / 2 + new Vector3(0, 300, 0);
        Node.Active = true;
        Tween
            .Value(this, 0, 1, 1, t => Node.LocalPosition = Maths.Bezier(start, control, end, t))
            .Eased(Ease.InOutSine)
            .Then(() =>
            {
                landed?.Invoke();
                if (fade)
                    Node.Group.FadeTo(0, FadeSeconds).Then(PutAway);
                else
                    PutAway();
            });

        void PutAway() => (Node.Active, Node.Group.Alpha, Node.LocalPosition) = (false, 1, start);
    }
}
