namespace Parapet.Services;

/// <summary>A window that a service puts over the whole game; it takes all input until it has faded away.</summary>
public abstract class ServiceWindow : Component
{
    private const int SortingOrder = 1000;
    private const float FadeDuration = 0.18f;

    private AlphaGroup group = null!;

    public bool IsClosing { get; private set; }

    /// <summary>The middle of a dimmed screen, for a card that springs into view.</summary>
    private protected UiRect AddCard(string title, Color accent, float height)
    {
        this.AddBox("Dimmer", Look.Night.WithAlpha(0.78f));
        var paper = this.AddPanel("Card", Look.Paper, radius: 56).Sized(920, height);
        paper.BottomColor = Color.Lerp(Look.Paper, Look.Mist, 0.3f);
        var card = paper.UiRect;
        card.AddPanel("Title", accent, radius: 40).Sized(700, 140).At(Anchor.Top).AddLabel(title, 76);
        card.LocalScale = new Vector3(0.8f);
        card.TweenScale(1, 0.3f).WithEase(Ease.OutBack).InRealTime();
        return card;
    }

    private protected static T Open<T>(string name) where T : ServiceWindow, new()
    {
        var window = Look.LiveCanvas(name, SortingOrder).SceneObject.Add<T>();
        window.AddBox("Blocker", Color.Clear).BlocksPointer = true;
        window.group = window.SceneObject.Add(new AlphaGroup { Alpha = 0 });
        window.group.TweenAlpha(1, FadeDuration).InRealTime();
        return window;
    }

    /// <summary>Only the first call counts.</summary>
    private protected void Close(Action? closed)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        Tween.StopAll(group);
        group.TweenAlpha(0, FadeDuration).InRealTime().Then(() =>
        {
            SceneObject.Destroy();
            closed?.Invoke();
        });
    }
}
