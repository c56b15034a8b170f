namespace Parapet.Services;

/// <summary>The one ad of a format that the local mediation holds, from its request to its showing.</summary>
internal sealed class AdSlot(AdFormat format, ServiceStep loading, double revenue)
{
    public enum Stage { Empty, Loading, Failed, Ready, Showing }

    public AdFormat Format { get; } = format;
    public double Revenue { get; } = revenue;
    public string? Unit { get; private set; }
    public Stage State { get; set; }
    public int Impressions { get; set; }

    public bool IsReady(string unit) => State == Stage.Ready && Unit == unit;

    /// <summary>Does nothing while a load is under way.</summary>
    public void Load(string unit, Action<bool> finished)
    {
        if (State == Stage.Loading)
            return;
        (Unit, State) = (unit, Stage.Loading);
        ServiceClock.After(loading.Delay, () =>
        {
            State = loading.Fails || unit == "" ? Stage.Failed : Stage.Ready;
            finished(State == Stage.Ready);
        });
    }
}
