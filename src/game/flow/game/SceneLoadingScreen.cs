/// <summary>The full-screen fade and the loading panel that cover a scene load.</summary>
public sealed class SceneLoadingScreen : Component
{
    /// <summary>The step that the screen has last begun.</summary>
    public enum LoadingState
    {
        None,
        In,
        Out,
        Loading,
    }

    private const float PanelDuration = 0.5f;

    public ImageFader transitionFader = null!;
    public float inDuration = 1;
    public float outDuration = 1;
    public CanvasFader loadingScreenFader = null!;
    public SceneObject loadingProgression = null!;
    public Image? progressBar;

    /// <summary>
    /// The screen fade and the panel fade each have their own slot, so starting one doesn't stop
    /// the other.
    /// </summary>
    private Routine? transitionRoutine;
    private Routine? panelRoutine;

    public LoadingState State { get; private set; }

    public IEnumerable<Pause> FadeInScreen()
    {
        // As an iterator, this does nothing until a routine steps through it, so callers must wait
        // on it, as SceneLoader does with Pause.For.
        yield return Restart(ref transitionRoutine, LoadingState.In, transitionFader.A_FadeIn(inDuration));
    }

    public IEnumerable<Pause> ShowLoading()
    {
        yield return Restart(ref panelRoutine, LoadingState.Loading, loadingScreenFader.A_FadeIn(PanelDuration));
    }

    public IEnumerable<Pause> HideLoading()
    {
        // State returns to None as the panel begins to fade, and FadeOutScreen then sets Out,
        // which stays after the fade: a full load goes In, Loading, None, Out.
        yield return Restart(ref panelRoutine, LoadingState.None, loadingScreenFader.A_FadeOut(PanelDuration));
    }

    public IEnumerable<Pause> FadeOutScreen()
    {
        yield return Restart(ref transitionRoutine, LoadingState.Out, transitionFader.A_FadeOut(outDuration));
    }

    public void SetActiveLoadingBar(bool value) => loadingProgression.SetActive(value);

    protected override void OnCreate()
    {
        transitionFader.Initialise();
        loadingScreenFader.Initialise();
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>
    /// The slot is passed by reference so that the new routine replaces the stopped one in its
    /// field. The returned pause lasts until the fade has finished.
    /// </summary>
    private Pause Restart(ref Routine? routine, LoadingState state, IEnumerable<Pause> fade)
    {
        // Stopped first, or two fades would drive the same fader at once.
        routine?.Stop();
        State = state;
        routine = Run(fade);
        return routine.Finished;
    }
}
