namespace Parapet.Content;

/// <summary>Gives its renderer a mesh only when its object is first shown, so that what stays hidden is never built.</summary>
internal sealed class DeferredMesh : Component
{
    public Func<Mesh> build = null!;

    protected override void OnCreate() => Get<Renderer>()!.Mesh = build();
}
