namespace WorldMap;

/// <summary>The map's camera, which looks through one of its viewpoints at a time.</summary>
public sealed class WMCamera : Component
{
    public CameraBrain brain = null!;
    public List<VirtualCamera> cams = [];

    /// <summary>The viewpoints, by their place in the list.</summary>
    public enum VCType
    {
        World = 0,
        Cam01 = 1,
        Cam02 = 2,
        Cam03 = 3,
        Cam04 = 4,
        Cam05 = 5,
        Cam06 = 6,
        Cam07 = 7,
    }

    public void SetCamera(VCType type)
    {
        foreach (var (i, viewpoint) in cams.Index())
            viewpoint.SceneObject.SetActive(i == (int)type);
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);
}
