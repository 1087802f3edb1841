namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>A beaten cat: limp, head over heels, and with a splash if it ends in the lava.</summary>
public sealed class Tumble : Component
{
    const float Carry = 4;
    const float Lift = 8;
    const float Somersault = 10;

    public required Node BodyPoint { get; init; }

    public static Node BodyPointOf(SkinWearer cat) => cat.tran_Rotate.Find("Hips")!;

    /// <param name="sweep">The way the saw was going, or zero for a cat whose floor has gone.</param>
    public static void Begin(SkinWearer cat, Vector3 sweep)
    {
        cat.Node.StopTweens();
        // Or the others would take it for floor.
        foreach (var piece in cat.tran_Rotate.SelfAndDescendants())
            piece.Layer = Physics.IgnoreRaysLayer;
        cat._charSkin.Look.Held = Expression.Dazed;
        cat.Node.With(new Tumble { BodyPoint = BodyPointOf(cat) });

        var ragdoll = CatRagdoll.Of(cat._charSkin);
        if (sweep == Vector3.Zero)
        {
            ragdoll.Fling(Vector3.Zero, Vector3.Right * 3);
            return;
        }
        ragdoll.Fling(sweep * Carry + Vector3.Up * Lift, Vector3.Cross(Vector3.Up, sweep) * Somersault);
        Effects.Bonk.Fire(cat.Node.Position + Vector3.Up * 0.7f, scale: 1.4f);
        Effects.Sparks.Fire(cat.Node.Position + Vector3.Up * 0.4f, scale: 1.4f);
        SoundManager.Play(Sounds.Bonk);
    }

    /// <summary>One of a cat's three last words.</summary>
    public static void Cry(SoundObject voice)
    {
        if (SoundManager.SoundIsOn)
            voice.PlaySound(Chance.Range(0, 3));
    }

    protected override void OnFrame()
    {
        if (BodyPoint.Position.Y > Crater.LavaLevel)
            return;
        Effects.LavaSplash.Fire(BodyPoint.Position with { Y = Crater.LavaLevel }, scale: 1.4f);
        SoundManager.Play(Sounds.Sizzle);
        Enabled = false;
    }
}
