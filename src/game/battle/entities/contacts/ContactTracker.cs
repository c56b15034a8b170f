/*
 * Works by mark and sweep. BeginStep marks every known contact stale, Touch replaces those seen
 * again with fresh ones, and EndStep deals with what is still stale. A contact touched in steps 1
 * and 2 only reads Enter, Stay, then Exit in step 3, and is removed in step 4.
 */
using Parapet.Runtime.Entities;

/// <summary>Turns each step's raw events into contacts that enter, stay and exit, visiting only buffers that hold any.</summary>
internal sealed class ContactTracker<T> where T : struct, IContact
{
    /// <summary>
    /// Entities whose buffers held at least one contact after the last step, plus those that gained
    /// their first in this one.
    /// </summary>
    private readonly List<Entity> owners = [];

    public void BeginStep(EntityStore store)
    {
        foreach (var owner in owners)
        {
            store.TryGet(owner, out RecordBuffer<T> contacts);
            foreach (ref var contact in contacts.Items)
                contact._isStale = true;
        }
    }

    /// <summary>Writes a contact into an entity's buffer, if it has one; the contact's state is worked out here.</summary>
    public void Touch(EntityStore store, Entity owner, T contact)
    {
        if (!store.HasBuffer<T>(owner))
            return;

        ref var contacts = ref store.GetBuffer<T>(owner);
        foreach (ref var known in contacts.Items)
        {
            if (known.Entity == contact.Entity)
            {
                // Overwriting the whole entry also clears the stale mark, since the incoming
                // contact does not have it set.
                known = contact with { State = PhysicsEventState.Stay };
                return;
            }
        }

        // A buffer that already holds contacts has its owner listed, so adding only on the first
        // one keeps the list free of duplicates.
        if (contacts.Count == 0)
            owners.Add(owner);
        contacts.Add(contact with { State = PhysicsEventState.Enter });
    }

    public void EndStep(EntityStore store)
    {
        var kept = 0;
        for (var i = 0; i < owners.Count; i++)
        {
            var owner = owners[i];
            // Owners that lost their buffer or have no contacts left are dropped by moving the
            // kept ones forward; the tail is cut off after the loop.
            if (store.HasBuffer<T>(owner) && EndStaleContacts(ref store.GetBuffer<T>(owner)) > 0)
                owners[kept++] = owner;
        }

        owners.RemoveRange(kept, owners.Count - kept);
    }

    private static int EndStaleContacts(ref RecordBuffer<T> contacts)
    {
        var items = contacts.Items;
        // Runs backwards so that a removal does not disturb the entries still to be visited.
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (!items[i]._isStale)
                continue;

            // Exit is kept for one full step so that readers can see it; only an entry that is
            // still stale the next time is removed.
            if (items[i].State == PhysicsEventState.Exit)
                contacts.RemoveAt(i);
            else
                items[i].State = PhysicsEventState.Exit;
        }

        return contacts.Count;
    }
}
