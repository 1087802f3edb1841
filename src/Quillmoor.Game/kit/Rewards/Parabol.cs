/*
 * Throws Tf from Begin to End in an endless routine that OnStart begins. Each round puts it back,
 * waits, works out the launch speed from the distance and then moves it frame by frame.
 */
namespace Quillmoor.Game;

/// <summary>Lobs something from one point to another, over and over.</summary>
public sealed class Parabol : Component
{
    public required Node Begin { get; init; }
    public required Node End { get; init; }
    public required Node Tf { get; init; }
    public float firingAngle { get; init; } = 45;
    public float gravity { get; init; } = 20;

    protected override void OnStart() => Run(Throw());

    IEnumerator<Wait> Throw()
    {
        while (true)
        {
            Tf.Position = Begin.Position;
            yield return Cache.GetWFS(0.25f);

            var distance = Vector3.Distance(Tf.Position, End.Position);
            // The range formula solved for speed: distance 20, gravity 20 and 45 degrees give 20,
            // so about 14.1 forward and a flight of about 1.41 seconds. The angle must lie between
            // 0 and 90.
            var speed = MathF.Sqrt(distance * gravity / Maths.Sin(2 * firingAngle));
            var (forward, upward) = (speed * Maths.Cos(firingAngle), speed * Maths.Sin(firingAngle));
            Tf.LookAt(End.Position);
            for (var elapsed = 0f; elapsed < distance / forward; )
            {
                Tf.Position += Tf.Rotation * new Vector3(0, upward - elapsed * gravity, forward) * Clock.Delta;
                elapsed += Clock.Delta;
                yield return Wait.Frame;
            }
        }
    }
}
