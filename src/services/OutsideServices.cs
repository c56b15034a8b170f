/*
 * Gives the game one shared instance of each outside service. The first read of a property asks
 * the engine for an implementation and creates the local one if there is none; the result is kept
 * in the property's backing field. A service must therefore be handed in before anything reads its
 * property, because later reads do not ask again.
 */
namespace Parapet.Services;

/// <summary>The outside services of this run: those handed in at boot, and local stand-ins for the rest.</summary>
public static class OutsideServices
{
    public static IAdMediation Mediation => field ??= Engine.Service<IAdMediation>() ?? new LocalAdMediation();
    public static IGameAnalytics GameAnalytics => field ??= Engine.Service<IGameAnalytics>() ?? new LocalGameAnalytics();
    public static IEventAnalytics EventAnalytics => field ??= Engine.Service<IEventAnalytics>() ?? new LocalEventAnalytics();
    public static IAttribution Attribution => field ??= Engine.Service<IAttribution>() ?? new LocalAttribution();
    public static ISocialNetwork Social => field ??= Engine.Service<ISocialNetwork>() ?? new LocalSocialNetwork();
    public static IReviewService Review => field ??= Engine.Service<IReviewService>() ?? new LocalReviewService();
    public static INativeBridge Native => field ??= Engine.Service<INativeBridge>() ?? new LocalNativeBridge();

    public static IRemoteConfiguration RemoteConfiguration =>
        field ??= Engine.Service<IRemoteConfiguration>() ?? new LocalRemoteConfiguration();
}
