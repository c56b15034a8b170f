/*
 * Plays a sample ad and reports, as it closes, whether it ran to its end. The static openers
 * create the window and call Play, which stores the length and the callback and builds the
 * picture. OnFrame then counts real time, moves the bar and the caption, reveals the close button
 * and at last calls Finish. The button leads to Finish too, so both ways out share one test of the
 * elapsed time.
 */
namespace Parapet.Services;

/// <summary>A full-screen sample ad, which plays for a few seconds and then closes by itself.</summary>
public sealed class AdWindow : ServiceWindow
{
    public const float InterstitialLength = 4;
    public const float RewardedLength = 5;

    /// <summary>Long enough that the second half of a double press cannot close the ad.</summary>
    public const float CloseButtonDelay = 1;

    private const float RewardNoticeLength = 0.7f;

    /// <summary>
    /// Filled in by Play, which the openers call straight after Open, before OnFrame needs these
    /// fields.
    /// </summary>
    private Action<bool> closed = null!;
    private Image progress = null!;
    private Label caption = null!;
    private Button closeButton = null!;
    private float length;
    private float elapsed;

    public bool IsRewarded { get; private set; }

    private bool IsWatched => elapsed >= length;

    internal static void OpenInterstitial(Action closed) => Open<AdWindow>("Interstitial")
        .Play("SLEEPY HARBOUR", "Go nowhere, slowly.", SampleFilms.Harbour, Look.Violet, InterstitialLength, _ => closed());

    internal static void OpenPromotion(Action closed) => Open<AdWindow>("Promotion")
        .Play("BALLOON DAY", "Things are looking up.", SampleFilms.Balloons, Look.Red, InterstitialLength, _ => closed());

    /// <summary>The callback learns whether the video was watched to its end.</summary>
    internal static void OpenRewarded(Action<bool> closed)
    {
        var window = Open<AdWindow>("Rewarded video");
        // Has to be set before Play, which picks the colour of the bar and the footnote by it.
        window.IsRewarded = true;
        window.Play("TOWER TOP", "Just one more floor.", SampleFilms.Tower, Look.Blue, RewardedLength, closed);
    }

    protected override void OnFrame()
    {
        // Freezes the elapsed time once closing starts. Finish reads IsWatched only when its
        // callback runs, so a video closed at 4.9 of 5 seconds must not tip over into a watched
        // one.
        if (IsClosing)
            return;
        // Taken before the time is added, so that only the frame that crosses the length announces
        // the reward.
        var wasWatched = IsWatched;
        // A frame in which the window was dragged or hidden is not time spent watching.
        elapsed += MathF.Min(Clock.RealDeltaTime, Clock.LongestFrame);
        progress.FillAmount = elapsed / length;

        // The check for an inactive button makes it pop up once rather than on each later frame.
        if (elapsed >= CloseButtonDelay && !closeButton.SceneObject.IsActive)
            Pop(closeButton.SceneObject.SetActive(true).Transform, from: 0);

        // Rounding up keeps the count from showing 0 early: with 0.2 seconds left it still says 1.
        if (!IsWatched)
            caption.SetNumber((int)MathF.Ceiling(length - elapsed), IsRewarded ? "Reward in {0}" : "Back to the game in {0}");
        else if (IsRewarded && !wasWatched)
            AnnounceReward();

        // A rewarded video stays for its notice and starts to close at 5.7 seconds, the others at
        // 4.
        if (elapsed >= length + (IsRewarded ? RewardNoticeLength : 0))
            Finish();
    }

    private void Play(string title, string slogan, Action<UiRect> film, Color tint, float seconds, Action<bool> onClosed)
    {
        (length, closed) = (seconds, onClosed);
        this.AddBox("Backdrop", Color.Lerp(Look.Ink, tint, 0.45f)).BottomColor = Look.Night;
        this.AddShape(tint.WithAlpha(0.5f), 1500, 1500).At(0, 20).Softness = 600;

        this.AddPanel("Badge", Look.Gold, Image.Round, border: 6).Sized(300, 84).Dock(Anchor.TopLeft, 50, -64)
            .AddText("SAMPLE AD", 46, Look.Ink);
        var cross = this.AddPanel("Close ad", Look.Slate, Image.Round, border: 6).Sized(112, 112).At(Anchor.TopRight, -106, -106);
        cross.AddShape(Color.White, 60, 13).Turned(45);
        cross.AddShape(Color.White, 60, 13).Turned(-45);
        closeButton = cross.OnClick(Finish).Hidden();

        this.AddLabel(title, 124).Sized(1000, 160).At(0, 650).ShadowOffset = new Vector2(0, -0.06f);
        this.AddLabel(slogan, 56, Look.Gold).Sized(1000, 80).At(0, 535);
        Pop(this.AddFilm(film, SampleFilms.Side, radius: 64, border: 10), from: 0.85f);

        caption = this.AddLabel("", 68).Sized(900, 90).At(0, -570);
        progress = this.AddPanel("Track", Look.Night, Image.Round, border: 6).Sized(760, 52).At(0, -670)
            .AddBox("Progress", IsRewarded ? Look.Gold : Look.Blue, Image.Round).Stretch(10);
        (progress.FillMethod, progress.FillKeepsCorners, progress.FillAmount) = (FillMethod.Horizontal, true, 0);

        var footnote = IsRewarded ? "Watch to the end to get your reward." : "A made-up game. Nothing is for sale.";
        this.AddText(footnote, 42, Look.Slate.Lighter(0.4f)).Sized(900, 60).At(0, -780);
    }

    private void AnnounceReward()
    {
        caption.Text = "Reward earned!";
        caption.Color = progress.Color = Look.Green;
        Pop(caption.Transform, from: 0.5f);
    }

    private void Finish() => Close(() => closed(IsWatched));

    private static void Pop(Transform part, float from)
    {
        part.LocalScale = new Vector3(from);
        part.TweenScale(1, 0.3f).WithEase(Ease.OutBack).InRealTime();
    }
}
