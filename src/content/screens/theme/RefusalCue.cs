using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>
/// Says no when a button that is switched off is pressed: a purchase that cannot be paid, a weapon still locked.
/// </summary>
internal sealed class RefusalCue : Component, IPointerTarget
{
    public Control control = null!;
    public SoundData refusal = Sounds.Denied;

    [NotCopied] private bool refuses;

    // The button hears the click first, and a purchase may switch it off then: what counts is how it stood as the finger left.
    void IPointerTarget.OnPointerUp(Vector2 position) => refuses = !control.Interactable && !IsScreenHeld();

    void IPointerTarget.OnPointerClick(Vector2 position)
    {
        if (refuses)
            SoundCue.Play(refusal);
        refuses = false;
    }

    /// <summary>Whether the whole screen is closed to presses, as it is while it comes and goes, which is no refusal.</summary>
    private bool IsScreenHeld()
    {
        for (var transform = Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.Get<AlphaGroup>() is { Enabled: true, Interactable: false })
                return true;
        }

        return false;
    }
}
