namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>The result of the tracking-consent flow, as a <see cref="TrackingResultEnum"/> number.</summary>
public sealed record OnTrackingResultsArgs(int SkAdNetworkResult)
{
    /// <summary>Where the tracking-consent flow ended.</summary>
    public enum TrackingResultEnum
    {
        ATT_DISABLED,
        FIST_FLOW_REFUSED,
        FIST_FLOW_ACCEPTED,
        SECOND_FLOW_A_CUSTOM_WINDOW_REFUSED,
        SECOND_FLOW_A_NATIVE_WINDOW_ACCEPTED,
        SECOND_FLOW_A_NATIVE_WINDOW_REFUSED,
        SECOND_FLOW_B_CUSTOM_WINDOW_REFUSED,
        SECOND_FLOW_B_NATIVE_WINDOW_ACCEPTED,
        SECOND_FLOW_B_NATIVE_WINDOW_REFUSED,
    }
}
