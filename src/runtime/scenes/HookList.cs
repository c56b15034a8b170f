/*
 * Offer queues a component and Call merges the queue before running the hook, so one that arrives
 * during a call waits for the next and the list being walked never grows. The ListedFor bit
 * prevents double entry.
 */
namespace Parapet.Runtime;

/// <summary>The components that get one recurring hook, in execution order and then in order of arrival.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> members = [];
    private readonly List<Component> arrivals = [];

    public void Offer(Component component)
    {
        if ((component.Kind.Hooks & hook) == 0 || (component.ListedFor & hook) != 0)
            return;
        component.ListedFor |= hook;
        arrivals.Add(component);
    }

    public void Call()
    {
        foreach (var arrival in arrivals)
            InsertInOrder(members, arrival);
        arrivals.Clear();

        // Running members slide down over dropped ones. Clearing the bit lets a dropped component
        // be offered again later.
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.IsRunning)
            {
                member.ListedFor &= ~hook;
                continue;
            }
            members[kept++] = member;
            member.Call(hook);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public static void InsertInOrder(List<Component> components, Component component)
    {
        // Searching from the end puts equals in order of arrival: order 0 goes into 0, 0, 5 at
        // index 2.
        var index = components.Count;
        while (index > 0 && components[index - 1].Kind.Order > component.Kind.Order)
            index--;
        components.Insert(index, component);
    }
}
