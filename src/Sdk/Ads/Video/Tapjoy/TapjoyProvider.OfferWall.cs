using Vornex.Engine.Diagnostics;
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Video;

public partial class TapjoyProvider
{
    TapjoyPlacement offerwallPlacement = null!;
    bool offerwallReady, waitingForOfferwallReward, _isOfferWallUp;

    public void ShowOfferWall()
    {
        if (!offerwallReady)
        {
            OnFailWhileOfferWall();
            return;
        }

        waitingForOfferwallReward = _isOfferWallUp = true;
        offerwallPlacement.ShowContent();
    }

    /// <summary>The wall's points come with the balance answer that follows the next Tapjoy video, not on asking.</summary>
    public void GetOfferWallPoints()
    {
    }

    // Set once and for good: nothing clears the wall's readiness, so there is no need to set it again a moment later.
    void SetOfferwallReady()
    {
        Log.Info("offerwall placement content ready");
        offerwallReady = true;
    }

    // Tapjoy tells no end of its wall, and until one comes the wall counts as on screen, holding back every ad, video and purchase.
    void EndOfferWall(bool hasAppeared)
    {
        if (!Settle(ref _isOfferWallUp))
            return;

        if (hasAppeared)
            OnEndOfOfferWall();
        else
            OnFailWhileOfferWall();
    }

    // Nothing here awards Tapjoy points, and this library reports no awards of its own, so there is no award answer to log (no
    // HandleAwardTapPointsSucceeded or HandleAwardTapPointsFailed).
    void ListenToCurrency()
    {
        _tapjoy.CurrencyBalance += HandleGetTapPointsSucceeded;
        _tapjoy.CurrencyBalanceFailure += HandleGetTapPointsFailed;
        _tapjoy.SpendCurrencyResponse += HandleSpendTapPointsSucceeded;
        _tapjoy.SpendCurrencyFailure += HandleSpendTapPointsFailed;
        _tapjoy.EarnedCurrency += HandleTapPointsEarned;
    }

    void HandleGetTapPointsFailed(string error) => ZelLogger.Log($"HandleGetTapPointsFailed {error}");

    void HandleSpendTapPointsSucceeded(string currencyName, int points) => ZelLogger.Log($"HandleSpendTapPointsSucceeded {points} {currencyName}");

    void HandleSpendTapPointsFailed(string error) => ZelLogger.Log($"HandleSpendTapPointsFailed {error}");

    // The whole balance is spent here, so a wall that is owed its points comes before a video, whose reward is already given: no
    // video waits for a balance answer of its own (there is no waitingForVideoReward), or the wall's points would be spent and lost.
    void HandleGetTapPointsSucceeded(string currencyName, int points)
    {
        ZelLogger.Log($"HandleGetTapPointsSucceeded {points} {currencyName}");
        _tapjoy.SpendCurrency(points);
        if (Settle(ref waitingForOfferwallReward))
            OnEarnOfferWallReward(points);
    }

    void HandleTapPointsEarned(string currencyName, int points)
    {
        ZelLogger.Log($"HandleTapPointsEarned {points} {currencyName}");
        OnVideoClickEvent(ProviderTag);
    }
}
