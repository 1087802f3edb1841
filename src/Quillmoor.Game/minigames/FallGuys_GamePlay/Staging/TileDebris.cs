/*
 * Keeps the last 64 tiles dropped in a ring and draws each for 0.55 seconds as it shrinks, turns
 * and sinks. TileLook.Drop reaches Add through ins, which is set in OnCreate. Draw works out the
 * pose from the time stored with the piece, so nothing has to be moved or cleared between
 * pictures.
 */
namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The tiles that have just given way, tumbling and dwindling. They are only for show.</summary>
public sealed class TileDebris : Drawable
{
    const float Seconds = 0.55f;
    const float Earshot = 5;

    public static TileDebris? ins
    {
        get => field.Live;
        private set;
    }

    readonly (Mesh? Mesh, Matrix4x4 Placement, float Since)[] pieces = new (Mesh?, Matrix4x4, float)[64];
    int next;
    float quietUntil;

    public required SoundObject Sound { get; init; }

    protected override void OnCreate() => ins = this;

    public void Add(Mesh mesh, in Matrix4x4 placement)
    {
        pieces[next] = (mesh, placement, Clock.Time);
        next = (next + 1) % pieces.Length;

        var distance = Vector3.Distance(placement.Translation, FallGuys_PlayerController.ins!.Node.Position);
        if (distance > Earshot || Clock.Time < quietUntil || !SoundManager.SoundIsOn)
            return;
        quietUntil = Clock.Time + 0.12f;
        // The index has already moved on, so its remainder steps the pitch from 0.8 to 1.2.
        Sound.audioSource.Pitch = 0.8f + 0.1f * (next % 5);
        Sound.audioSource.PlayOneShot(Sounds.Pop, 0.35f);
    }

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            var age = (Clock.Time - pieces[i].Since) / Seconds;
            if (pieces[i].Mesh is not { } mesh || age >= 1)
                continue;
            var placement =
                Matrix4x4.CreateScale(0.95f * (1 - age))
                * Matrix4x4.CreateFromAxisAngle(Vector3.AtYaw(137 * i), 2 * age)
                * pieces[i].Placement;
            // Lowered along the world's height, after the turn: 1.75 units at age 0.5, 5 at the
            // end.
            placement.M42 -= age * (2 + 3 * age);
            list.Add(mesh, Material.Default, placement, Palette.Red);
        }
    }
}
