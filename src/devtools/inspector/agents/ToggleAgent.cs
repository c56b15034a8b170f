/*
 * Load shows any value but true as off, then hands each press of the switch to Edit.
 */
namespace QuillmarTools.Skarn;

/// <summary>Edits a bool with a switch.</summary>
public sealed class ToggleAgent : Agent
{
    public Image back = null!;
    public NiceToggle niceToggle = null!;

    public override void Load()
    {
        base.Load();
        niceToggle.Initialize(Value() is true);
        niceToggle.pressed = on => Edit(on);
    }
}
