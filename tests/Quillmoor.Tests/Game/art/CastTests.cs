/*
 * Drives the animators of a skin, the guard, the doll and a monster through the Stage, and checks
 * the states they reach and the poses they take; a last test measures the meshes of the skins.
 * xUnit makes a new instance of the class for each test and each data row, so every case has its
 * own stage. Time passes only in stage.Run, so an order shows in State after a run and not before.
 * Animator.UnknownNames is static and is read last, when the orders or clips have been played.
 */
namespace Quillmoor.Tests;

public sealed class CastTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    // A bare word is a trigger; + and - raise and lower a flag or number.
    [Theory]
    [InlineData("run runkth jump ride attack win die idle", "Run Scamper Jump Ride Attack Win Die Idle")]
    [InlineData("pose_0 pose_8 fall fall_end fall fallEnd goal gotShot", "pose_0 pose_8 Fall Land Fall Land Win Die")]
    [InlineData("+speed -speed +speed jump fall idle", "Move Idle Move Jump Fall Move")]
    [InlineData("+Start +Step +Slip -Slip -Step +Win +Dance", "Pull Step Slip Step Pull Win Dance")]
    [InlineData("+Start +Fall +Step +Die +Dance", "Pull Fall Fall Die Die")]
    public void The_cat_answers_the_minigames(string orders, string states)
    {
        var animator = Skins.All[0].Spawn()._animator;
        // Select is lazy: the orders are carried out one at a time while string.Join reads seen.
        // The check of UnknownNames must therefore follow the join, and reading seen twice would
        // play the orders twice.
        var seen = orders
            .Split(' ')
            .Select(order =>
            {
                if (order[0] is '+' or '-')
                    animator.SetBool(order[1..], order[0] == '+');
                else
                    animator.SetTrigger(order);
                // The animator gets a tenth of a second to act on each order. In the row with
                // speed, the closing idle gives Move and not Idle, because the speed flag is still
                // raised.
                stage.Run(0.1f);
                return animator.State;
            });
        Assert.Equal(states, string.Join(' ', seen));
        Assert.Empty(Animator.UnknownNames);
    }

    [Fact]
    public void Every_state_of_the_cast_plays_out_and_leads_somewhere_known()
    {
        Animator[] cast =
        [
            Skins.All[0].Spawn()._animator,
            GuardModel.Template.Spawn().Animator,
            DollModel.Template.Spawn().Animator,
            MonsterModel.All[0].Spawn().Animator,
        ];
        foreach (var animator in cast)
        foreach (var state in animator.Machine.States)
        {
            animator.Play(state.Name);
            // Running a tenth of a second past the clip's end also covers whatever the state leads
            // to.
            stage.Run(state.Clip.Seconds + 0.1f);
            // The length is the distance from the world's origin, so a part flung away by a bad
            // pose fails, and so does NaN, which sorts below 0.
            Assert.All(animator.Node.SelfAndDescendants(), node => Assert.InRange(node.Position.Length(), 0, 12));
        }
        Assert.Empty(Animator.UnknownNames);
    }

    [Fact]
    public void Every_skin_is_light_enough_for_a_crowd_and_fits_under_its_marker()
    {
        Assert.Equal(31, Skins.All.DistinctBy(skin => skin.Name).Count());
        Assert.All(
            Skins.All,
            template =>
            {
                var skin = template.Spawn();
                var pieces = skin.Look.Pieces;
                // Points are stored relative to their piece's joint, so each is taken to world
                // space before the heights are compared.
                var top = pieces.Max(piece => piece.Crowd.Data.Positions.Max(point => piece.Joint.ToWorld(point).Y));
                // Three indices make a triangle, so a whole skin has 500 to 1700 triangles.
                Assert.InRange(pieces.Sum(piece => piece.Crowd.Data.Indices.Length / 3), 500, 1700);
                Assert.InRange(top, skin.Look.Outfit.Height - 0.15f, skin.obj_mark.Position.Y);
            }
        );
    }
}
