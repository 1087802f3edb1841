namespace Quillmoor.Engine;

/// <summary>Tweens of a node's pose. The node owns them.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(
                node,
                node,
                static n => n.Position,
                static (n, v) => n.Position = v,
                position,
                seconds,
                Vector3.Lerp
            );

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.To(
                node,
                node,
                static n => n.LocalPosition,
                static (n, v) => n.LocalPosition = v,
                position,
                seconds,
                Vector3.Lerp
            );

        /// <summary>Moves along one axis of the world and leaves the other two free.</summary>
        public Tween MoveTo(Axis axis, float value, float seconds) =>
            Tween.To(
                node,
                (node, axis),
                static on => on.node.Position[(int)on.axis],
                static (on, v) => on.node.Position = on.node.Position.With(on.axis, v),
                value,
                seconds,
                float.Lerp
            );

        public Tween MoveLocalTo(Axis axis, float value, float seconds) =>
            Tween.To(
                node,
                (node, axis),
                static on => on.node.LocalPosition[(int)on.axis],
                static (on, v) => on.node.LocalPosition = on.node.LocalPosition.With(on.axis, v),
                value,
                seconds,
                float.Lerp
            );

        /// <summary>Moves by an offset in its parent's space.</summary>
        public Tween MoveBy(Vector3 offset, float seconds) =>
            node.FromStart(seconds, node => node.LocalPosition, (from, t) => node.LocalPosition = from + offset * t);

        /// <summary>Turns the short way round.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            Tween.To(
                node,
                node,
                static n => n.Rotation,
                static (n, v) => n.Rotation = v,
                rotation,
                seconds,
                Quaternion.Slerp
            );

        public Tween TurnTo(Vector3 angles, float seconds) => node.TurnTo(Quaternion.Euler(angles), seconds);

        public Tween TurnLocalTo(Vector3 angles, float seconds) =>
            Tween.To(
                node,
                node,
                static n => n.LocalRotation,
                static (n, v) => n.LocalRotation = v,
                Quaternion.Euler(angles),
                seconds,
                Quaternion.Slerp
            );

        /// <summary>Turns about its own axes through the full angles, however large.</summary>
        public Tween SpinBy(Vector3 angles, float seconds) =>
            node.FromStart(
                seconds,
                node => node.LocalRotation,
                (from, t) => node.LocalRotation = from * Quaternion.Euler(angles * t)
            );

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(
                node,
                node,
                static n => n.LocalScale,
                static (n, v) => n.LocalScale = v,
                scale,
                seconds,
                Vector3.Lerp
            );

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Hops to a place of the world in arcs of the given height. Linear unless told otherwise.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds, int hops = 1) =>
            node.FromStart(
                    seconds,
                    node => node.Position,
                    (from, t) =>
                    {
                        var hop = t * hops % 1;
                        node.Position = Vector3.Lerp(from, position, t) + Vector3.Up * (4 * height * hop * (1 - hop));
                    }
                )
                .Linear();

        /// <summary>Follows a smooth path through points of the world, at an even pace along its length.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> points, float seconds, bool faceAhead = false) =>
            node.FromStart(
                seconds,
                node => new Spline([node.Position, .. points]),
                (path, t) =>
                {
                    if (faceAhead && path.At(t + 0.01f) - path.At(t - 0.01f) is var ahead && ahead != Vector3.Zero)
                        node.Rotation = Quaternion.Look(ahead);
                    node.Position = path.At(t);
                }
            );

        /// <summary>
        /// Follows straight segments from where it stands through the points, at an even pace, in its parent's space
        /// when <paramref name="local"/> is set and in the world's otherwise. With <paramref name="lookAhead"/> it
        /// faces the point that share of the path further on. Linear unless told otherwise; a repeat starts again
        /// from where the first lap began.
        /// </summary>
        public Tween MoveThrough(
            IReadOnlyList<Vector3> points,
            float seconds,
            bool local = false,
            float lookAhead = 0
        ) =>
            node.FromStart(
                    seconds,
                    node => new Polyline([local ? node.LocalPosition : node.Position, .. points]),
                    (path, t) =>
                    {
                        var here = path.At(t);
                        if (local)
                            node.LocalPosition = here;
                        else
                            node.Position = here;
                        var ahead = path.At(t + lookAhead) - here;
                        if (lookAhead <= 0 || ahead == Vector3.Zero)
                            return;
                        var parent = local ? node.Parent : null;
                        node.Rotation = Quaternion.Look(parent is null ? ahead : parent.Rotation * ahead);
                    }
                )
                .Linear();

        /// <summary>Goes round a closed path through points of the world for ever, facing the way ahead.</summary>
        public Tween MoveRound(Vector3[] points, float lapSeconds)
        {
            var path = new Spline(points, closed: true);
            return Tween.Value(node, 0, 1, lapSeconds, Show).Linear().Repeat();

            void Show(float t)
            {
                node.Position = path.At(t);
                node.LookAt(path.At((t + 0.01f) % 1));
            }
        }

        /// <summary>Trembles and dies down. It adds to whatever else moves the node.</summary>
        public Tween Shake(Vector3 strength, float seconds, float perSecond = 14) =>
            node.Wobble(
                seconds,
                t => strength * Tremble(t * seconds * perSecond),
                change => node.LocalPosition += change
            );

        public Tween Shake(float strength, float seconds) => node.Shake(new Vector3(strength), seconds);

        /// <summary>Swells by the amount and springs back.</summary>
        public Tween Punch(float amount, float seconds) =>
            node.Wobble(
                seconds,
                t => new Vector3(amount * 1.2f * MathF.Sin(t * 3 * MathF.PI)),
                change => node.LocalScale += change
            );

        Tween Wobble(float seconds, Func<float, Vector3> offsetAt, Action<Vector3> add)
        {
            var applied = Vector3.Zero;
            return Tween.Value(node, 0, 1, seconds, Show).Linear();

            void Show(float t)
            {
                var offset = offsetAt(t) * (1 - t);
                add(offset - applied);
                applied = offset;
            }
        }

        Tween FromStart<T>(float seconds, Func<Node, T> read, Action<T, float> show) =>
            new FromStartTween<T>(node, seconds, read, show);
    }

    // Three unrelated rates look random without drawing on the run's chance.
    static Vector3 Tremble(float cycles) => Vector3.Sin(new Vector3(1, 1.31f, 0.77f) * (cycles * MathF.Tau));
}

/// <summary>A tween that shows each progress from what it read as it began, kept in a field rather than in two closures.</summary>
sealed class FromStartTween<T>(Node node, float seconds, Func<Node, T> read, Action<T, float> show)
    : Tween(node, seconds, begin: null)
{
    T start = default!;

    private protected override void Begin() => start = read(node);

    private protected override void Show(float progress) => show(start, progress);
}
