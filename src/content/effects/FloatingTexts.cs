namespace Parapet.Content;

/// <summary>
/// The words and numbers that pop up from a hit. Their pools size them by distance, so they look alike anywhere.
/// </summary>
internal static class FloatingTexts
{
    private static readonly Curve Pop = Curve.Linear((0, 0.4f), (0.12f, 1.25f), (0.28f, 1), (0.8f, 1), (1, 0.6f));

    public static SceneObject Damage => field ??= Build("Damage number", "0", 72, Theme.PaleGold);
    public static SceneObject Blocked => field ??= Build("Blocked", "BLOCKED", 54, Color.Hex(0xC9E8FF));

    private static SceneObject Build(string name, string text, float size, Color color)
    {
        var canvas = Canvas.World(name, 300, 100, unitsPerPixel: 0.085f);
        var label = canvas.AddText(text, size);
        return canvas.SceneObject.With(new HitDamageNumber
        {
            text = label,
            damageScaler = label.Transform,
            damageToScaleRemapper = new Rect(1, 150, 0.6f, 1.4f),
            totalLifeTime = 0.6f,
            upSpeed = 14,
            gradient = new Gradient((0, Color.White), (0.2f, color), (0.7f, color), (1, color.WithAlpha(0))),
            scaleCurve = Pop,
        });
    }
}
