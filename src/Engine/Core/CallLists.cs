/*
 * Keeps one list of components per recurring callback. Enlist finds by reflection which callbacks
 * a type overrides, and also queues components that have not started. Run starts those first, then
 * invokes the callback and weeds out components that are switched off. The Listed flags mirror
 * membership, so a second Enlist adds no duplicate to these lists.
 */
using System.Reflection;

namespace Hangtime.Engine;

/// <summary>Who gets which recurring call. Only components that override a callback are listed for it.</summary>
internal sealed class CallLists
{
    private static readonly (Callback Call, string Method)[] Recurring =
        [(Callback.PhysicsStep, "OnPhysicsStep"), (Callback.Frame, "OnFrame"), (Callback.LateFrame, "OnLateFrame")];

    private readonly Dictionary<Type, Callback> overridden = [];
    /// <summary>
    /// In the order of Recurring, which the index chosen in Run must match.
    /// </summary>
    private readonly List<Component>[] lists = [[], [], []];
    private List<Component> unstarted = [];

    public void Enlist(Component component)
    {
        Callback wanted = OverriddenBy(component.GetType());
        for (int i = 0; i < Recurring.Length; i++)
        {
            if ((wanted & ~component.Listed & Recurring[i].Call) != 0)
                lists[i].Add(component);
        }

        component.Listed |= wanted;
        if (!component.IsStarted)
            unstarted.Add(component);
    }

    public void StartPending()
    {
        // Starting a component may enlist more, so batches repeat until none is left.
        while (unstarted.Count > 0)
            StartBatch();
    }

    public void Run(Callback call)
    {
        StartPending();
        List<Component> list = lists[call == Callback.PhysicsStep ? 0 : call == Callback.Frame ? 1 : 2];
        // Components enlisted during the loop land beyond this count and wait for the next Run.
        // Survivors slide down over dropped entries: of [A, off, C], C moves to index 1 and one
        // slot is removed at index 2.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = list[i];
            if (!component.IsSwitchedOn)
            {
                // Without clearing the bit, Enlist would take the component for listed and not add
                // it again.
                component.Listed &= ~call;
                continue;
            }

            list[kept++] = component;
            if (component.IsStarted)
                component.Invoke(call);
        }

        list.RemoveRange(kept, count - kept);
    }

    private void StartBatch()
    {
        List<Component> batch = unstarted;
        // A fresh list catches what is enlisted while this batch starts.
        unstarted = [];
        foreach (Component component in batch.OrderBy(static component => component.StartOrder))
        {
            if (component is { IsSwitchedOn: true, IsStarted: false })
                component.Start();
        }
    }

    private Callback OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out Callback calls))
            return calls;
        foreach ((Callback call, string method) in Recurring)
        {
            if (type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
                calls |= call;
        }

        return overridden[type] = calls;
    }
}
