namespace Parapet.Content;

/// <summary>Wires a weapon's shots to a shake of the view.</summary>
internal sealed class ShotJolt : Component
{
    public Shaker view = null!;
    public float stress;

    public void Jolt() => view.Shake(stress);
}
