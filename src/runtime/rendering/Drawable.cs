namespace Parapet.Runtime;

/// <summary>A component that every camera showing its layer asks to draw itself, for as long as it is enabled.</summary>
public abstract class Drawable : Component, IDrawSource
{
    void IDrawSource.Draw(CameraView view)
    {
        if (view.Shows(SceneObject.Layer))
            Draw(view);
    }

    protected abstract void Draw(CameraView view);

    protected override void OnEnable() => DrawList.AddSource(this);

    protected override void OnDisable() => DrawList.RemoveSource(this);
}
