/*
 * Calls one update hook per frame on the components that override it; the stage keeps one list for
 * each hook. A component stores its own index into the array, so adding and removing need no
 * search. Removal only leaves a null, which keeps indices steady during a pass, and the next Run
 * closes the gaps first, in order.
 */
using System.Reflection;

namespace Orvendale.Engine;

/// <summary>The running components that override one of the two update hooks, in the order they began to run.</summary>
sealed class UpdateList(bool late)
{
    public const int NoSlot = -1;

    /// <summary>
    /// Caches the reflection lookup, made once per component type.
    /// </summary>
    readonly Dictionary<Type, bool> overriders = [];
    Component?[] members = new Component?[256];
    int count;
    bool hasGaps;

    public void Add(Component component)
    {
        // A component turned away here gets no slot, so removing it later does nothing.
        if (Slot(component) != NoSlot || !Overrides(component.GetType()))
            return;
        if (count == members.Length)
            Array.Resize(ref members, count * 2);
        Slot(component) = count;
        members[count++] = component;
    }

    public void Remove(Component component)
    {
        if (Slot(component) == NoSlot)
            return;
        members[Slot(component)] = null;
        Slot(component) = NoSlot;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps)
            CloseGaps();
        // Whoever joins during the pass waits for the next frame.
        for (int i = 0, end = count; i < end; i++)
        {
            // Guarded one by one, so a member that throws does not stop those after it. One
            // removed earlier in the pass is null by now and is skipped.
            try
            {
                if (late)
                    members[i]?.LateUpdate();
                else
                    members[i]?.Update();
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }

    /// <summary>
    /// Goes through Remove so that the components' own slots are reset too, not just the array.
    /// </summary>
    public void Clear()
    {
        for (var i = 0; i < count; i++)
            if (members[i] is { } member)
                Remove(member);
        count = 0;
    }

    ref int Slot(Component component) => ref late ? ref component.LateUpdateSlot : ref component.UpdateSlot;

    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (members[i] is not { } member)
                continue;
            // With [A, null, C], C moves to index 1 and its slot becomes 1; kept ends at 2, and
            // the stale index 2 is cleared below.
            if (kept < i)
            {
                members[kept] = member;
                Slot(member) = kept;
            }
            kept++;
        }
        Array.Clear(members, kept, count - kept);
        (count, hasGaps) = (kept, false);
    }

    bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out var known))
            return known;
        var name = late ? nameof(Component.LateUpdate) : nameof(Component.Update);
        var hook = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, []);
        // An override inherited from a class between Component and this type counts as well.
        return overriders[type] = hook?.DeclaringType != typeof(Component);
    }
}
