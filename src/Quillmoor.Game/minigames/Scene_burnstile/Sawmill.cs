/*
 * Build makes the floor first, then the two arms, then the saws, since each saw must be given its
 * arm, and at last hands all of it to the BurnStile_Map that it returns. Rollers hang on the
 * bottom arm itself, and blades on a Blades node of their arm, so each kind can be switched apart
 * from the others while turning with its arm. AddSaw gives each the same tag, Saw and trigger,
 * whatever its looks.
 */
namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>Puts the floor, both arms and every saw together into the layout object.</summary>
static class Sawmill
{
    /// <summary>The first saw comes after three seconds, and the arms first cross well away from the player.</summary>
    const float BottomYaw = 20,
        TopYaw = 100;

    /// <summary>
    /// The bots reckon by a point this many degrees behind the saw. That saves those who jump too early, except near
    /// the hub, where the saw takes longest to pass.
    /// </summary>
    const float ReferenceLag = 3;

    public static BurnStile_Map Build(Node map)
    {
        var parts = BasaltRing.AddSlabs(map);
        // Made into arrays at once, so that MakeFloor runs once for each slab although the points
        // are used twice below. The points at an index belong to the slab at that index.
        Node[][] points = [.. parts.Select(BasaltRing.MakeFloor)];
        // Belongs to the map and not to an arm, so it stays put while the arms sweep past it. Both
        // arms measure their reversal against it.
        var mark = map.Add("Reversal mark", at: Vector3.Forward * BasaltRing.Outer);

        var bottom = map.Add("Bottom arm", turn: new(0, BottomYaw, 0));
        var (hub, lowBlades) = (bottom.Add("Hub", SawModels.Hub), bottom.Add("Blades"));
        var spinner = bottom.With(
            new BurnStile_Spinner
            {
                cc = hub,
                goDanhDau = mark,
                diemTinhGoc = AddReference(bottom, -ReferenceLag),
                diemTinhGoc2 = AddReference(bottom, 180 - ReferenceLag),
            }
        );

        var top = map.Add("Top arm", turn: new(0, TopYaw, 0));
        // The top arm turns the other way and its reference has no lag. Its mast hangs under the
        // blades, so hiding them hides it too.
        var (reference, highBlades) = (AddReference(top, 0), top.Add("Blades"));
        var mast = highBlades.Add("Mast", SawModels.Mast);
        var topSpinner = top.With(
            new BurnStile_Spinner2
            {
                cc = mast,
                goDanhDau = mark,
                diemTinhGoc = reference,
                dir = -1,
            }
        );

        // These lie in the same two directions as the low blades, at 0 and 180 degrees of the
        // bottom arm.
        Node[] rollers = [AddRoller(spinner, 0), AddRoller(spinner, 180)];
        Node[] blades =
        [
            AddSaw(lowBlades, spinner, 0, SawModels.DressLow),
            AddSaw(lowBlades, spinner, 180, SawModels.DressLow),
            AddSaw(highBlades, topSpinner, 0, SawModels.DressHigh),
            AddSaw(highBlades, topSpinner, 180, SawModels.DressHigh),
        ];
        return map.With(
            new BurnStile_Map
            {
                parts = parts,
                pointIntPart = points,
                randomPos = BasaltRing.InWalkingOrder(points),
                spinner = spinner,
                cua1 = rollers[0],
                cua2 = lowBlades,
                cua3 = highBlades,
                cua4 = rollers[1],
                luoiCua = blades,
                tronTren = mast,
                colliderItem = [.. rollers, .. blades],
            }
        );
    }

    /// <summary>
    /// The distance of 6 has no effect on the angles reckoned from it, but must not be zero, as a
    /// point on the axis has no direction.
    /// </summary>
    static Node AddReference(Node arm, float yaw) => arm.Add("Reference", at: Vector3.AtYaw(yaw) * 6);

    static Node AddRoller(SpinningArm arm, float yaw)
    {
        var roller = AddSaw(arm.Node, arm, yaw, SawModels.DressRoller);
        roller.LocalScale = new Vector3(SawModels.RollerOversize);
        return roller;
    }

    static Node AddSaw(Node holder, SpinningArm arm, float yaw, Action<Node> dress)
    {
        var saw = holder.Add("Saw", turn: new(0, yaw, 0));
        saw.Tag = Saw.Tag;
        dress(saw);
        // The Saw must have its arm before this question, since the arm's type decides the height.
        var height = saw.With(new Saw { Arm = arm }).IsHigh ? SawModels.HighHeight : SawModels.LowHeight;
        // Reaches from the axis to the tip. Low triggers span 0.1 to 0.5 in height and high ones
        // 2.8 to 3.2, so a cat on the floor meets the low ones only, while a jump to 2.8 clears
        // those and runs into the high.
        saw.With(
            new BoxCollider
            {
                Size = new(0.56f, 0.4f, SawModels.Length),
                Center = new(0, height, SawModels.Length / 2),
                IsTrigger = true,
            }
        );
        return saw;
    }
}
