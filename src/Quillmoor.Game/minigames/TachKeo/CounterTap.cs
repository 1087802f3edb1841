namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>What the player taps on the counter.</summary>
static class CounterTap
{
    /// <summary>What this frame's press hit. One on a button or a screen never reaches the counter.</summary>
    public static RayHit? Hit()
    {
        if (!Pointer.Pressed || UIRaycast.IsPointerOverUI)
            return null;
        var hit = Physics.CastRay(Camera.Main!.ScreenToRay(Pointer.Position));
        if (hit is not null)
            Log.Info("Something Hit");
        return hit;
    }
}
