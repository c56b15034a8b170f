using QuillmarTools.Skarn;

/// <summary>A second target for the tuning inspector, so that it has more than one panel.</summary>
public sealed class Dummy2 : Component
{
    [Skarn.Command("")] public float euh;
}
