/*
 * Brackets the step's overlapping pairs between BeginStep and EndStep of a single tracker. Each
 * pair is recorded from both sides, because either of its two entities may be the one that looks
 * for the other.
 */
using Parapet.Runtime.Entities;

/// <summary>Keeps every trigger buffer up to date with the physics step.</summary>
[RunsAfter(typeof(PhysicsStepSystem))]
public sealed class TriggerEventsSystem : EntitySystem
{
    private readonly ContactTracker<TriggerEventBufferElement> contacts = new();

    protected override void OnUpdate()
    {
        contacts.BeginStep(Store);
        foreach (var (a, b) in World.Physics.Triggers)
        {
            contacts.Touch(Store, b, new TriggerEventBufferElement { Entity = a });
            contacts.Touch(Store, a, new TriggerEventBufferElement { Entity = b });
        }

        contacts.EndStep(Store);
    }
}
