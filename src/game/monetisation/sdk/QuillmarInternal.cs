/*
 * Gives static access to shared managers and assets, built together the first time any property
 * backed by Held is read. CrossPromo stands apart: it is null until other code assigns it.
 */
using Quillmar.Internal.Advertisement;
using Quillmar.Internal.Analytics;
using Quillmar.Internal.Configuration;
using Quillmar.Internal.CrossPromo;

namespace Quillmar.Internal;

/// <summary>Holds the internal managers and the configuration assets, through which the SDK's parts reach each other.</summary>
public static class QuillmarInternal
{
    public const string SettingsResource = "QuillmarSettings";
    public const string ConstantsResource = "QuillmarConstants";

    public static AnalyticsManager Analytics => Held.Analytics;
    public static AdvertisementManager Advertisement => Held.Advertisement;
    public static GameInfos? ConfigurationObject => Held.Settings;
    public static QuillmarCustomConstants ConfigurationConstants => Held.Constants;
    public static CrossPromoManager CrossPromo { get; set; } = null!;

    /// <summary>
    /// Built once and then kept, so an asset absent at first access is not looked for again.
    /// Settings then stay null, which callers must check, while constants fall back to their
    /// defaults, such as an InterstitialDelay of 30.
    /// </summary>
    private static Holder Held => field ??= new Holder(
        new AnalyticsManager(),
        new AdvertisementManager(),
        Resources.Load<GameInfos>(SettingsResource),
        Resources.Load<QuillmarCustomConstants>(ConstantsResource) ?? new QuillmarCustomConstants());

    private sealed record Holder(
        AnalyticsManager Analytics, AdvertisementManager Advertisement, GameInfos? Settings, QuillmarCustomConstants Constants);
}
