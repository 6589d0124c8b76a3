using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Services;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Shop;

/// <summary>One offer of the shop, and what its buy button does. Every refresh replaces the shown values and the action.</summary>
public abstract partial class UIShopCard : UIControl
{
    protected SoundType _soundType = SoundType.BuyGem;
    protected Action? _onBuyClicked;

    /// <summary>An offer's countdown has run out; the shop refreshes.</summary>
    public static event Action TimeExpired = delegate { };

    public static event Action<DailyDeal> DailyDealClicked = delegate { };

    /// <summary>What the price area shows.</summary>
    protected enum PriceState
    {
        Price,

        /// <summary>A deal to claim by watching a video.</summary>
        Free,

        /// <summary>A video deal that has been claimed.</summary>
        Viewed,

        Purchased,
    }

    protected static bool IsAdDeal(DailyDeal? deal) => deal?.Type == DailyDealType.Ads;

    protected static PriceState StateOf(DailyDeal? deal) => deal switch
    {
        null => PriceState.Price,
        { Type: DailyDealType.Ads, IsBought: false } => PriceState.Free,
        { Type: DailyDealType.Ads } => PriceState.Viewed,
        { IsBought: true } => PriceState.Purchased,
        _ => PriceState.Price,
    };

    protected static void OnTimeExpired() => TimeExpired();

    protected static void OnDailyDealClicked(DailyDeal deal) => DailyDealClicked(deal);

    /// <summary>Claims a video deal: the video first, if one is ready.</summary>
    protected static void GetRewardByAds(DailyDeal deal)
    {
        if (AdsManager.Instance.IsReady(false))
            ShowAdsToGetReward(deal, reward => UI.Instance.UserInfo.ShowExpectedReward(reward, deal.Item));
        else
            UIMessageOverlay.ShowInfo(Strings.NoAds, Strings.CommonOk);
    }

    protected static void ShowAdsToGetReward(DailyDeal deal, Action<Reward?> callback) =>
        AdsManager.Instance.Show(false, watched =>
        {
            if (watched)
                PHPNetwork.Instance.BuyDailyDeal(deal, false, callback);
            else
                callback(null);
        });

    protected override void Start()
    {
        _buyButton.Clicked += () => _onBuyClicked?.Invoke();
    }

    /// <summary>Shows one of the price area's looks; a claimed or bought offer greys its button but still hears the click.</summary>
    protected void ShowPrice(PriceState state)
    {
        _defaultPriceGroup.SetActive(state == PriceState.Price);
        _freePriceGroup.SetActive(state == PriceState.Free);
        _viewedPriceGroup.SetActive(state == PriceState.Viewed);
        _purchasedGroup.SetActive(state == PriceState.Purchased);
        if (_buyButton.Image != null)
            _buyButton.Image.Sprite = Plates.Raised(state is PriceState.Viewed or PriceState.Purchased ? Theme.Disabled : Theme.Confirm);
    }

    /// <summary>A part's picture, name and tier, on its tier's plate; a commander also takes the hangar's large commander view.</summary>
    protected static void ShowPart(TankPart part, Image partIcon, Image commanderIcon, Image back, Label name, Label rarity)
    {
        var scheme = UISchemeManager.Instance;
        bool isCommander = part.Class == TankPartClass.Commander;
        if (isCommander)
            UI.Commander.Show(part.Type, true, false);

        partIcon.SceneObject.SetActive(false);
        commanderIcon.SceneObject.SetActive(false);
        // Part card pictures are drawn into the game's icon table, so a part's picture is looked up there by its icon name
        // rather than loaded from a folder of card sprites.
        ShowIcon(isCommander ? commanderIcon : partIcon, part.Icon);
        if (scheme.BackForTier(part.Tier) is { } plate)
            back.Sprite = plate;
        name.Text = part.Type.Localized();
        rarity.Text = part.Tier.Localized();
        rarity.Color = scheme.TierToColor(part.Tier);
    }

    protected static void ShowIcon(Image image, string name)
    {
        image.Sprite = IconManager.GetIcon(name);
        image.SceneObject.SetActive(image.Sprite != null);
    }
}
