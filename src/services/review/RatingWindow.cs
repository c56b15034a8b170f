/*
 * Carries one rating prompt from Open to its closed callback. Build lays out the stars and the
 * dismiss button; a tapped star goes through Rate to the Thank routine, while the button closes at
 * once. Both ways end in the base window's Close, which runs the callback after the fade, without
 * the rating.
 */
namespace Parapet.Services;

/// <summary>Asks for one to five stars, says thank you and closes.</summary>
public sealed class RatingWindow : ServiceWindow
{
    public const string DismissCaption = "NOT NOW";

    private static readonly Sprite Star = new("star");
    private static readonly Sprite EmptyStar = new("star-empty");

    private readonly List<Image> stars = [];
    private Label message = null!;
    private Action closed = null!;
    private bool isRated;

    internal static void Open(Action closed)
    {
        var window = Open<RatingWindow>("Rating prompt");
        window.closed = closed;
        window.Build();
    }

    private void Build()
    {
        var card = AddCard("HAVING FUN?", Look.Orange, height: 680);
        message = card.AddText("Tap a star to rate the game.", 54, Look.Ink).Sized(820, 80).At(Anchor.Top, 0, -150);
        foreach (var rating in Enumerable.Range(1, 5))
        {
            // The middle star is number 3, so x runs -320, -160, 0, 160, 320.
            var star = card.AddSprite(EmptyStar, 150).Named($"Rate {rating}").At(160 * (rating - 3), 45);
            star.Moving((rect, time) => rect.Angle = 7 * MathF.Sin(time * 3 - rating * 0.7f)).OnClick(() => Rate(rating));
            stars.Add(star);
        }
        card.AddText("A sample prompt: your rating is not sent anywhere.", 36, Look.Slate).Sized(820, 50).At(0, -85);
        card.AddButton(DismissCaption, Look.Blue, () => Close(closed)).Dock(Anchor.Bottom, 0, 56);
    }

    private void Rate(int rating)
    {
        // The stars stay clickable during the thanks, so only the first tap may start the routine.
        if (!isRated)
            Run(Thank(rating));
        isRated = true;
    }

    private IEnumerable<Pause> Thank(int rating)
    {
        message.Text = "Thank you!";
        foreach (var star in stars.Take(rating))
        {
            star.Sprite = Star;
            star.Transform.TweenScale(1.3f, 0.12f).Yoyo().InRealTime();
            yield return Pause.RealSeconds(0.07f);
        }
        yield return Pause.RealSeconds(0.7f);
        // Does nothing if the dismiss button was pressed during the thanks.
        Close(closed);
    }
}
