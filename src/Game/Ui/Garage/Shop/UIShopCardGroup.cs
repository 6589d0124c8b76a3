using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Shop;

/// <summary>One group of the shop: a row of cards while they fit, a scrolling row when they do not, and perhaps a countdown.</summary>
public partial class UIShopCardGroup : Component
{
    ShopCardPool<UIShopCard> _shopCards = null!;

    // Cards that the fixed row holds; more go to the scrolling row.
    readonly int _maxCardsCount = 4;
    FrameTask? _timerCor;

    public ShopGroup GroupCategory => _category;

    /// <summary>Every card that this group has made.</summary>
    public IReadOnlyList<UIShopCard> Cards => _shopCards.All;

    public void Enable(bool shown)
    {
        (_canvasGroup.Alpha, _canvasGroup.Interactable, _canvasGroup.BlocksRaycasts) = (shown ? 1 : 0, shown, shown);
        Enabled = shown;
        if (shown)
            Transform.SetAsLastSibling();
        if (_shopCardScroll4x.SceneObject.ActiveInHierarchy)
            _shopCardScroll4x.Enabled = shown;
    }

    public void Populate(CoinPack[] coinPacks) => Fill<UIShopCardGold, CoinPack>(coinPacks, _maxCardsCount, (card, pack) => card.Refresh(pack, null));

    public void Populate(GemPack[] gemPacks)
    {
        if (!ShopStore.IsInitialized)
        {
            Log.Error("Open shop with iap init error - GemPack");
            return;
        }

        Fill<UIShopCardGems, GemPack>(gemPacks, _maxCardsCount, (card, pack) => card.Refresh(pack, null));
    }

    public void PopulateChests(Chest[] chests) => Fill<UIShopCardChest, Chest>(chests, _maxCardsCount, (card, chest) => card.Refresh(chest, null));

    public void PopulaveShopBundles(ShopBundle[] bundles)
    {
        if (!ShopStore.IsInitialized)
        {
            Log.Error("Open shop with iap init error - ShopBundles");
            return;
        }

        Fill<UIShopCardBundle, ShopBundle>(bundles, 1, (card, bundle) => card.Refresh(bundle));
    }

    /// <summary>The fixed row for up to <paramref name="maxCount"/> cards, otherwise the scrolling row at its start.</summary>
    public void EnableContainer(int count, int maxCount)
    {
        bool scrolls = count > maxCount;
        _shopCardLayoutGroup4.SceneObject.SetActive(!scrolls);
        _shopCardScroll4x.SceneObject.SetActive(scrolls);
        ResetLayout();
    }

    /// <summary>Counts down to the group's next change, and refreshes the shop then. It goes on while the shop is hidden.</summary>
    public void StartTimer(float seconds)
    {
        _timerGroup.SetActive(true);
        LayoutGroup.Rebuild(_timerGroup);
        _timerCor?.Stop();
        _timerCor = UI.Instance.StartTask(CountDown(seconds));
    }

    protected override void OnCreate() => _shopCards = new(_shopCardTemplate);

    protected override void OnEnable() =>
        WhileEnabled.Listen(
            h => UIShopGroupButton.GroupClicked += h, h => UIShopGroupButton.GroupClicked -= h, UIShopGroupButton_GroupClicked);

    protected Transform ContainerFor(int count, int maxCount) => count > maxCount ? _scrollContent.Transform : _shopCardLayoutGroup4.Transform;

    void Fill<TCard, TOffer>(TOffer[] offers, int maxCount, Action<TCard, TOffer> refresh) where TCard : UIShopCard
    {
        var container = ContainerFor(offers.Length, maxCount);
        _shopCards.Begin();
        foreach (var offer in offers)
            refresh((TCard)_shopCards.Next(container), offer);

        _shopCards.HideRest();
        EnableContainer(offers.Length, maxCount);
    }

    void ResetLayout()
    {
        if (_shopCardScroll4x.SceneObject.ActiveSelf)
        {
            LayoutGroup.Rebuild(_shopCardScroll4x);
            _shopCardScroll4x.ScrollPosition = 0;
        }
        else
        {
            LayoutGroup.Rebuild(_shopCardLayoutGroup4);
        }
    }

    void UIShopGroupButton_GroupClicked(ShopGroup group) => ResetLayout();

    IEnumerator CountDown(float seconds)
    {
        yield return ShopCountdown.Run(seconds, _timerLabel);
        if (UI.ActiveWindow is ShopPopup shop)
            shop.RefreshShop();
    }
}
