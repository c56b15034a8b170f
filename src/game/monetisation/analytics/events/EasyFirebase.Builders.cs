/*
 * Builds the events of EasyFirebase, each as an EventData that the caller may extend and that goes
 * out only on Send. The ads, level, shop, economy and notification builders rest on EventCustom,
 * which has Stamped put a running number and the playtime before their own parameters.
 * EventPrediction and EventRoas go straight to NewEventData and so carry no stamp.
 */
namespace QuillmarTools.EasyFirebases;

public sealed partial class EasyFirebase
{
    /// <summary>The kind of ad that an ads event is about.</summary>
    public enum AdsTypes { Banner, Interstitial, Rewarded, CrossPromo }

    /// <summary>What happened to an ad.</summary>
    public enum AdsStatus { Show, Hide, Completed, Canceled, Proposed, Click }

    /// <summary>How a level ended.</summary>
    public enum EndStatus { Win, Lose, Undefined }

    /// <summary>Which way money went.</summary>
    public enum EconomyStatus { Earn, Spend }

    /// <summary>What happened to a notification or to the request for one.</summary>
    public enum NotificationTypes { Requested, Granted, NotGranted, Open }

    public EventData NewEventData(string name) => new(this, name);

    /// <summary>
    /// Carries the same stamp as EventCustom under other parameter names; both draw on one counter.
    /// </summary>
    public EventData NewEvent(string name) => Stamped(name, "SequenceId", "SessionPlayTime");

    public EventData EventCustom(string name) => Stamped(name, "seq_id", "sess_playtime");

    public EventData EventPrediction(string name) => NewEventData("prediction_" + name);

    public EventData EventRoas(string name) => NewEventData("roas_" + name);

    public EventData EventProgressionCustom(string status, int index, string id) => EventCustom("custom_progression_level")
        .AddParameter("status", status)
        .AddParameter("index", index)
        .AddParameter("id", id);

    public EventData EventProgressionStart(int index, string id) => EventProgressionCustom("start", index, id);

    /// <summary>
    /// Extends the shared progression event, so status holds "end" and the outcome stands apart in
    /// end_status.
    /// </summary>
    public EventData EventProgressionEnd(int index, string id, EndStatus endStatus, float duration) =>
        EventProgressionCustom("end", index, id)
            .AddParameter("end_status", LowerCase(endStatus))
            .AddParameter("time", duration);

    /// <summary>
    /// The is_fake flag goes out as text, since AddParameter has no overload for a bool.
    /// </summary>
    public EventData EventAds(AdsTypes type, AdsStatus status, string location, bool isFake) => EventCustom("custom_ads")
        .AddParameter("type", LowerCase(type))
        .AddParameter("status", LowerCase(status))
        .AddParameter("location", location)
        .AddParameter("is_fake", isFake ? "true" : "false");

    public EventData EventNotification(NotificationTypes type) =>
        EventCustom("custom_notification").AddParameter("type", LowerCase(type));

    public EventData EventEconomy(EconomyStatus status, string currencyType, int value, int valueInWallet, string location) =>
        EventCustom("custom_economy")
            .AddParameter("status", LowerCase(status))
            .AddParameter("type", currencyType)
            .AddParameter("value", value)
            .AddParameter("in_wallet", valueInWallet)
            .AddParameter("location", location);

    public EventData EventShopEnter() => EventShop("Enter");

    public EventData EventShopBuy(string objectId, string currencyType, int value)
    {
        var purchase = EventShop("Buy").AddParameter("object_id", objectId).AddParameter("currency", currencyType);
        // A value of 0 or less leaves currency_value out altogether instead of sending it.
        return value > 0 ? purchase.AddParameter("currency_value", value) : purchase;
    }

    public EventData EventShopExit(int totalPurchases) => EventShop("Exit").AddParameter("total_purchases", totalPurchases);

    private EventData EventShop(string status) => EventCustom("custom_shop").AddParameter("status", status);

    /// <summary>
    /// The number is taken when the event is built, not when it is sent: an event that is built and
    /// dropped leaves a gap, and events sent in another order than built arrive with their numbers
    /// out of order. The playtime is cut to whole seconds, 59.9 to 59.
    /// </summary>
    private EventData Stamped(string name, string sequenceName, string playtimeName) =>
        NewEventData(name).AddParameter(sequenceName, sequenceId++).AddParameter(playtimeName, (int)sessionPlaytime);

    private static string LowerCase(Enum value) => value.ToString().ToLowerInvariant();
}
