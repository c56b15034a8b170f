/*
 * Drives a world's progression bar together with the boss's picture and cross. UpdateProgression
 * jumps to a level and IncrementProgression moves on by one; both recolour the bar afterwards, as
 * moving the step does not.
 */
using QuillmarTools.Menus;

namespace Menus;

/// <summary>The row of a world's levels, ending in its boss, above the victory screen.</summary>
public sealed class WorldProgressionBarMenu : Menu
{
    public WorldProgressionBar progressionBar = null!;
    public SceneObject bossCross = null!;
    public Image bossImage = null!;

    public void UpdateProgression(int previousLevel)
    {
        // The bar draws from its data, so the step goes in first.
        progressionBar.Data.CurrentStep = previousLevel;
        progressionBar.UpdateProgression();
        progressionBar.UpdateColors();
    }

    public void IncrementProgression()
    {
        progressionBar.IncrementProgression();
        progressionBar.UpdateColors();
    }

    public void ActivateBossCross() => bossCross.SetActive(true);

    protected override void OnShowStart()
    {
        if (Scenes.Find<LevelController>()!.CurrentWorld.bossPortrait is { } portrait)
            bossImage.Sprite = portrait;
    }

    protected override void OnEnable()
    {
        // Starts hidden at each enabling, until the bar reports completion.
        bossCross.SetActive(false);
        progressionBar.OnProgressionComplete += ActivateBossCross;
    }

    protected override void OnDisable() => progressionBar.OnProgressionComplete -= ActivateBossCross;
}
