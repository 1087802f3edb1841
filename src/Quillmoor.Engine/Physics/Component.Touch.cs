using System.Reflection;

namespace Quillmoor.Engine;

// Both sides of a touch hear of it: the enabled components on each collider's node and on its body's node.
public abstract partial class Component
{
    static readonly Dictionary<Type, int> TouchHooksByType = [];

    int? touchHooks;

    /// <summary>
    /// A collider has begun to overlap one of ours. One of the two is a trigger, and one belongs to a body,
    /// a character controller or a navigation agent.
    /// </summary>
    protected virtual void OnTriggerBegin(Collider other) { }

    /// <summary>In every later step that the overlap lasts.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also comes, at once and to both sides, when one is switched off or removed; but not when the scene ends.</summary>
    protected virtual void OnTriggerEnd(Collider other) { }

    /// <summary>Two solid colliders have met, one of them on a body that is not kinematic.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>In every later step that the contact lasts.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <inheritdoc cref="OnTriggerEnd"/>
    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>The node's character controller ran into something, the ground included, during a move.</summary>
    protected virtual void OnBump(Contact contact) { }

    internal static void Tell(Node node, TouchHook hook, in Contact contact)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            component.touchHooks ??= TouchHooksOf(component.GetType());
            if (component.Enabled && (component.touchHooks >> (int)hook & 1) != 0)
                Guard.Run(static call => call.component.Call(call.hook, call.contact), (component, hook, contact));
        }
    }

    static int TouchHooksOf(Type type)
    {
        if (TouchHooksByType.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in Enum.GetValues<TouchHook>())
        {
            var argument = hook <= TouchHook.TriggerEnd ? typeof(Collider) : typeof(Contact);
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [argument])!;
            if (method.DeclaringType != typeof(Component))
                hooks |= 1 << (int)hook;
        }
        return TouchHooksByType[type] = hooks;
    }

    void Call(TouchHook hook, Contact contact)
    {
        switch (hook)
        {
            case TouchHook.TriggerBegin:
                OnTriggerBegin(contact.Other);
                break;
            case TouchHook.TriggerStay:
                OnTriggerStay(contact.Other);
                break;
            case TouchHook.TriggerEnd:
                OnTriggerEnd(contact.Other);
                break;
            case TouchHook.ContactBegin:
                OnContactBegin(contact);
                break;
            case TouchHook.ContactStay:
                OnContactStay(contact);
                break;
            case TouchHook.ContactEnd:
                OnContactEnd(contact);
                break;
            case TouchHook.Bump:
                OnBump(contact);
                break;
        }
    }
}
