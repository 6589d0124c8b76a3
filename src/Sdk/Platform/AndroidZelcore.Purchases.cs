namespace Zel.Platform;

public sealed partial class AndroidZelcore
{
    /// <summary>
    /// For the forwarding of a purchase to the store: no purchase starts while an ad, a video, an offer wall or more games cover the
    /// screen, and the refusal is reported, or the shop would wait for an answer that never comes.
    /// </summary>
    bool MayStartPurchase(string key)
    {
        if (!adShowed.IsBlocked && !moreGamesShowed && !freePoints.IsDisplayed)
            return true;

        ZelLogger.Log("{Zel} Now ad or offer wall or video or more games is displayed must wait some time before ad will hide");
        OnPurchaseFail(key);
        return false;
    }
}
