/*
 * Runs the opening banner: showing it brings its texts back, and Animate later hides them, plays
 * the timer's move, hides the menu and calls back.
 */
using QuillmarTools.Menus;

namespace Menus;

/// <summary>The banner that tells how long to hold out, and then sends that number to the timer's place.</summary>
public sealed class IntroMenu : Menu
{
    public Label timerText = null!;
    public MoveTo timerMover = null!;
    public SceneObject[] texts = [];

    public void SetTimer(int seconds) => timerText.Text = $"{seconds}<size=60%>s</size>";

    public void ShowAnimateAndHide(float delay, Action? atEnd) => Run(Animate(delay, atEnd));

    public IEnumerable<Pause> Animate(float delay, Action? atEnd)
    {
        yield return Pause.Seconds(delay);
        ShowTexts(false);
        timerMover.Play();
        // Play does not hold up this routine, so it waits out the move before the menu is hidden.
        yield return Pause.Seconds(timerMover.duration);
        Hide();
        atEnd?.Invoke();
    }

    public void ResetState() => ShowTexts(true);

    protected override void OnShowStart() => ResetState();

    private void ShowTexts(bool shown)
    {
        foreach (var text in texts)
            text.SetActive(shown);
    }
}
