namespace Quillmoor.Game;

/// <summary>
/// The catalogue's pictures. A minigame supplies a diorama with a camera as the resource "Posters/" and its name. It is
/// photographed once, five by four, and never comes to life: pose its cats with <c>Play</c>, as no hook of it runs.
/// </summary>
public static class Posters
{
    const int Width = 600;
    const int Height = 480;

    static readonly Dictionary<Minigame, Picture> pictures = Enum.GetValues<Minigame>()
        .ToDictionary(
            minigame => minigame,
            minigame => new Picture(Width, Height) { Stage = stage => Arrange(stage, minigame) }
        );

    static readonly Mesh Ground = Shape.Mesh(s =>
        s.Chequer(48, 48, 1.5f, Palette.White, Palette.White.Darker(0.1f), turn: (0, 45, 0))
    );

    public static Picture Of(Minigame minigame) => pictures[minigame];

    static void Arrange(Node stage, Minigame minigame)
    {
        if (Resources.Find($"Posters/{minigame}") is { } diorama)
            diorama.Spawn(stage);
        else
            StandIn(stage, (int)minigame - (int)Minigame.GameMove);
    }

    static void StandIn(Node stage, int number)
    {
        var colour = Palette.Festive[(number + 3) % Palette.Festive.Count];
        stage.Add("Ground", Ground).Get<Visual>()!.Tint = colour;
        Skins
            .All[0]
            .Spawn(stage, rotation: Quaternion.Euler(0, 160 + number % 3 * 20, 0))
            ._animator.Play(number % 2 == 0 ? "Wave" : "Run", at: 0.5f);
        var eye = stage.Add("Camera", at: new(0, 2, -4.6f), turn: new(13, 0, 0));
        eye.With(
            new Camera
            {
                FieldOfView = 30,
                Atmosphere = new()
                {
                    Horizon = Palette.Tint(colour, 0.7f),
                    FogStart = 5,
                    FogEnd = 22,
                },
            }
        );
    }
}
