/// <summary>Copies its values into the grading feature every frame, so that they can be tuned while the game runs.</summary>
public sealed class EditValues : GradingComponent
{
    protected override void OnFrame()
    {
        if (ColorGradingRenderFeature.Instance is not { } feature)
            return;

        feature.settings.Values = Values;
        feature.Create();
    }
}
