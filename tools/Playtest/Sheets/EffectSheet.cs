/*
 * Stages a cat on a chequered lawn for each particle template among the public fields of Effects,
 * and shoots it 0.15 s and 0.5 s after the effect is attached. The fields are found by reflection,
 * so a new template gets its pictures without a change here, and a field of another type is passed
 * over. StageCat builds each scene and Clear empties it before the next. The win firework comes
 * last, on a stage with a wider view.
 */
namespace Quillmoor.Playtest;

/// <summary>Every effect on a cat, early and late, and the win firework from start to end.</summary>
static class EffectSheet
{
    static readonly Mesh Lawn = Shape.Mesh(s => s.Chequer(80, 80, 2, Palette.Grass, Palette.Tint(Palette.Grass, 0.1f)));

    [Sheet("effects")]
    static void Shoot(Studio studio)
    {
        foreach (var field in typeof(Effects).GetFields())
        {
            if (field.GetValue(null) is not Template<Particles> effect)
                continue;
            var cat = StageCat(studio, fieldOfView: 40);
            var aloft =
                effect == Effects.Bonk
                || effect == Effects.Sparks
                || effect == Effects.Sparkle
                || effect == Effects.Firework;
            effect.AttachTo(cat, at: new(0, aloft ? 1.6f : 0, 0), shown: true);
            if (effect == Effects.SpeedTrail || effect == Effects.Smoke)
            {
                // These two are shot on a moving cat: it starts at x = -2, turned to face along
                // +x, the way it is then moved.
                cat.SetPose(new(-2, 0, 0), Quaternion.Euler(0, 90, 0));
                cat.MoveBy(new(6, 0, 0), 1).Linear();
            }
            studio.Run(0.15f);
            studio.Shoot($"effect-{field.Name}-early", 300, 300);
            studio.Run(0.35f);
            studio.Shoot($"effect-{field.Name}-late", 300, 300);
            studio.Clear();
        }

        StageCat(studio, fieldOfView: 60);
        var camera = Camera.Main!.Node;
        Effects.WinFirework.Spawn(at: camera.Position + 9 * camera.Forward);
        for (var shot = 0; shot < 5; shot++)
        {
            // The five shots fall 0.28, 0.56, 0.84, 1.12 and 1.4 s after the spawn.
            studio.Run(0.28f);
            studio.Shoot($"win-{shot}");
        }
    }

    static Node StageCat(Studio studio, float fieldOfView)
    {
        studio.Build(scene =>
        {
            scene.Atmosphere = Skies.Noon with { FogStart = 15, FogEnd = 45 };
            scene
                .Add("Camera", at: new(0, 3.6f, -7), turn: new(18, 0, 0))
                .With(new Camera { FieldOfView = fieldOfView });
            scene.Add("Lawn", Lawn);
        });
        return Skins.All[0].Spawn(rotation: Quaternion.Euler(0, 180, 0)).Node;
    }
}
