/*
 * Decides which components get their start and recurring hooks, and carries out postponed
 * destruction. Enlist files a component under the recurring hooks its class overrides; CallAll
 * runs StartNew, then walks one hook's list. Leaving is lazy: a component that stops running stays
 * listed until a pass drops it. The bits in Listed mirror membership of the lists, so both must
 * change together.
 */
namespace Pellivane.Engine;

/// <summary>Keeps who is to be started, called every step or frame, and destroyed.</summary>
static class Lifecycle
{
    static readonly Hook[] Recurring = [Hook.Step, Hook.Frame, Hook.Animate, Hook.Emit, Hook.AfterFrame];
    static readonly Dictionary<Hook, List<Component>> Lists = [];
    static readonly List<Node> DoomedNodes = [];
    static readonly List<Component> DoomedComponents = [];

    public static void Enlist(Component component)
    {
        // Waits here even if its class has no start hook, because CallAll passes over components
        // that have not started.
        if (!component.HasStarted) Enlist(component, Hook.Start);
        var overrides = ComponentClass.Of(component).Overrides;
        foreach (var hook in Recurring)
            if ((overrides & hook) != 0) Enlist(component, hook);
    }

    /// <summary>Starts the components that are waiting to, and those that these bring in turn.</summary>
    public static void StartNew()
    {
        var waiting = ListFor(Hook.Start);
        var kept = 0;
        // Count is read afresh each turn, so components enlisted by a start hook are reached in
        // this pass.
        for (var i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            if (component.IsRunning && component.Node.IsHeld)
            {
                // Held components move down to the front and keep their bit, to be tried again
                // next time.
                waiting[kept++] = component;
                continue;
            }
            component.Listed &= ~Hook.Start;
            if (component is { IsRunning: true, HasStarted: false }) component.Call(Hook.Start);
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    /// <summary>Calls a recurring hook on all that have it, in the order in which they were enabled.</summary>
    public static void CallAll(Hook hook)
    {
        StartNew();
        var list = ListFor(hook);
        // Fixed beforehand, so components enlisted during the calls wait for the next pass.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            list[kept++] = component;
            if (component.HasStarted && !component.Node.IsHeld) component.Call(hook);
        }
        // Closes only the gap: with count 5, kept 3 and one newcomer at index 5, two entries go
        // and the newcomer moves to 3.
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Gives news of the app to every running component, held or not.</summary>
    public static void Broadcast(Hook hook, bool flag = false)
    {
        foreach (var component in World.Root.AllBelow<Component>())
            if (component.IsRunning) component.Call(hook, flag);
    }

    public static void Doom(Node node) => DoomedNodes.Add(node);

    public static void Doom(Component component) => DoomedComponents.Add(component);

    public static void DestroyDoomed()
    {
        // Destroying may doom more, so rounds repeat until both lists are empty.
        while (DoomedComponents.Count + DoomedNodes.Count > 0)
        {
            for (var i = 0; i < DoomedComponents.Count; i++) DoomedComponents[i].DestroyNow();
            DoomedComponents.Clear();
            for (var i = 0; i < DoomedNodes.Count; i++) DoomedNodes[i].DestroyNow();
            DoomedNodes.Clear();
        }
    }

    static void Enlist(Component component, Hook hook)
    {
        // A component switched off and on between passes keeps its old place and is not called
        // twice.
        if ((component.Listed & hook) != 0) return;
        component.Listed |= hook;
        ListFor(hook).Add(component);
    }

    static List<Component> ListFor(Hook hook)
    {
        if (!Lists.TryGetValue(hook, out var list)) Lists[hook] = list = [];
        return list;
    }
}
