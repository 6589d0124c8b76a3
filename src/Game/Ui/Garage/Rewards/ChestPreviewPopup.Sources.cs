/*
 * Fills the chest popup from the source it was opened with: a chest slot, a shop chest, a daily
 * deal or a score. The refresh methods share ShowChest for icon and title, SetupStats for the
 * contents and ShowGemPrice for prices, then switch the groups of widgets on or off. Because the
 * widgets are shared, a path must also hide what another could have left visible. Shop chests and
 * deals store their purchase in _confirmBtnAction for the confirm button, while a slot starts the
 * timer and video tasks.
 */
using System.Globalization;
using Vornex.Backend;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Services;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Rewards;

public sealed partial class ChestPreviewPopup
{
    void RefreshSlot()
    {
        // The user record may have been replaced since the popup opened, so the slot of the same
        // type is taken from the current one. The old slot stays if the record has none of that
        // type.
        _chestSlot = User.Current.ChestSlots.GetValueOrDefault(_chestSlot!.Type) ?? _chestSlot;
        var slot = _chestSlot;
        // A slot without a chest, such as one just emptied, leaves the popup showing what it
        // already did.
        if (slot.Chest is not { } id || slot.GetChest() is not { } chest)
            return;

        ShowChest(chest);
        _upgradeGroup.SetActive(true);
        // The slot's own type is left out, so a chest that is opening does not count as another
        // one in its own way.
        bool isAnotherOpening = User.Current.ChestSlots.Values.Any(other => other.Type != slot.Type && other.State == ChestSlotState.Opening);
        _previewTimerLabel.Text = Clock(TimeSpan.FromSeconds(chest.SecondsToOpen));
        _startOpenButton.SceneObject.SetActive(slot.State == ChestSlotState.Locked && !isAnotherOpening);

        SetupStats(slot.GetChestLeague());
        _chestLeague.Text = string.Format(CultureInfo.InvariantCulture, Strings.League, id.League);
        _confirmGroup.SetActive(false);

        // A timer that is left running takes the reward of a chest that has finished since it last looked.
        bool isOpening = slot.State == ChestSlotState.Opening;
        _timerGroup.SetActive(isOpening);
        if (isOpening)
        {
            // Refreshes can repeat while the popup is open; stopping the old task first leaves one
            // timer writing the labels.
            StopTimer();
            _timerCor = StartTask(TimerCor());
        }

        int price = slot.GetOpenPriceGems();
        ShowGemPrice(_openPriceLabel, price);
        // During the chest tutorial the button stays even at a price of 0, because the tutorial
        // hand below is attached to it.
        _openForGemsButton.SceneObject.SetActive(price > 0 || User.Current.NeedChestTutorial);
        _anotherChestOpeningGroup.SetActive(isAnotherOpening);
        SetSkipLabel(slot);

        // A video shortens a running timer only, so a locked chest offers none.
        bool canSkip = slot.State == ChestSlotState.Opening && !isAnotherOpening && AdsManager.Instance.IsReady(canApplyLimits: true)
            && chest.AdsSkipSeconds > 0;
        _skipVideoGroup.SetActive(canSkip);
        // Stopped even when no new check follows, since a running one would switch the skip button
        // back on.
        StopVideoCheck();
        if (canSkip)
            _videoCheckCor = StartTask(VideoCheckCor());

        if (User.Current.NeedChestTutorial)
            TutorialUIController.Instance.SpawnHand(_openForGemsButton.Transform, Vector3.Zero, isWorldPos: false, new Vector2(0, -90), 0)?
                .Transform.SetAsLastSibling();
        _scoreDescriptionGroup.SetActive(false);
    }

    void RefreshShopChest(Chest chest, bool showConfirm)
    {
        ShowChest(chest);
        _chestLeague.Text = string.Format(CultureInfo.InvariantCulture, Strings.League, User.Current.League);
        var league = Chest.GetLeague(chest.Type, User.Current.League);
        int price = league?.PriceGems ?? 0;
        ShowGemPrice(_confirmLabel, price);
        _confirmIcon.Sprite = IconManager.GetIcon(IconManager.GEMS_ICON_MINI);
        _startOpenButton.SceneObject.SetActive(false);
        // The action keeps the chest and price of this refresh, so the amount checked is the
        // amount shown. The popup closes without waiting for the reply, which is why OnChestBought
        // is static and needs nothing from the popup.
        _confirmBtnAction = () =>
        {
            if (!ShopUtility.ValidateGemsPrice(price))
                return;

            PHPNetwork.Instance.BuyChest(chest, OnChestBought);
            UI.CloseActivePopup();
        };

        SetupStats(league);
        HideSlotParts();
        _confirmGroup.SetActive(showConfirm);
    }

    void RefreshDeal(DailyDeal deal)
    {
        // A deal for anything other than a known chest changes nothing in the popup.
        if (deal.Item.ChestType is not { } type || Chest.Get(type) is not { } chest)
            return;

        ShowChest(chest);
        _chestLeague.Text = string.Format(CultureInfo.InvariantCulture, Strings.League, User.Current.League);
        _startOpenButton.SceneObject.SetActive(false);
        int price = deal.GetGemCost();
        ShowGemPrice(_confirmLabel, price);
        _confirmIcon.Sprite = IconManager.GetIcon(IconManager.GEMS_ICON_MINI);
        // The same order as for a shop chest: check the gems, send the request, close the popup.
        // Here the request is the one for deals, with conversion to coins turned off.
        _confirmBtnAction = () =>
        {
            if (!ShopUtility.ValidateGemsPrice(price))
                return;

            PHPNetwork.Instance.BuyDailyDeal(deal, canConvertGemsToCoins: false, OnChestBought);
            UI.CloseActivePopup();
        };

        SetupStats(Chest.GetLeague(type, User.Current.League));
        HideSlotParts();
        _confirmGroup.SetActive(true);
    }

    void RefreshScore(ChestScore score)
    {
        if (Chest.Get(_chestScoreType) is not { } chest)
            return;

        // This has to run first: it draws the icon and contents but also hides the score group and
        // writes the league name, both of which the steps below override.
        RefreshShopChest(chest, showConfirm: false);
        _scoreDescriptionGroup.SetActive(true);
        _chestIconBg.Sprite = Plates.Flat(Theme.Reward);
        _chestIconGroup.Transform.LocalScale = RaisedScale;
        _mvpSliderIcon.SceneObject.SetActive(false);
        _winsSliderIcon.SceneObject.SetActive(false);

        var progress = UserProgress.Data;
        // Starting from 1 keeps the division below valid when the chest type matches neither kind.
        // A score of 3 against a target of 5 fills the bar to 0.6 and reads 3/5.
        int target = 1;
        if (_chestScoreType == progress.MvpChestType)
            target = ShowScoreKind(Strings.MvpChestDescription, Strings.MvpChestHeaderDescription, _mvpSliderIcon, progress.MvpChestScore);
        else if (_chestScoreType == progress.WinChestType)
            target = ShowScoreKind(Strings.WinsChestDescription, Strings.WinsChestHeaderDescription, _winsSliderIcon, progress.WinChestScore);

        _scoreSlider.Value = (float)score.Value / target;
        _scoreSlider.Label.Text = $"{score.Value}/{target}";
        _timerGroup.SetActive(false);
        _upgradeGroup.SetActive(false);
        _confirmGroup.SetActive(false);
    }

    /// <summary>
    /// Returns the target it was given, so that the caller sets the texts, the icon and the target
    /// in one expression. The header takes the place of the league name.
    /// </summary>
    int ShowScoreKind(string description, string header, Image icon, int target)
    {
        (_scoreDescription.Text, _chestLeague.Text) = (description, header);
        icon.SceneObject.SetActive(true);
        return target;
    }

    void ShowChest(Chest chest)
    {
        _chestIcon.Sprite = IconManager.GetIcon(chest.Icon);
        _chestTitle.Text = chest.Type.Localized();
    }

    void HideSlotParts()
    {
        _timerGroup.SetActive(false);
        _upgradeGroup.SetActive(false);
        _scoreDescriptionGroup.SetActive(false);
    }

    void SetupStats(ChestLeague? league)
    {
        if (league == null)
            return;

        _goldGroup.SetActive(league.Coins.Max > 0);
        _goldLabel.Text = $"{league.Coins.Min}-{league.Coins.Max}";
        _cardsLabel.Text = $"x{league.TotalCards}";
        int filled = 0;
        foreach (var (tier, cards) in league.TierCards)
        {
            // Tier counts can be fractions and are rounded down: 2.7 is listed as 2, and 0.8 gets
            // no pair. Once all pairs are filled, further tiers are passed over.
            int count = (int)Math.Floor(cards);
            if (count >= 1 && filled < _cardsPairs.Length)
                _cardsPairs[filled++].Refresh(tier, count);
        }

        // Hides pairs that a fuller chest may have used before.
        for (int i = filled; i < _cardsPairs.Length; i++)
            _cardsPairs[i].SceneObject.SetActive(false);
        _contentsGroup.SetActive(filled > 0);
        // Comes after the pairs are switched, so that the grid is arranged for those now visible.
        LayoutGroup.Rebuild(_cardsGroup);
    }

    void SetSkipLabel(ChestSlot slot)
    {
        if (slot.GetChest() is not { AdsSkipSeconds: >= 1 } chest)
            return;

        // A video that skips 1800 seconds reads as opening now when 1200 are left, but as minus
        // 1800 seconds in clock form when 7200 are left.
        _skipLabel.Text = chest.AdsSkipSeconds >= slot.OpenTimeRemaining.TotalSeconds
            ? Strings.ChestOpenNow
            : $"-{Clock(TimeSpan.FromSeconds(chest.AdsSkipSeconds))}";
    }

    /// <summary>
    /// Only the colour depends on the check. The timer calls this at each pass, so the check must
    /// not bring up the popup about missing gems.
    /// </summary>
    static void ShowGemPrice(Label label, int price)
    {
        var scheme = UISchemeManager.Instance;
        label.Text = Money.Gems(price);
        label.Color = ShopUtility.ValidateGemsPrice(price, needShowNoMoneyPopup: false)
            ? scheme.proposalPriceColorDefault
            : scheme.proposalPriceColorNotEnoughMoney;
    }

    /// <summary>
    /// Starts the chest show only when the reward has an item with a chest type; a null reward
    /// shows nothing here.
    /// </summary>
    static void OnChestBought(Reward? reward)
    {
        if (reward != null && reward.Items.Any(item => item.ChestType != null))
            UI.ChestHelper.Show(reward);
    }
}
