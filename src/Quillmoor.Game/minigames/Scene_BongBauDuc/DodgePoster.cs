/*
 * Poses a still of the game from the game's own models: the lawn, five far gates with the middle
 * one open, a monster on its way down the middle column and two running cats. One loop serves both
 * directions, its counter picking a column for the gates and a row for the arrows.
 */
namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>The catalogue's picture: cats scattering from a monster that charges down its lane.</summary>
static class DodgePoster
{
    [Resource("Posters/Scene_BongBauDuc")]
    static void Build(Node root)
    {
        Lawn.Build(root);
        for (var lane = 0; lane < 5; lane++)
        {
            var gate = root.Add("Arch", GateModel.Far.Arch, Lawn.CellAt(lane) with { Z = Lawn.HalfDepth + 0.3f });
            gate.Add(
                "Gate",
                lane == 2 ? GateModel.LitLamp : GateModel.Far.Door,
                lane == 2 ? GateModel.Far.LampPlace : default
            );
            // Cells 2, 7, 12, 17 and 22 make up the middle column. The arrow mesh is one unit
            // square and points along +z, so it is stretched to a cell and turned round to point
            // away from the gate.
            root.Add(
                "Arrow",
                LaneWarning.Still,
                Lawn.CellAt(5 * lane + 2) with
                {
                    Y = 0.03f,
                },
                new(0, 180, 0)
            ).LocalScale = new Vector3(Lawn.CellWidth, 1, Lawn.CellDepth);
        }
        var monster = MonsterModel.All[0].Spawn(root, new Vector3(0, 0, 3.2f), Quaternion.Euler(0, 180, 0));
        monster.Node.LocalScale = new Vector3(0.72f);
        monster.Animator.Play("attack", at: 0.33f);
        Skins
            .All[0]
            .Spawn(root, new Vector3(-1.55f, 0, -0.6f), Quaternion.Euler(0, 215, 0))
            ._animator.Play("Run", at: 0.2f);
        Skins.All[4].Spawn(root, new Vector3(1.7f, 0, 0), Quaternion.Euler(0, 145, 0))._animator.Play("Run", at: 0.7f);
        root.Add("Camera", at: new(0, 3.3f, -7), turn: new(13, 0, 0))
            .With(new Camera { FieldOfView = 33, Atmosphere = Skies.Noon });
    }
}
