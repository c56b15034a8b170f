/// <summary>Reveals the label beside it character by character.</summary>
public sealed class TypeWriter : Component
{
    /// <summary>Characters a second.</summary>
    public float CPS = 2;
    public bool playOnEnable;

    private Label? _text;
    private float lerpValue;

    public Label? Text
    {
        get
        {
            // The label is looked up on first use and then kept. A failed lookup is not kept, so
            // each access tries again and logs the object's name.
            if ((_text ??= Get<Label>()) is null)
                Log.Error(Name);
            return _text;
        }
    }

    /// <summary>The share of the text that shows.</summary>
    public float LerpValue
    {
        // Gives back the share last set here; the coroutines change the visible characters without
        // touching it.
        get => lerpValue;
        set
        {
            lerpValue = value;
            Show(Scalar.RoundToInt(Length * value));
        }
    }

    /// <summary>
    /// Zero without a label, so a reveal at a speed then ends at once.
    /// </summary>
    private int Length => Text?.CharacterCount ?? 0;

    public void Play() => PlayAtSpeed(CPS);

    public void PlayAtSpeed(float cps) => Run(CoTypeWriteAtSpeed(cps, playForward: true));

    public void PlayReverse() => PlayReverseAtSpeed(CPS);

    public void PlayReverseAtSpeed(float cps) => Run(CoTypeWriteAtSpeed(cps, playForward: false));

    public void PlayForDuration(float duration) => Run(CoTypeWriteForDuration(duration, playForward: true));

    public void PlayReverseForDuration(float duration) => Run(CoTypeWriteForDuration(duration, playForward: false));

    public void ResetText() => LerpValue = 0;

    public void SetContent(string text) => Text?.Text = text;

    /// <remarks>A reveal at a speed runs forwards in either direction.</remarks>
    public IEnumerable<Pause> CoTypeWriteAtSpeed(float cps, bool playForward)
    {
        // Fractions add up over frames: at 10 characters a second and 0.05 seconds a frame, a new
        // character shows every second frame. Length is read again each frame, so a text changed
        // midway is followed.
        for (var typed = 0f; typed < Length; typed += cps * Clock.DeltaTime)
        {
            Show((int)typed);
            yield return Pause.NextFrame;
        }

        Show(Length);
    }

    /// <remarks>It ends with the whole text showing, also after running backwards.</remarks>
    public IEnumerable<Pause> CoTypeWriteForDuration(float duration, bool playForward)
    {
        // With 40 characters and a duration of 2, the frame at 0.5 seconds shows 10 going forwards
        // and 30 going backwards. A duration of zero skips the loop, and with it the division.
        for (var time = Clock.DeltaTime; time < duration; time += Clock.DeltaTime)
        {
            Show(Scalar.RoundToInt(Length * (playForward ? time / duration : 1 - time / duration)));
            yield return Pause.NextFrame;
        }

        Show(Length);
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnFirstFrame() => ResetText();

    private void Show(int characters) => Text?.VisibleCharacters = characters;
}
