/// <summary>Sets the frame rate that the window aims for.</summary>
public sealed class SetTargetFrameRate : Component
{
    public int targetFrameRate = 60;

    protected override void OnFirstFrame() => Screen.TargetFrameRate = targetFrameRate;
}
