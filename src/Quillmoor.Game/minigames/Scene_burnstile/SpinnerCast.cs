/*
 * Describes how a cat is put together, for SpinnerScene to spawn and for the match to keep as its
 * player prefab. Both kinds get a sensor, which the saws can hit, and a voice; the player adds
 * hidden fireworks for a win, and a bot adds an agent that walks it. The player's joystick is not
 * set here: SpinnerScene hands it over after spawning.
 */
namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The player and the bots, ready to be put on the ring.</summary>
public static class SpinnerCast
{
    public static readonly Template<BurnStile_Player> Player = new(
        "Player",
        root =>
        {
            // A winner faces the camera, so these lie behind it.
            var (shells, poppers) = (root.Add("Shells").Hidden(), root.Add("Poppers").Hidden());
            Effects.Shell(0, Palette.Mint, Palette.Teal, Palette.White).Spawn(shells, new(1.3f, 4.2f, -1.5f));
            Effects.Shell(0.4f, Palette.Yellow, Palette.Pink, Palette.White).Spawn(shells, new(-1.4f, 3.6f, -1.5f));
            Effects.Shell(0.9f, Palette.Sky, Palette.Blue, Palette.White).Spawn(shells, new(0.2f, 4.6f, -1.5f));
            foreach (var side in (float[])[-1, 1])
                Effects.Confetti.Spawn(poppers, new(1.8f * side, 0, 0), Quaternion.Euler(0, 0, 18 * side));
            return root.With(
                new BurnStile_Player
                {
                    moveSpeed = BurnStile_GameManager.WalkSpeed,
                    Sensor = AddSensor(root),
                    sfxChar = AddVoice(root),
                    firework1 = shells,
                    firework2 = poppers,
                }
            );
        }
    );

    public static readonly Template<BurnStile_Bot> Bot = new(
        "Bot",
        root =>
        {
            // Added for its effect on the cat alone; unlike the player, a bot is not given the
            // node.
            AddSensor(root);
            return root.With(
                new BurnStile_Bot
                {
                    agent = root.With(new NavAgent { Speed = 2.4f, Radius = 0.45f }),
                    dieEff = Effects.Poof,
                    sfxChar = AddVoice(root),
                }
            );
        }
    );

    /// <summary>
    /// Tumble.Cry picks a number from 0 to 2, so the count here and the range there must change
    /// together.
    /// </summary>
    static SoundObject AddVoice(Node cat) => cat.WithSounds(Sounds.CryOw, Sounds.CryEek, Sounds.CryOof);

    // Slimmer than the cat, so that a near miss is a miss.
    static Node AddSensor(Node cat)
    {
        // A child of its own, so that its layer can differ from that of the cat's body.
        var sensor = cat.Add("Sensor");
        sensor.Layer = SpinnerLayers.Cat;
        sensor.With(
            new CapsuleCollider
            {
                Radius = 0.22f,
                Height = 1.4f,
                Center = new(0, 0.8f, 0),
                IsTrigger = true,
            }
        );
        // Kinematic, so the sensor follows the cat and is not moved by forces.
        sensor.With(new Body { IsKinematic = true });
        return sensor.With(new BurnStile_Collider()).Node;
    }
}
