namespace Quillmoor.Game;

/// <summary>Stages a guard's gun in one line.</summary>
public static class ShooterStaging
{
    /// <summary>Adds a shooter that fires corks from these muzzles, with at most <paramref name="corks"/> in the air at once.</summary>
    public static ShoootCharracter AddCorkShooter(this Scene scene, IReadOnlyList<Node> muzzles, int corks = 8)
    {
        var shooter = scene.Add("Cork shooter");
        // Every cork needs a muzzle to rest at, and every muzzle the same chance to be picked.
        var count = (corks + muzzles.Count - 1) / muzzles.Count * muzzles.Count;
        return shooter.With(
            new ShoootCharracter
            {
                listPos = [.. Enumerable.Range(0, count).Select(i => muzzles[i % muzzles.Count])],
                bullets = [.. Enumerable.Range(0, corks).Select(_ => AddCork(shooter))],
            }
        );
    }

    static Node AddCork(Node shooter)
    {
        var cork = shooter.Add("Cork", Props.Cork(), scale: 1.3f).Hidden();
        cork.With(
            new Trail
            {
                Width = 0.3f,
                Seconds = 0.18f,
                Color = Palette.Cream,
            }
        );
        return cork;
    }
}
