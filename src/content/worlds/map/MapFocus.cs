namespace Parapet.Content;

/// <summary>What the map's cameras follow: the avatar's progress up the road, but little of its zigzag.</summary>
internal sealed class MapFocus : Component
{
    private static readonly Vector3 Share = new(0.3f, 0, 1);

    public Transform avatar = null!;

    protected override void OnAfterFrame() => Transform.Position = avatar.Position * Share;
}
