namespace Parapet.Content;

/// <summary>The names by which clips and ragdolls find the parts of a big enemy.</summary>
internal static class Bones
{
    public const string Model = "Model";
    public const string Hips = "Hips";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string LeftArm = "Left arm";
    public const string RightArm = "Right arm";
    public const string Hand = "Hand";
    public const string LeftLeg = "Left leg";
    public const string RightLeg = "Right leg";

    public static SceneObject Bone(this Component model, string name) =>
        model.SceneObject.GetAllInChildren<Transform>(includeInactive: true).First(bone => bone.SceneObject.Name == name)
            .SceneObject;
}
