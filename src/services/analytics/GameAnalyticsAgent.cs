namespace Parapet.Services;

/// <summary>The game-analytics service's own component, which starts the fetch of its remote configuration.</summary>
public sealed class GameAnalyticsAgent : Component
{
    protected override void OnCreate() => OutsideServices.RemoteConfiguration.Start();
}
