/// <summary>Shows the trajectory on its object as a line, with a marker where it lands.</summary>
public sealed class TrajectoryDisplay : Component
{
    /// <summary>Takes points in the trajectory's own space.</summary>
    public LineRenderer Line = null!;

    public Transform? DestinationTarget;
    public float FinalTargetOffset = 0.05f;

    private Trajectory trajectory = null!;

    public void UpdateDisplay() => RefreshDisplay(trajectory.GetTrajectory());

    public void RefreshDisplay(TrajectoryInfo arc)
    {
        Line.SetPoints(arc.Points);
        if (!DestinationTarget.IsAlive())
            return;

        DestinationTarget.SetPose(arc.FinalPosition, Quaternion.LookAlong(arc.FinalNormal));
        DestinationTarget.Position += DestinationTarget.Forward * FinalTargetOffset;
    }

    public void SetColor(Color color) => Line.OwnMaterial.Color = color;

    public void SetPannerSpeed(float speed) =>
        Line.OwnMaterial.SetVector(ShaderProperty.PannerSpeed, new Vector4(speed, 0, 0, 0));

    public void SetActiveDestinationTarget(bool on) => DestinationTarget?.SceneObject.SetActive(on);

    protected override void OnCreate() => trajectory = Get<Trajectory>()!;
}
