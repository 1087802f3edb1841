/*
 * Stores open touches in a dictionary for lookup by pair and in a list that fixes the order of
 * reports. Contacts are opened and closed between reports, and Report, the last act of a
 * simulation step, turns their state into hook calls. Close only marks a touch, which stays listed
 * until Report sweeps it out, so hooks may close touches while the list is being walked. They must
 * not open any, as adding would break that walk.
 */
namespace Quillmoor.Engine;

/// <summary>Keeps every touch, and sees to it that each one that was reported to begin is reported to end.</summary>
sealed class TouchLedger
{
    readonly Dictionary<long, Touch> byKey = [];
    readonly List<Touch> touches = [];
    readonly Stack<Touch> spare = [];
    bool isReporting,
        hasNewEnds;

    public List<Touch> All => touches;

    /// <summary>
    /// The key depends on order: ids 3 and 7 give another key than 7 and 3, so callers must keep to
    /// one order.
    /// </summary>
    public Touch? Find(ColliderEntry a, ColliderEntry b) => byKey.GetValueOrDefault(Touch.KeyOf(a, b));

    public Touch Open(ColliderEntry a, ColliderEntry b, bool isTrigger)
    {
        var touch = spare.TryPop(out var used) ? used : new();
        (touch.A, touch.B, touch.BodyA, touch.BodyB) = (a, b, a.Owner?.Body, b.Owner?.Body);
        (touch.IsTrigger, touch.HasBegun, touch.IsOver, touch.IsInDoubt) = (isTrigger, false, false, false);
        a.Touches++;
        b.Touches++;
        // Throws if the pair is already open.
        byKey.Add(touch.Key, touch);
        touches.Add(touch);
        return touch;
    }

    public void Close(Touch touch)
    {
        if (touch.IsOver)
            return;
        touch.IsOver = hasNewEnds = true;
        touch.A.Touches--;
        touch.B.Touches--;
        // Frees the key at once, so the pair can meet again while the old touch still waits in the
        // list.
        byKey.Remove(touch.Key);
        Physics.Simulation.Contacts.Forget(touch);
    }

    /// <summary>Ends the touches of a collider that has gone, at once, while both sides can still be asked who they are.</summary>
    public void CloseAllOf(ColliderEntry collider)
    {
        for (int i = 0; i < touches.Count && collider.Touches > 0; i++)
            if (touches[i].A == collider || touches[i].B == collider)
                Close(touches[i]);
        // From inside a hook the ends wait, so that both sides first hear the news that is on its way.
        if (isReporting)
            return;
        // A removal made by an end hook then only marks its touches, and the loop in ReportEnds
        // picks them up.
        isReporting = true;
        ReportEnds();
        isReporting = false;
    }

    public void Report()
    {
        isReporting = true;
        ReportEnds();
        foreach (var touch in touches)
        {
            if (touch.IsOver)
                continue;
            var hook = (touch.IsTrigger, touch.HasBegun) switch
            {
                (true, false) => TouchHook.TriggerBegin,
                (true, true) => TouchHook.TriggerStay,
                (false, false) => TouchHook.ContactBegin,
                (false, true) => TouchHook.ContactStay,
            };
            touch.HasBegun = true;
            Tell(touch, hook);
            // The hook may have closed touches, whose ends are told before the next touch gets its
            // turn.
            ReportEnds();
        }
        isReporting = false;

        // Packs the survivors forward in order: open, over, open leaves two kept and cuts one off
        // the tail.
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].IsOver)
                Recycle(touches[i]);
            else
                touches[kept++] = touches[i];
        }
        touches.RemoveRange(kept, touches.Count - kept);
    }

    void Recycle(Touch touch)
    {
        // A spare must not keep a scene that has gone alive.
        (touch.A, touch.B, touch.BodyA, touch.BodyB) = (null!, null!, null, null);
        spare.Push(touch);
    }

    void ReportEnds()
    {
        // Goes round again because an end hook may close a touch that the walk has already passed.
        while (hasNewEnds)
        {
            hasNewEnds = false;
            foreach (var touch in touches)
            {
                if (!touch.IsOver || !touch.HasBegun)
                    continue;
                // Cleared before telling, so no end is told twice.
                touch.HasBegun = false;
                if (!Scene.IsLeaving)
                    Tell(touch, touch.IsTrigger ? TouchHook.TriggerEnd : TouchHook.ContactEnd);
            }
        }
    }

    static void Tell(Touch touch, TouchHook hook)
    {
        var (a, b) = (touch.A.Collider, touch.B.Collider);
        Tell(new(a, b, touch.Point, touch.Normal, touch.Speed), touch.BodyA, hook);
        Tell(new(b, a, touch.Point, -touch.Normal, touch.Speed), touch.BodyB, hook);
    }

    static void Tell(in Contact contact, Body? body, TouchHook hook)
    {
        Component.Tell(contact.Own.Node, hook, contact);
        // A body on the collider's own node has already heard through the call above.
        if (body != null && body.Node != contact.Own.Node)
            Component.Tell(body.Node, hook, contact);
    }
}
