namespace Parapet.Runtime;

/// <summary>Fades, disables or makes untouchable everything on and below its object.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below. An alpha of 0 alone does not do that.</summary>
    public bool BlocksPointer { get; set; } = true;
}
