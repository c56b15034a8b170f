/*
 * Opens its journal after a configured delay unless the start is set to fail; the callback runs
 * either way, so the outcome has to be read from IsInitialized.
 */
namespace Parapet.Services;

/// <summary>Keeps the game's activations in <c>analytics/social.jsonl</c>.</summary>
internal sealed class LocalSocialNetwork : ISocialNetwork
{
    private readonly EventJournal journal = new("social");

    public bool IsInitialized => journal.IsOpen;

    public void Initialize(Action finished)
    {
        var start = ServiceConditions.Current.SocialStart;
        ServiceClock.After(start.Delay, () =>
        {
            journal.IsOpen = !start.Fails;
            finished();
        });
    }

    public void ReportActivation() => journal.Record("activation");
}
