/*
 * Puts together the node tree, animator and skin of a cat under a given root. Build creates the
 * joints through its local Piece, which also notes the meshes for each joint, and then hands the
 * joints to the animator and the meshes to CatLook. The order of the joints is a contract with
 * CatPose, which finds bones by index. Capsule stands apart and only makes a collider of the cat's
 * height.
 */
namespace Quillmoor.Game;

/// <summary>Assembles a cat: feet at the origin, facing +z.</summary>
public static class CatRig
{
    /// <summary>To the tips of the ears, without a hat.</summary>
    public const float Height = 1.8f;

    /// <summary>The head's joint over the feet, at rest: the body's and the neck's rise.</summary>
    public const float HeadJoint = 0.8f;

    /// <summary>A capsule from the feet to the ears: the body by which the rules touch a cat.</summary>
    public static CapsuleCollider Capsule(float radius, bool trigger = false, float? friction = null)
    {
        // Centred at half the height, 0.9, so that the capsule spans 0 to 1.8 from the feet up.
        var capsule = new CapsuleCollider
        {
            Radius = radius,
            Height = Height,
            Center = new(0, Height / 2, 0),
        };
        if (trigger)
            capsule.IsTrigger = true;
        // Null keeps the collider's own friction, while 0 counts as a real value and is set.
        if (friction is { } grip)
            capsule.Friction = grip;
        return capsule;
    }

    public static CharSkin Build(Node root, Outfit outfit)
    {
        // Filled by Piece as a side effect and copied into CatLook at the end, so each piece must
        // be made before that.
        List<(Node, Mesh, Mesh)> pieces = [];
        var hips = root.Add("Hips");
        var body = Piece(hips, "Body", (0, 0.34f, 0), meshes => meshes.Body);
        // With the body's 0.34 this gives 0.8, the value of HeadJoint; change them together.
        var head = Piece(body, "Head", (0, 0.46f, 0.01f), meshes => meshes.Head);
        var face = head.Add("Face", at: new(0, CatMeshes.HeadRise, 0));
        // Made ahead of the animator's list because the weapon is hung from it further down.
        var rightArm = Piece(body, "RightArm", (0.26f, 0.36f, 0.04f), meshes => meshes.Arm);

        // In the order CatPose expects.
        var animator = root.With(
            new Animator(
                CatMoves.Machine,
                hips,
                body,
                head,
                Piece(head, "Ears", (0, CatMeshes.HeadRise + CatMeshes.EarRise, 0), meshes => meshes.Ears),
                Piece(body, "Tail", (0, 0.06f, -0.24f), meshes => meshes.Tail),
                Piece(body, "Cape", (0, 0.44f, -0.17f), meshes => meshes.Cape),
                Piece(body, "LeftArm", (-0.26f, 0.36f, 0.04f), meshes => meshes.Arm),
                rightArm,
                Piece(hips, "LeftLeg", (-0.15f, 0.327f, 0), meshes => meshes.Leg),
                Piece(hips, "RightLeg", (0.15f, 0.327f, 0), meshes => meshes.Leg)
            )
        );
        animator.Play("Idle");

        // Hung from the root and not the hips, so the marker doesn't bob or tip with the pose.
        var marker = root.Add("Marker", at: new(0, outfit.Height + 0.15f, 0)).Hidden();
        marker.With(new PlayerMarker());
        var weapon = rightArm.Add("Weapon", at: new(0, -0.31f, 0.03f));
        return root.With(
            new CharSkin
            {
                _animator = animator,
                _outline = hips.With(new Outline { Enabled = false }),
                obj_mark = marker,
                weaponTrans = weapon,
                knife = weapon.Add("Knife"),
                Look = hips.With(
                    new CatLook
                    {
                        Outfit = outfit,
                        Animator = animator,
                        Face = face,
                        Pieces = [.. pieces],
                    }
                ),
            }
        );

        // Adds the joint even when the outfit has no mesh for it, so the animator still gets all
        // its bones. A piece with a crowd mesh is expected to have a close-up one as well.
        Node Piece(Node parent, string name, Xyz joint, Func<CatMeshes, Mesh?> pick)
        {
            var node = parent.Add(name, at: joint);
            if (pick(outfit.Crowd) is { } crowd)
                pieces.Add((node, crowd, pick(outfit.CloseUp)!));
            return node;
        }
    }
}
