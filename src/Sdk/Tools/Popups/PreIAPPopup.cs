using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;

namespace Zel.Tools;

/// <summary>The question before a store purchase, which the remote configuration switches on and words.</summary>
public sealed class PreIAPPopup : ZelPopup
{
    const string Buy = "Buy";

    bool shouldBeUsed, _isAnswerHeard;
    string inapp = "";

    // Plain public delegates, which the store adapter that owns the popup subscribes to.
    public AdActionString? BuyInappEvent;
    public AdActionString? CancelBuyInappEvent;

    string title = "", text = "";

    /// <summary>For the caller to test: <see cref="ShowPopup"/> does not.</summary>
    public bool ShouldBeUsed => shouldBeUsed;

    public override void Initialize(Transform? parent)
    {
        base.Initialize(parent);
        if (Zelcore.IsZelcoreReady)
            SetConfiguration();
        WhileAlive.Listen<AdAction>(
            h => PlatformZelcore.ConfigurationWasChangedEvent += h,
            h => PlatformZelcore.ConfigurationWasChangedEvent -= h,
            SetConfiguration);
    }

    public void SetConfiguration()
    {
        shouldBeUsed = RemoteSwitch.IsOn("USE_PRE_IAP_POPUP");
        if (!shouldBeUsed)
            return;

        (title, text) = (Zelcore.GetRemoteParameter("PRE_IAP_POPUP_TITLE"), Zelcore.GetRemoteParameter("PRE_IAP_POPUP_TEXT"));

        // Heard once for the popup's life, however often the switch goes off and on, so one press is one answer; until the switch
        // has first been on, a press answers no purchase.
        if (!_isAnswerHeard)
        {
            _isAnswerHeard = true;
            ClickButtonEvent += OnAnswer;
        }
    }

    public void ShowPopup(string inapp, string iapName, string iapDescription, string iapPrice)
    {
        this.inapp = inapp;
        StartZelPopup(Filled(title), Filled(text), [Buy, "No, thanks"]);

        string Filled(string pattern) => pattern.Replace("[NAME]", iapName).Replace("[DESCRIPTION]", iapDescription).Replace("[PRICE]", iapPrice);
    }

    void OnAnswer(string button) => (button == Buy ? BuyInappEvent : CancelBuyInappEvent)?.Invoke(inapp);
}
