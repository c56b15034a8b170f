/*
 * Compares the button's interactable state each frame with the one last painted, and repaints the
 * graphics below it when they differ. The remembered state starts as null, so the first check
 * paints too unless UpdateChildren has already run.
 */
namespace QuillmarTools.Gradewright;

/// <summary>Gives the graphics below a button its normal or its disabled colour.</summary>
public sealed class ButtonTintChildren : Component
{
    public bool alphaOnly = true;
    public Graphic[] ignored = [];

    private bool? wasButtonInteractable;

    private Button button => field ??= Get<Button>()!;

    public void UpdateChildren()
    {
        wasButtonInteractable = button.Interactable;
        var tint = button.Interactable ? button.NormalColor : button.DisabledColor;
        foreach (var graphic in GetAllInChildren<Graphic>(includeInactive: true))
        {
            // With alphaOnly a graphic keeps its own hue and takes over just the tint's alpha.
            if (graphic.SceneObject != SceneObject && !IsIgnored(graphic))
                graphic.Color = alphaOnly ? graphic.Color.WithAlpha(tint.A) : tint;
        }
    }

    public bool IsIgnored(Graphic graphic) => ignored.Contains(graphic);

    protected override void OnFrame()
    {
        if (wasButtonInteractable != button.Interactable)
            UpdateChildren();
    }
}
