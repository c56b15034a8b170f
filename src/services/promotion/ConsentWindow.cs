/*
 * Puts up a card with three points and two buttons, and passes the player's choice to the callback
 * as true or false. Open builds the whole card in one go and draws each point's icon with the
 * method stored beside its texts. Nothing is saved here: the answer is handed over through Close,
 * and keeping it is left to the caller.
 */
namespace Parapet.Services;

/// <summary>Says what would be recorded and where it stays, and asks for a yes or a no.</summary>
public sealed class ConsentWindow : ServiceWindow
{
    public const string AcceptCaption = "ALLOW";
    public const string RefuseCaption = "DON'T ALLOW";

    private static readonly (string Heading, string Text, Action<Component> DrawIcon)[] Points =
    [
        ("What is recorded",
            "Launches, levels, your choices, coins, sample ads shown and the frame rate.", DrawChart),
        ("It stays on this computer",
            "It goes into the game's own \"analytics\" folder. Nothing is ever sent anywhere.", DrawLock),
        ("You can change your mind",
            "Any time, in the options. Saying no later takes full effect at the next launch.", DrawSwitch),
    ];

    internal static void Open(Action<bool> answered)
    {
        var window = Open<ConsentWindow>("Consent window");
        var card = window.AddCard("YOUR PRIVACY", Look.Blue, height: 1260);
        card.AddText("May the game keep a record of how it is played?", 56, Look.Ink).Sized(700, 150).At(Anchor.Top, 0, -180);

        foreach (var (index, point) in Points.Index())
        {
            // Rows 206 high stand 224 apart, at -385, -609 and -833. A fourth, at -1057, would run
            // into the line placed 258 above the foot of the card.
            var row = card.AddBox("Point", Look.Mist, 32).Sized(820, 206).At(Anchor.Top, 0, -385 - 224 * index);
            point.DrawIcon(row.AddBox("Icon", Look.Ink, 30).Sized(140, 140).Dock(Anchor.Left, 28));
            row.AddText(point.Heading, 50, Look.Ink, Anchor.Left).Sized(610, 64).Dock(Anchor.TopLeft, 196, -20);
            row.AddText(point.Text, 38, Look.Slate.Darker(0.3f), Anchor.TopLeft).Sized(600, 100).Dock(Anchor.TopLeft, 196, -88);
        }

        card.AddText("The game plays the same either way.", 40, Look.Slate).Sized(820, 60).At(Anchor.Bottom, 0, 258);
        card.AddButton(RefuseCaption, Look.Blue, () => window.Close(() => answered(false))).Dock(Anchor.BottomLeft, 50, 56);
        card.AddButton(AcceptCaption, Look.Green, () => window.Close(() => answered(true))).Dock(Anchor.BottomRight, -50, 56);
    }

    private static void DrawChart(Component tile)
    {
        // The index sets both height and place: bars of 40, 62 and 84 stand at -32, 0 and 32 from
        // the middle.
        foreach (var (index, color) in new[] { Look.Blue, Look.Gold, Look.Green }.Index())
            tile.AddShape(color, 24, 40 + 22 * index, radius: 8).Dock(Anchor.Bottom, 32 * (index - 1), 28);
    }

    private static void DrawLock(Component tile)
    {
        // The fill is clear, so only the border shows as the bow of the lock.
        var shackle = tile.AddShape(Color.Clear, 56, 76).At(0, 10);
        (shackle.BorderWidth, shackle.BorderColor) = (11, Look.Mist);
        tile.AddShape(Look.Gold, 80, 60, radius: 14).At(0, -16).AddShape(Look.Ink, 13, 28);
    }

    private static void DrawSwitch(Component tile)
    {
        var track = tile.AddShape(Look.Green, 100, 56);
        track.AddShape(Color.White, 42, 42).Moving((knob, time) =>
        {
            // Cutting four times the cosine to the range from -1 to 1 lets the knob rest at each
            // end and cross quickly: from a cosine of 0.25 upwards it stays at 22. The same value
            // blends the track from slate at -1 to green at 1.
            var side = Math.Clamp(4 * MathF.Cos(time * 1.6f), -1, 1);
            knob.AnchoredPosition = new Vector2(22 * side, 0);
            track.Color = Color.Lerp(Look.Slate, Look.Green, (side + 1) / 2);
        });
    }
}
