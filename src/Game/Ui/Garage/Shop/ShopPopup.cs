/*
 * Runs the shop window: it opens at a group, fills the offers and follows the store, the account
 * and expired countdowns. ShowGroup leaves its wish in _groupToShow, which OnShown uses and
 * OnHidden clears, while _currentGroup remembers the group on show across refreshes. Refresh
 * orders the tabs, fills the groups and ends in ShowGroupImpl, through which each change of group
 * passes. That method also asks an unready store to start and decides whether the loading sign
 * turns.
 */
using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Engine.Clock;
using Vornex.Engine.Tasks;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Shop;

/// <summary>The shop: five groups of offers behind a row of tabs, kept current while it is open.</summary>
public sealed partial class ShopPopup : Window
{
    const float SpinDegreesPerSecond = 200;

    ShopGroup _currentGroup = ShopGroup.Bundle;
    /// <summary>
    /// Null means that no group was asked for, so OnShown picks one.
    /// </summary>
    ShopGroup? _groupToShow;
    FrameTask? _waitCor;

    public static event Action<ShopGroup> GroupOpened = delegate { };

    public override bool IsPopup => true;
    public override bool HasHangar => false;
    public override bool HasComander => true;
    public override bool HideBackgroundWindow => true;

    public UIGemPakBought GemPakBought => _boughtPack;

    /// <summary>The group on show, or the one shown last.</summary>
    public ShopGroup CurrentGroup => _currentGroup;

    /// <summary>Opens the shop at a group, or turns to that group when the shop is open.</summary>
    public static void ShowGroup(ShopGroup group)
    {
        if (UI.GetWindow<ShopPopup>() is not { } shop)
            return;

        // Set before the window is shown, because OnShown reads it.
        shop._groupToShow = group;
        if (shop.IsActive)
            shop.ShowGroupImpl(group);
        else
            UI.ShowWindow(shop);
    }

    public void RefreshShop() => Refresh();

    public override void Show(Action? callback)
    {
        base.Show(callback);
        UI.Instance.UserInfo.GameCurrencyBar.Show(this, showGems: true, showCoins: true, showTickets: false);
    }

    public override void Refresh()
    {
        base.Refresh();
        foreach (var group in _shopGroups)
            group.SceneObject.SetActive(true);

        ConfigureTabs();
        PopulateShop();
        // Only Bundle is chosen anew, since its offers can run out: with none active the shop
        // turns to DailyDeal. A player looking at Gem stays at Gem.
        if (_currentGroup == ShopGroup.Bundle)
            _currentGroup = GetGroupToShow();
        ShowGroupImpl(_currentGroup);

        // The first filled shop ends the menu's hint towards it.
        if (!LocalConfig.IsTutorialShopCompleted)
            LocalConfig.IsTutorialShopCompleted = true;
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        OnBackClicked();
    }

    public override void AfterPopupShown()
    {
        base.AfterPopupShown();
        Refresh();
    }

    protected override void OnCreate() => _backButton.Clicked += OnBackClicked;

    protected override void OnEnable()
    {
        base.OnEnable();
        // A card's countdown that ends refreshes the whole shop, not just that card.
        WhileEnabled.Listen(h => UIShopCard.TimeExpired += h, h => UIShopCard.TimeExpired -= h, Refresh);
        ShopStore.Listen(WhileEnabled, MobileIapManager_Initialized, MobileIapManager_PurchaseFailed);
        WhileEnabled.Listen(
            h => UIShopGroupButton.GroupClicked += h, h => UIShopGroupButton.GroupClicked -= h, ShowGroup);
        WhileEnabled.Listen(h => User.CurrentChanged += h, h => User.CurrentChanged -= h, User_CurrentChanged);
    }

    protected override void OnShown()
    {
        base.OnShown();
        _groupToShow ??= GetGroupToShow();
        ShowGroupImpl(_groupToShow.Value);
        if (!LocalConfig.ShopBundlesEndDateViewed)
            LocalConfig.ShopBundlesEndDateViewed = true;
        _boughtPack.Hide();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _groupToShow = null;
        UI.Instance.UserInfo.GameCurrencyBar.Hide();
    }

    static ShopGroup GetGroupToShow() => ShopBundle.ActiveBundles.Length > 0 ? ShopGroup.Bundle : ShopGroup.DailyDeal;

    void ShowGroupImpl(ShopGroup group)
    {
        foreach (var cards in _shopGroups)
            cards.Enable(cards.GroupCategory == group);
        foreach (var tab in _groupButtons)
            tab.Highlight(tab.GroupCategory == group);

        _currentGroup = group;
        // Refresh comes through here too, so listeners can hear the same group several times in a
        // row.
        GroupOpened(group);
        if (group == ShopGroup.Gem)
            LocalConfig.SetGemPacksViewed();
        if (!ShopStore.IsInitialized)
            ShopStore.Initialize();

        // Two tasks at once would turn the icon twice as fast, so the old one stops before another
        // starts.
        _waitCor?.Stop();
        _waitCor = null;
        // The store is asked again because Initialize may have made it ready by now. The pattern
        // takes in both groups, so the readiness check holds for Gem as well as Bundle.
        if (!ShopStore.IsInitialized && group is ShopGroup.Bundle or ShopGroup.Gem)
            _waitCor = StartTask(WaitCor());
        else
            _loadingGroup.SetActive(false);
    }

    /// <summary>
    /// Has no end of its own: it turns until ShowGroupImpl stops it.
    /// </summary>
    IEnumerator WaitCor()
    {
        _loadingGroup.SetActive(true);
        while (true)
        {
            // Scaled by frame time, so a frame of 0.02 seconds turns 4 degrees and a full turn
            // takes 1.8 seconds at any frame rate.
            _loadingImage.Transform.Rotate(0, 0, -SpinDegreesPerSecond * Time.DeltaTime);
            yield return null;
        }
    }

    void OnBackClicked()
    {
        // While the bought-pack overlay is up, back does nothing; the overlay's own button has to
        // close it first.
        if (!IsActive || _boughtPack.IsActiveAndEnabled)
            return;

        AudioManager.Play2D(SoundType.Click);
        UI.CloseActivePopup();
    }

    void MobileIapManager_Initialized(bool isSuccess)
    {
        // The refresh lets cards replace their base cost with the store's price text, and ends the
        // loading sign.
        if (isSuccess)
            Refresh();
    }

    /// <summary>
    /// Takes down the blocker that a card's purchase put up.
    /// </summary>
    void MobileIapManager_PurchaseFailed() => ResponseWaitBlocker.Hide();

    void User_CurrentChanged(User previous) => Refresh();
}
