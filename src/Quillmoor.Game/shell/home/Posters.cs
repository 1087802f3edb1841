namespace Quillmoor.Game;

/// <summary>
/// The catalogue's pictures. A minigame supplies a diorama with a camera as the resource "Posters/" and its name. It is
/// photographed once, five by four, and never comes to life: pose its cats with <c>Play</c>, as no hook of it runs.
/// A poster is kept once taken: taken anew at each return to Home, six of them held up the first frames after the
/// loading screen and left over 20 MB of garbage, far more than the 1.1 MB that each one keeps.
/// </summary>
public static class Posters
{
    const int Width = 600;
    const int Height = 480;

    static readonly Dictionary<Minigame, Picture> pictures = Enum.GetValues<Minigame>()
        .Where(minigame => minigame != Minigame.None)
        .ToDictionary(
            minigame => minigame,
            minigame => new Picture(Width, Height)
            {
                Stage = stage => Resources.Load($"Posters/{minigame}").Spawn(stage),
                KeptOnceTaken = true,
            }
        );

    public static Picture Of(Minigame minigame) => pictures[minigame];
}
