/*
 * Builds a card with a summary and one row for each slot of the mediation, and keeps them current
 * without being told of changes. The callbacks given to Moving read the mediation and its slots
 * anew whenever they run, so the window holds no copy of their state and changes none of it.
 */
using System.Globalization;

namespace Parapet.Services;

/// <summary>Shows, live, what the local mediation holds of each ad format.</summary>
public sealed class DebuggerWindow : ServiceWindow
{
    internal static DebuggerWindow Open(LocalAdMediation mediation)
    {
        var window = Open<DebuggerWindow>("Mediation debugger");
        var card = window.AddCard("AD MEDIATION", Look.Violet, height: 1130);
        var summary = card.AddText("", 46, Look.Ink).Sized(820, 70).At(Anchor.Top, 0, -140);
        summary.Moving((_, _) => summary.Text =
            (mediation.IsInitialized ? "Started" : "Not started")
            + (mediation.HasUserConsent ? ", with consent" : ", without consent"));

        // Rows 210 high stand 230 apart, which leaves gaps of 20: the three slots get -310, -540
        // and -770.
        foreach (var (index, slot) in mediation.Slots.Index())
            AddSlot(card.AddBox("Slot", Look.Mist, 32).Sized(820, 210).At(Anchor.Top, 0, -310 - 230 * index), slot);
        card.AddButton("CLOSE", Look.Blue, () => window.Close(null)).Dock(Anchor.Bottom, 0, 56);
        return window;
    }

    private static void AddSlot(Image row, AdSlot slot)
    {
        var name = slot.Format == AdFormat.RewardedVideo ? "Rewarded video" : slot.Format.ToString();
        row.AddText(name, 56, Look.Ink, Anchor.Left).Sized(500, 70).Dock(Anchor.TopLeft, 32, -20);
        var details = row.AddText("", 38, Look.Slate, Anchor.Left).Sized(760, 100).Dock(Anchor.BottomLeft, 32, 18);
        var lamp = row.AddBox("Lamp", Look.Slate, Image.Round).Sized(220, 68).Dock(Anchor.TopRight, -24, -24);
        var state = lamp.AddLabel("", 40);
        row.Moving((_, _) =>
        {
            state.Text = slot.State.ToString();
            // Empty and Loading share the gold of the last case.
            lamp.Color = slot.State switch
            {
                AdSlot.Stage.Ready or AdSlot.Stage.Showing => Look.Green,
                AdSlot.Stage.Failed => Look.Red,
                _ => Look.Gold,
            };
            // The invariant culture keeps a decimal point in every locale: three banners at 0.0002
            // read 0.0006.
            details.Text = string.Create(
                CultureInfo.InvariantCulture,
                $"{slot.Unit ?? "Not requested"}\n{slot.Impressions} shown, revenue {slot.Impressions * slot.Revenue:0.0000}");
        });
    }
}
