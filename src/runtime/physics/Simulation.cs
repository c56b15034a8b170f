using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Runtime;

/// <summary>The running bodies, colliders and joints, and the step that moves them; free while there is no body.</summary>
internal sealed class Simulation
{
    private readonly Dictionary<(Collider Own, Collider Other), ContactPoint[]> contactPoints = [];
    private readonly PairTracker<Collider> contacts;

    private readonly PairTracker<Collider> overlaps = new(
        static (own, other) => own.Tell<ITriggerListener, Collider>(other, static (to, news) => to.OnOverlapBegin(news)),
        static (own, other) => own.Tell<ITriggerListener, Collider>(other, static (to, news) => to.OnOverlapStay(news)),
        static (own, other) => own.Tell<ITriggerListener, Collider>(other, static (to, news) => to.OnOverlapEnd(news)));

    private Solver? solver;

    private Simulation() => contacts = new PairTracker<Collider>(BeginContact, null, EndContact);

    public static Simulation Current => field ??= new Simulation();

    /// <summary>Parents come before their children, which is the order in which poses must be written.</summary>
    public List<RigidBody> Bodies { get; } = [];

    public List<Collider> Colliders { get; } = [];

    public List<RagdollJoint> Joints { get; } = [];

    public void Add(RigidBody body)
    {
        var firstChild = Bodies.FindIndex(other => other.Transform.IsWithin(body.Transform));
        Bodies.Insert(firstChild < 0 ? Bodies.Count : firstChild, body);
    }

    public void Remove(ref SolverBody? body)
    {
        if (body is not null)
            solver?.Remove(body);
        body = null;
    }

    public void Step(float duration)
    {
        if (Bodies.Count > 0)
        {
            Move(solver ??= new Solver(), duration);
            FindContacts(solver);
            FindOverlaps();
        }

        contacts.Report();
        overlaps.Report();
    }

    /// <summary>Shows every body a fraction of the way through the last step.</summary>
    public void Show(float progress)
    {
        foreach (var body in Bodies)
            body.FollowTransform();
        foreach (var body in Bodies)
            body.Show(progress);
    }

    /// <summary>Frees the solver's unmanaged memory at the end of a run.</summary>
    public void Release()
    {
        solver?.Dispose();
        solver = null;
    }

    private void Move(Solver solver, float duration)
    {
        // New bodies and joints measure the transforms, which must therefore agree with the solver.
        Show(1);
        foreach (var collider in Colliders)
            collider.PlaceFixture(solver);
        foreach (var body in Bodies)
            body.BeforeStep(solver, duration);
        foreach (var joint in Joints)
            joint.BeforeStep(solver);

        solver.Step(duration);

        foreach (var joint in Joints)
            joint.AfterStep();
        foreach (var body in Bodies)
            body.AfterStep();
        Show(1);
    }

    private void FindContacts(Solver solver)
    {
        foreach (var body in Bodies)
        {
            foreach (var arbiter in body.SolverBody!.Contacts)
            {
                var (first, second) = solver.CollidersOf(arbiter);
                if (!first.HasListener<IContactListener>() && !second.HasListener<IContactListener>())
                    continue;

                contacts.Add(first, second);
                if (contactPoints.ContainsKey((first, second)))
                    continue;
                var points = contactPoints[(first, second)] = Solver.PointsOf(arbiter);
                contactPoints[(second, first)] = Array.ConvertAll(points, point => point with { Normal = -point.Normal });
            }
        }
    }

    /// <summary>Two colliders can overlap when one is a trigger and they do not both belong to one body, or to none.</summary>
    private void FindOverlaps()
    {
        foreach (var listening in Colliders)
        {
            if (!listening.HasListener<ITriggerListener>())
                continue;

            foreach (var other in Colliders)
            {
                if ((listening.IsTrigger || other.IsTrigger) && listening.Body != other.Body && listening.Overlaps(other))
                    overlaps.Add(listening, other);
            }
        }
    }

    private void BeginContact(Collider own, Collider other) => own.Tell<IContactListener, Collision>(
        new Collision(other, contactPoints[(own, other)]), static (to, news) => to.OnContactBegin(news));

    private void EndContact(Collider own, Collider other)
    {
        contactPoints.Remove((own, other));
        own.Tell<IContactListener, Collision>(new Collision(other, []), static (to, news) => to.OnContactEnd(news));
    }
}
