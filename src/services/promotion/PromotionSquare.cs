namespace Parapet.Services;

/// <summary>The small sample promotion that floats over the game where it is asked to.</summary>
public sealed class PromotionSquare : Component
{
    /// <summary>The middle of the square, in screen pixels.</summary>
    public Vector2 Position { get; private init; }

    internal static PromotionSquare Open(Vector2 position, Vector2 scale, float rotation)
    {
        var canvas = Look.LiveCanvas("Promotion square", BannerStrip.SortingOrder);
        var square = canvas.AddFilm(SampleFilms.Balloons, 300, radius: 44, border: 8)
            .At(Anchor.BottomLeft, position.X, position.Y)
            .Turned(rotation);
        square.AddPanel("Badge", Look.Gold, Image.Round, border: 6).Sized(230, 64).At(Anchor.Bottom)
            .AddText("SAMPLE AD", 36, Look.Ink);
        square.LocalScale = Vector3.Zero;
        square.TweenScale(new Vector3(scale, 1), 0.35f).WithEase(Ease.OutBack).InRealTime();
        return canvas.SceneObject.Add(new PromotionSquare { Position = position });
    }
}
