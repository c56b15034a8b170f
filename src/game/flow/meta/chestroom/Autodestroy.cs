namespace QuillmarTools.Chestroom;

/// <summary>Destroys its object after it has run for a while.</summary>
public sealed class Autodestroy : Component
{
    public float duration = 3;

    private float age;

    protected override void OnFrame()
    {
        age += Clock.DeltaTime;
        if (age >= duration)
            SceneObject.Destroy();
    }
}
