using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Mediation;

namespace Zel.Placements;

/// <summary>Shows the rate prompt when an ad sequence names "RTA" or "Rate"; its outcome, whatever it is, ends the ad.</summary>
public sealed class RTAProvider : Component, IProvider, IAdsProvider
{
    // A plain switch behind IsProviderEnable; the provider itself never reads it.
    bool isProviderEnable = true;
    ZelRTA? rta;

    // While the rating dialog shown as an ad is open.
    [NotCopied] readonly Subscriptions _dialog = new();

    public event AdAction? RTAWasOpenEvent, FalseBackFromBackgroundEvent, AdFailEvent, EndOfAdEvent, EndOfMoreGamesEvent;

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }

    public bool IsAdShowed => throw new NotImplementedException("The rate prompt does not say whether it is showing.");

    public void Initialize(string[]? ids) => Initialize(null, ids);

    public void Initialize(Transform? parent, string[]? ids)
    {
        if (parent != null)
            Transform.SetParent(parent);
    }

    public bool ShowAd(string variant)
    {
        if (rta == null)
            rta = ZelRTA.FindOrCreate(Transform);
        rta.SceneObject.SetActive(true);
        Listen(true);
        rta.ShowRTA();
        RTAWasOpenEvent?.Invoke();
        return true;
    }

    public bool ShowMoreGames(string variant) => false;
    public bool ShowBanner(BannerPosition position) => false;
    public bool ShowBanner(BannerPosition position, float width, float height, bool onlyInSuggestedSize) => false;
    public bool HideBanner() => false;

    public void OnAdFail() => AdFailEvent?.Invoke();
    public void OnEndOfAd() => EndOfAdEvent?.Invoke();
    public void OnEndOfMoreGames() => EndOfMoreGamesEvent?.Invoke();
    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();

    // A rating sent with a message is a rating too: without it the ad would never end and the game's touches stay blocked.
    void Listen(bool isOn)
    {
        _dialog.Clear();
        if (!isOn)
            return;

        _dialog.Listen<AdAction>(h => ZelRTA.RateThisAppFailEvent += h, h => ZelRTA.RateThisAppFailEvent -= h, Failed);
        _dialog.Listen<AdAction<int>>(h => ZelRTA.RateThisAppSuccessEvent += h, h => ZelRTA.RateThisAppSuccessEvent -= h, Rated);
        _dialog.Listen<AdAction<int, string>>(
            h => ZelRTA.RateThisAppSuccessWithMailEvent += h, h => ZelRTA.RateThisAppSuccessWithMailEvent -= h, RatedWithMail);
    }

    void Failed()
    {
        Listen(false);
        OnEndOfAd();
    }

    void RatedWithMail(int stars, string message) => Rated(stars);

    void Rated(int stars)
    {
        Listen(false);
        Preferences.SetInt("ZEL_CAN_SHOW_RATE_ME", 1);
        if (stars > 3)
        {
            string own = Zelcore.GetLocalParameter("appId");
            if (string.Equals(Zelcore.GetRemoteParameter("AFTER_RTA_DISPLAY_STORE_IN_VIEW"), "TRUE", StringComparison.OrdinalIgnoreCase))
                Zelcore.DisplayAppInStore(own);
            else
                Application.OpenUrl("market://details?id=" + Uri.EscapeDataString(own));
        }

        OnEndOfAd();
    }

    protected override void OnDestroy() => Listen(false);
}
