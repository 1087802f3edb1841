namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>A scripted hop that rises and falls under the scene's gravity, and ends exactly on its target.</summary>
static class HopArc
{
    public static IEnumerator<Wait> Fly(Node hopper, Vector3 target, float rise, float seconds)
    {
        var (start, body) = (hopper.Position, hopper.Get<Body>());
        var height = start.Y;
        hopper.LookAt(target with { Y = height });
        for (var time = 0f; time <= seconds; time += Clock.Delta)
        {
            hopper.Position = Vector3.Lerp(start, target, time / seconds) with { Y = height };
            body?.Velocity = Vector3.Zero;
            yield return Wait.Frame;
            height += rise * Clock.Delta;
            rise += Physics.Gravity.Y * Clock.Delta;
        }
        hopper.SetPose(target, Quaternion.Identity);
    }
}
