using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine;

/// <summary>The hooks that recur, each named after its method.</summary>
enum Hook
{
    Step,
    Frame,
    Animate,
    LateFrame,
}

/// <summary>A component's place in each hook's list, counted from one; zero where it is not listed.</summary>
[InlineArray(4)]
struct HookSlots
{
    int first;
}

/// <summary>The running components that override one hook, in the order in which they began to run.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Component?> members = [];
    readonly Dictionary<Type, bool> overriders = [];
    bool hasGaps;

    public int Count => members.Count(member => member is not null);

    public void Add(Component component)
    {
        if (!IsOverriddenBy(component.GetType()))
            return;
        members.Add(component);
        component.Slots[(int)hook] = members.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[(int)hook];
        if (slot == 0)
            return;
        members[slot - 1] = null;
        slot = 0;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps)
            CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            try
            {
                members[i]?.Call(hook);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
            members[i]!.Slots[(int)hook] = i + 1;
        hasGaps = false;
    }

    bool IsOverriddenBy(Type type)
    {
        if (!overriders.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            overriders[type] = overrides = method.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
