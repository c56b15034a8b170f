namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>The result of a promotion request, as a <see cref="PromotionResultEnum"/> number.</summary>
public sealed record OnPromotionResultArgs(int PromotionResult)
{
    /// <summary>The native library's result codes; two of them also carry a consent answer.</summary>
    public enum PromotionResultEnum
    {
        PROMOTION_LOADED,
        PROMOTION_LOADED_WITH_VIDEO,
        PROMOTION_FAILED_UNDEFINED_ERROR,
        __PROMOTION_GDPR_ACCEPTED,
        __PROMOTION_GDRP_REFUSED,
        PROMOTION_FAILED_ALREADY_IN_PROGRESS,
    }
}
