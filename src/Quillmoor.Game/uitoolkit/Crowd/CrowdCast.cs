using Quillmoor.Game.UIToolkit.Stubs;

namespace Quillmoor.Game.UIToolkit.Crowd;

/// <summary>How the crowd kit's characters are put together: a cat on a body, with its hitbox, splats and cries.</summary>
public static class CrowdCast
{
    /// <summary>The hitbox's own layer, which passes through the tents and the shield.</summary>
    public const int LayerHitbox = 11;

    /// <summary>The layer of the tents and the shield, which only bodies notice.</summary>
    public const int LayerProps = 12;

    public const float CatScale = 1.5f;

    static readonly Mesh ShieldMesh = Shape.Mesh(s =>
    {
        s.Cylinder(0.5f, 0.1f, Palette.Wood, turn: (90, 0, 0), segments: 18, bevel: 0.03f);
        s.Cylinder(0.36f, 0.12f, Palette.Red, turn: (90, 0, 0), segments: 18);
        s.Ball(0.12f, Palette.Gold, at: (0, 0, -0.08f));
    });

    /// <summary>Dresses a character and wires its parts into the kit's fields.</summary>
    public static T Dress<T>(Node root, int skin, int[] poses)
        where T : PlayerBase, new()
    {
        // The hitbox rides on the character's body, so without this the tents and the shield would hear it as the
        // character itself, and count a visit twice.
        Physics.IgnoreLayers(LayerHitbox, LayerProps);
        root.Tag = CrowdLiterals.TagPlayer;
        root.Layer = CrowdLiterals.LayerCharacter;
        var turner = root.Add("Rotate");
        turner.LocalScale = new(CatScale);
        var cat = Skins.All[skin].Spawn(turner);
        var ragdoll = CatRagdoll.Of(cat);
        var hitbox = turner.Add("Hitbox", at: new(0, 0.6f, 0.55f));
        hitbox.Layer = LayerHitbox;
        var collider = hitbox.With(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        var splat = Effects.Splat.Spawn(root).Node.Hidden();
        var glow = Effects.Sparkle.Spawn(root, at: new(0, 1.2f, 0)).Node.Hidden();
        var character = new T
        {
            list_IDPose = poses,
            animator = cat._animator,
            tran_Rotate = turner,
            rigid = root.With(new Body { Locks = AxisLocks.Rotation, Mass = 1 }),
            myCollider = root.With(
                new CapsuleCollider
                {
                    Radius = 0.5f,
                    Height = 2.4f,
                    Center = new(0, 1.2f, 0),
                }
            ),
            tran_Hip = cat.Node.Find("Hips"),
            effectBlood = splat,
            effectBlood_Glowing = glow,
            audio_Die = Voice(root.Add("Cry"), Sounds.CryOw),
            audio_Run = Voice(root.Add("Steps"), Sounds.FootstepsLoop, running: true),
            m_Ragdoll = ragdoll,
            list_bodyColliderScript = ragdoll.Colliders,
            tran_Spine1 = cat.Node.Find("Body")!.Add("Spine1", at: new(0.015f, 0.9f, -0.35f)),
        };
        character.colliderAttack = hitbox.With(new ColliderAttack { collider = collider, playerBase = character });
        return root.With(character);
    }

    static SoundObject Voice(Node node, AudioClip clip, bool running = false)
    {
        // The steps loop for as long as their source is switched on, and start switched off.
        var source = node.With(
            new AudioSource
            {
                Clip = clip,
                Loop = running,
                PlayOnEnable = running,
                Volume = 0.6f,
            }
        );
        source.Enabled = !running;
        return node.With(new SoundObject { listDataSound = [clip], audioSource = source });
    }

    /// <summary>A shield lying on the floor, for a character to pick up.</summary>
    public static Node AddShield(Node parent, Vector3 at)
    {
        var shield = parent.Add("Shield", ShieldMesh, at: at + new Vector3(0, 0.6f, 0), turn: new(-50, 0, 0));
        shield.Tag = CrowdLiterals.TagShield;
        shield.Layer = LayerProps;
        shield.With(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        return shield;
    }

    /// <summary>A tent that hides whoever stands inside it.</summary>
    public static Node AddTent(Node parent, Vector3 at, Color stripe)
    {
        var tent = parent.Add("Tent", Props.Tent(stripe), at: at, scale: 0.5f);
        tent.Tag = CrowdLiterals.TagBuildings;
        tent.Layer = LayerProps;
        tent.With(
            new BoxCollider
            {
                Size = new(4.4f, 6, 4.4f),
                Center = new(0, 3, 0),
                IsTrigger = true,
            }
        );
        return tent;
    }

    /// <summary>A cat on a low podium that falls and gets up by the keys; <paramref name="test"/> is its script.</summary>
    public static void AddTestCat(Node parent, Runner_GEN_TEST test, Vector3 at, int skin, string caption)
    {
        parent.Add("Podium", Props.Podium(1.1f, 0.3f, Palette.Lilac), at: at);
        var root = parent.Add(caption, at: at + new Vector3(0, 0.3f, 0), turn: new(0, 180, 0));
        root.LocalScale = new(CatScale);
        var cat = Skins.All[skin].Spawn(root);
        test.m_Ragdoll = CatRagdoll.Of(cat);
        test.m_Animator = cat._animator;
        if (test is GetUpTest getUp)
            getUp.OrientTransform = cat.Node.Find("Hips")!;
        root.With(test);
        parent.AddWorldLabel(caption, at + new Vector3(0, 3.3f, 0), 0.36f);
    }
}
