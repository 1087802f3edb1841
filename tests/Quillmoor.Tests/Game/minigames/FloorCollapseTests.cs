using Quillmoor.Game.Minigames.SutDat;

namespace Quillmoor.Tests;

public class FloorCollapseTests
{
    const string Floe = "Sut_Dat";

    static Sut_Dat_GameController Match => Sut_Dat_GameController.instance;
    static Sut_Dat_PlayerController Rules => Sut_Dat_PlayerController.instance;
    static Sut_Dat_MyPlayer Cat => Rules.myPlayer;

    static List<Sut_Dat_Brick> Bricks => World.FindAll<Sut_Dat_Brick>();

    static Sut_Dat_Brick BrickAt(Vector3 point) => Bricks.MinBy(brick => (brick.Node.Position - point).Flat.Length())!;

    static Driver Started(int level = 1, int seed = 1)
    {
        var game = Driver.Into(Floe, level, seed);
        game.TapAt(Hand.Rest);
        game.RunUntil(() => Match.isPlay);
        return game;
    }

    [Fact]
    public void A_broken_brick_lets_rays_and_cats_through()
    {
        using var game = Started();
        var brick = BrickAt(Cat.Node.Position);
        brick.Break();
        game.Run(0.1f);

        Assert.Null(Physics.CastRay(brick.Node.Position + Vector3.Up, Vector3.Down, 2, triggers: false));
        game.RunUntil(() => Cat.isDie, seconds: 3);
    }
}
