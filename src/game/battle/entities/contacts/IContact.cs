using Parapet.Runtime.Entities;

/// <summary>An element of a contact buffer: another entity, and how the contact with it stands.</summary>
internal interface IContact
{
    Entity Entity { get; set; }

    PhysicsEventState State { get; set; }

    /// <summary>Set while the latest physics step has not reported the contact.</summary>
    bool _isStale { get; set; }
}
