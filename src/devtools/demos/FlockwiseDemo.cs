namespace QuillmarTools.Flockwise;

/// <summary>Throws a pooled body at every press of the pointer and takes it back two seconds later.</summary>
public sealed class FlockwiseDemo : Component
{
    public RigidBody template = null!;
    public int templateCount = 10;

    protected override void OnCreate() => Flockwise.SetPoolSize(template, templateCount);

    protected override void OnFrame()
    {
        if (Input.Touches is not [{ Phase: TouchPhase.Began }, ..])
            return;
        var rotation = Quaternion.About(Rng.OnUnitSphere(), Rng.Range(0f, 360f));
        var body = Flockwise.Instantiate(template, Rng.InUnitSphere(), rotation, Transform);
        body.Velocity = Rng.InUnitSphere() * 10;
        Flockwise.Destroy(body.SceneObject, 2);
    }
}
