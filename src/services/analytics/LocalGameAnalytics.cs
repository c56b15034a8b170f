/*
 * Turns progression, design and ad calls into journal records with fixed event names; Initialize
 * opens the journal and so comes before them.
 */
namespace Parapet.Services;

/// <summary>Keeps game-analytics events in <c>analytics/game.jsonl</c>.</summary>
internal sealed class LocalGameAnalytics : IGameAnalytics
{
    private readonly EventJournal journal = new("game");

    public void Initialize() => journal.IsOpen = true;

    public void Progression(ProgressionStatus status, string level, int? score = null)
    {
        List<EventParameter> parameters = [new("status", status.ToString()), new("level", level)];
        // Only null leaves the score out: a score of 0 is still written, as a third parameter
        // after status and level.
        if (score != null)
            parameters.Add(new("score", score.Value));
        journal.Record("progression", parameters);
    }

    public void Design(string name, float? value = null)
    {
        List<EventParameter> parameters = [new("name", name)];
        if (value != null)
            parameters.Add(new("value", value.Value));
        journal.Record("design", parameters);
    }

    public void AdShown(AdFormat format, string network, string placement) => journal.Record(
        "ad", [new("action", "Show"), new("type", format.ToString()), new("network", network), new("placement", placement)]);
}
