namespace Parapet.Services;

/// <summary>The sample banner at the bottom of the screen, in quiet colours since it is there during every fight.</summary>
public sealed class BannerStrip : Component
{
    /// <summary>Over the game's screens and under its loading screen.</summary>
    public const int SortingOrder = 500;

    internal static BannerStrip Open()
    {
        var canvas = Look.LiveCanvas("Banner", SortingOrder);
        var strip = canvas.AddBox("Strip", Color.Hex(0x2B3563), 30).Sized(1000, 152).Dock(Anchor.Bottom, 0, 22);
        (strip.BottomColor, strip.BlocksPointer) = (Color.Hex(0x222A52), true);
        var faint = Look.Slate.Lighter(0.3f);
        strip.AddFilm(SampleFilms.Harbour, 124, radius: 24, border: 4).Dock(Anchor.Left, 16);
        strip.AddText("Sleepy Harbour", 52, Look.Mist, Anchor.Left).Sized(520, 64).Dock(Anchor.Left, 168, 26);
        strip.AddText("Go nowhere, slowly.", 38, faint, Anchor.Left).Sized(520, 50).Dock(Anchor.Left, 168, -30);
        strip.AddBox("Badge", Look.Ink, Image.Round).Sized(230, 68).Dock(Anchor.Right, -30)
            .AddText("SAMPLE AD", 36, faint);

        canvas.SceneObject.Add(new AlphaGroup { Alpha = 0 }).TweenAlpha(1, 0.3f).InRealTime();
        return canvas.SceneObject.Add<BannerStrip>();
    }
}
