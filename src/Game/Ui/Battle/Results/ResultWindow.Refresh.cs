/*
 * Brings the built window in line with the stored result: title, rays and glows, the two gains,
 * and the reward block with its buttons. Refresh runs these steps in order from _isWon,
 * _isBattleRoyale and _reward, which Show sets beforehand. The gains start their own intro and
 * count up after it, whereas the reward block is only marked as active here: ResetTweens notes
 * which group was chosen, hides it, and ShowWinners reveals it later.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework;

namespace Vornex.Ui.Battle.Results;

// The title and picture of the result, the gains, and which of the three reward blocks shows.
public sealed partial class ResultWindow
{
    /// <summary>
    /// The layout assigns these fields; null! merely quiets the compiler until then.
    /// </summary>
    Tween _expTween = null!;
    SceneObject _expRecievedContainer = null!;
    Label _expRecievedLabel = null!;
    Tween _ratingTween = null!;
    SceneObject _ratingContainer = null!;
    Label _ratingLabel = null!;
    Image _resultImage = null!;
    Sprite _winSprite = null!, _loseSprite = null!, _brSprite = null!;
    SceneObject _defaultModeIcon = null!, _brModeIcon = null!, _rewardGroupTitle = null!;
    SceneObject _rewardsGroup = null!, _rewardNoSlotsGroup = null!, _noRewardGroup = null!;
    Label _rewardTitle = null!, _rewardDesc = null!;
    Button _chestButton = null!;
    Image _rewardChestImage = null!, _rewardChestImageNoSlots = null!;
    Label _resultTitleLabel = null!;
    SceneObject _battleRoyaleResultGroup = null!;
    Label _battleRoyaleResult = null!, _battleRoyaleResultDesc = null!, _battleRoyalePlace = null!;
    /// <summary>
    /// SetupRows uses these two to colour the place in battle royale and the basic tutorial.
    /// </summary>
    Color _placeWinColor = Theme.Reward.Light, _placeLoseColor = Theme.Enemy.Light;
    SceneObject _winLines = null!, _loseLines = null!, _brWinLines = null!, _brLoseLines = null!;

    /// <summary>The first chest of the reward that is no level's prize.</summary>
    RewardItem? ChestLine => Array.Find(_reward.Items,
        line => !line.IsLevelUp && line.Type is ItemType.SlotChest or ItemType.OpenedChest or ItemType.AdsChest);

    /// <summary>
    /// True as soon as one slot is empty. Without any slots it is false, so a win without a chest
    /// then shows the block about full slots.
    /// </summary>
    bool HasFreeSlot => User.Current.ChestSlots.Values.Any(slot => slot.State == ChestSlotState.Empty);

    public override void Refresh()
    {
        base.Refresh();
        RefreshTitle();
        RefreshEffects();
        // Show stores the reward of the battle record even when it is null. The empty reward put
        // in its place gives ChestLine an object to read when ShowWinners runs later, and the
        // gains and the reward block keep their previous state.
        if (_reward == null!)
        {
            Log.Error($"{GetType().Name}: reward is null");
            _reward = new Reward();
            return;
        }

        RefreshGain(ItemType.Exp, _expRecievedContainer, _expRecievedLabel, _expTween, count => StartTask(ExpEffectCor(count)));
        RefreshGain(ItemType.Trophy, _ratingContainer, _ratingLabel, _ratingTween, count => StartTask(RatingEffectCor(count)));
        RefreshRewardBlock();
    }

    void RefreshTitle()
    {
        _resultTitleLabel.Text = _isBattleRoyale
            ? _isWon ? Strings.BattleBRVictory : Strings.BattleBRDefeat
            : _isWon ? Strings.BattleVictory : Strings.BattleDefeat;
        // A win has the same plate in every mode; a defeat has its own in battle royale.
        _resultImage.Sprite = _isWon ? _winSprite : _isBattleRoyale ? _brSprite : _loseSprite;
        _rewardGroupTitle.SetActive(UIUtils.Ratio < UIUtils.WideRatio);

        _brModeIcon.SetActive(_isBattleRoyale);
        _defaultModeIcon.SetActive(!_isBattleRoyale);
        _battleRoyaleResultGroup.SetActive(_isBattleRoyale);
        _battleRoyaleResult.SceneObject.SetActive(_isBattleRoyale);
        _battleRoyalePlace.SceneObject.SetActive(_isBattleRoyale);
        _battleRoyaleResultDesc.SceneObject.SetActive(_isBattleRoyale);
        _battleRoyaleResult.Text = _isWon ? Strings.BattleRoyaleResultWin : Strings.BattleRoyaleResultLose;
    }

    void RefreshEffects()
    {
        // The basic tutorial gets the royale winner's rays whether it was won or lost, so it is
        // kept out of the plain pair. A lost tutorial therefore shows _brWinLines and no glow.
        bool isPlain = !_isBattleRoyale && !IsBasicTutorial;
        // Switched off here so that the offer is also hidden when Refresh stops at a null reward;
        // RefreshRewardBlock turns it on again for an ads chest.
        _adsChestButton.SceneObject.SetActive(false);
        _winFx.SetActive(_isWon && !_isBattleRoyale);
        _brWinFx.SetActive(_isWon && _isBattleRoyale);
        _winLines.SetActive(_isWon && isPlain);
        _loseLines.SetActive(!_isWon && isPlain);
        _brWinLines.SetActive((_isWon && _isBattleRoyale) || IsBasicTutorial);
        _brLoseLines.SetActive(!_isWon && _isBattleRoyale);
    }

    void RefreshGain(ItemType type, SceneObject container, Label label, Tween tween, Action<int> countUp)
    {
        // Takes the first line of the type, so a second line of the same type would not be
        // counted.
        var line = Array.Find(_reward.Items, item => item.Type == type);
        container.SetActive(line != null);
        label.Text = "";
        if (line == null)
            return;

        // The old handlers go first, because each refresh adds one and a repeated refresh would
        // otherwise start several counts on the same label.
        tween.ClearIntroFinished();
        tween.IntroFinished += () => countUp(line.Count);
        tween.SetOpen(false);
        tween.Play();
    }

    void RefreshRewardBlock()
    {
        // All three groups go off first, so that the branches below need to turn on just one.
        _rewardsGroup.SetActive(false);
        _rewardNoSlotsGroup.SetActive(false);
        _noRewardGroup.SetActive(false);
        // Without a chest there are three cases: a win with all slots taken shows the full slots
        // block, a defeat shows the block for no reward, and a win with a free slot shows none.
        // Continue is then the one button left.
        if (ChestLine is not { } chest)
        {
            if (_isWon && !HasFreeSlot)
            {
                _rewardNoSlotsGroup.SetActive(true);
                _rewardChestImageNoSlots.Enabled = false;
            }
            else if (!_isWon)
            {
                _noRewardGroup.SetActive(true);
            }

            _adsChestButton.SceneObject.SetActive(false);
            _nextButton.SceneObject.SetActive(false);
            _continueButton.SceneObject.SetActive(true);
            return;
        }

        // Hide reads this flag to tell whether an offer was passed over. The branch without a
        // chest does not touch it, so Show clears it for each new result.
        _hasAdsChest = chest.Type == ItemType.AdsChest;
        _adsChestButton.SceneObject.SetActive(_hasAdsChest);
        _rewardTitle.Text = _hasAdsChest ? Strings.WantReward : Strings.RecievedChest;
        // A chest without a type is presented as plywood, and a type without settings gets the
        // general chest icon.
        var type = chest.ChestType ?? ChestType.Plywood;
        _rewardDesc.Text = type.Localized();
        _rewardChestImage.Sprite = Chest.Get(type) is { } settings ? IconManager.GetIcon(settings.Icon) : Icons.Chest;
        // An ads chest shows Next beside the offer, and any other chest shows Continue. Both lead
        // to the same handler.
        _nextButton.SceneObject.SetActive(_hasAdsChest);
        _continueButton.SceneObject.SetActive(!_hasAdsChest);
        _rewardsGroup.SetActive(true);
    }
}
