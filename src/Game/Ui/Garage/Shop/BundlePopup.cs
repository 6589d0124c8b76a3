/*
 * Shows a single shop bundle in a popup with a short entrance. Show stores the bundle and opens
 * the window, Refresh passes it to the card, and OnShown starts the entrance task. Until that task
 * has run to its end, the close buttons and the back key do nothing. While the window is enabled
 * it also listens to the store, to take down the wait blocker when a purchase ends.
 */
using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Shop;

/// <summary>One bundle, faded and grown in. The shop shows its bundles in a group of their own; this shows one alone.</summary>
public sealed class BundlePopup : Window
{
    SceneObject _popupGo = null!;
    CanvasGroup _popupFade = null!;
    Button _closeBtn = null!, _backButton = null!;
    UIShopCardBundle _bundleCard = null!;
    /// <summary>
    /// False from the start of the entrance to its end, about 0.4 seconds with the default
    /// durations.
    /// </summary>
    bool _canClosePopup;
    ShopBundle? _bundle;
    FrameTask? _cardTweenCor;

    /// <summary>Seconds of the entrance's fade, and then of its growth.</summary>
    public float durationFade = 0.2f, durationScale = 0.2f;

    public override bool IsPopup => true;
    public override bool HasHangar => true;

    public static Node Layout(BundlePopup popup) =>
        Popup(Strings.Keys.ShopTabBundles, out popup._closeBtn, out popup._backButton,
                Widget(out popup._bundleCard, UIShopCardBundle.Layout).Ref(out popup._popupGo).Ref(out popup._popupFade))
            .Width(UIShopCardBundle.BundleWidth + 60);

    // Only the playtest's screen views open this; in the game the shop's bundle group shows the bundles, so nothing opens it.
    public static void Show(ShopBundle bundle)
    {
        var popup = UI.GetWindow<BundlePopup>();
        // The bundle is set before the window opens, because Refresh reads it from the field and
        // logs an error when it is null.
        popup._bundle = bundle;
        UI.ShowWindow(popup);
    }

    public override void Refresh()
    {
        base.Refresh();
        if (_bundle == null)
            Log.Error("[BundlePopup] Refresh _bundle is null");
        else
            _bundleCard.Refresh(_bundle);
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        OnCloseClicked();
    }

    /// <summary>Fades the card in and then grows it; the popup stays shut to clicks until it has.</summary>
    public void StartCardTween()
    {
        // A second start replaces the running entrance, so two tasks never write the card's alpha
        // and scale together.
        _cardTweenCor?.Stop();
        _cardTweenCor = UI.Instance.StartTask(CardTweenCor());
    }

    protected override void OnCreate()
    {
        _closeBtn.Clicked += OnCloseClicked;
        _backButton.Clicked += OnCloseClicked;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Success and failure both have to hide the blocker, or it would stay over the shop after
        // the store has answered.
        ShopStore.Listen(WhileEnabled, purchaseFailed: ResponseWaitBlocker.Hide, purchaseSucceeded: MobileIapManager_PurchaseSucceed);
    }

    protected override void OnShown()
    {
        base.OnShown();
        StartCardTween();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _cardTweenCor?.Stop();
    }

    /// <summary>
    /// Only fits the event's signature: the reward isn't used here.
    /// </summary>
    static void MobileIapManager_PurchaseSucceed(bool isProduction, Reward? reward) => ResponseWaitBlocker.Hide();

    IEnumerator CardTweenCor()
    {
        (_canClosePopup, _popupFade.Alpha, _popupGo.Transform.LocalScale) = (false, 0, Vector3.Zero);
        // At 0.1 of 0.2 seconds the value is 0.5. The loop ends before it reaches 1, so the exact
        // end value is set after it; a duration of zero skips the loop and its division.
        for (float time = 0; time < durationFade; time += Time.DeltaTime)
        {
            _popupFade.Alpha = Mathf.Lerp(0, 1, time / durationFade);
            yield return null;
        }

        _popupFade.Alpha = 1;
        for (float time = 0; time < durationScale; time += Time.DeltaTime)
        {
            _popupGo.Transform.LocalScale = Vector3.One * Mathf.Lerp(0, 1, time / durationScale);
            yield return null;
        }

        (_popupGo.Transform.LocalScale, _canClosePopup) = (Vector3.One, true);
    }

    void OnCloseClicked()
    {
        // The back key comes through here too, so it obeys the same wait as the buttons.
        if (!IsActive || !_canClosePopup)
            return;

        AudioManager.Play2D(SoundType.Click);
        UI.CloseActivePopup();
    }
}
