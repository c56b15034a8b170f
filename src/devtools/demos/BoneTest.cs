/// <summary>Keeps this object's pose in the space of a bone, beside the pose it started with.</summary>
public sealed class BoneTest : Component
{
    public Transform bone = null!;
    public Matrix4x4 bindPose;
    public Matrix4x4 pose;

    protected override void OnFirstFrame() => bindPose = PoseInBoneSpace();

    protected override void OnFrame() => pose = PoseInBoneSpace();

    private Matrix4x4 PoseInBoneSpace()
    {
        Matrix4x4.Invert(bone.LocalToWorld, out var worldToBone);
        return Transform.LocalToWorld * worldToBone;
    }
}
