using Vornex.App.Audio;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;
using Vornex.Foundation.Json;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>The show of an opened chest: a tap for each card, then the row of all that it held, then a tap to close.</summary>
public sealed partial class RewardPopup : Window
{
    static readonly Wait SummaryStep = Wait.Seconds(0.1f);

    readonly List<Action> _afterClose = [];
    Reward? _reward;
    RewardItem[] _itemsToShow = [];
    int _currentItemInd;
    int _itemCount;
    bool _rewardPreviewFinished;
    Action? _callback;
    int _countItemsToShow;

    public override bool IsPopup => true;
    public override bool HasHangar => false;
    public override bool HideBackgroundWindow => true;

    /// <summary>The cards still to come; the tutorials and scripts read it.</summary>
    public int CountItemsToShow => _countItemsToShow;

    public bool IsFinished => _rewardPreviewFinished;

    public override bool Preload()
    {
        bool isFirst = base.Preload();
        if (isFirst)
            _itemsRoot.SetActive(false);
        return isFirst;
    }

    public void ShowReward(Reward reward, Action? callback)
    {
        (_reward, _callback, _itemCount) = (reward, callback, 0);
        _itemsToShow = Array.FindAll(reward.Items, item => item.Type is ItemType.Coins or ItemType.Gems or ItemType.TankPart);
        _countItemsToShow = _itemsToShow.Length;
        foreach (var item in _itemsToShow)
        {
            if (_itemCount == _rewardItems.Length)
            {
                Log.Error($"Too many reward items. FilteredItems: {GameJson.Serialize(_itemsToShow)}. Reward: {GameJson.Serialize(reward)}");
                break;
            }

            _rewardItems[_itemCount++].Setup(item);
        }

        for (int i = _itemCount; i < _rewardItems.Length; i++)
            _rewardItems[i].SceneObject.SetActive(false);
    }

    /// <summary>The chest has opened.</summary>
    public void ShowContent()
    {
        if (!IsActive || _reward == null)
            return;

        _tapLabel.SetActive(true);
        // A chest that held nothing to reveal goes straight to its summary, or the popup would wait for a card that never comes.
        if (_itemCount == 0)
            StartSummary();
        else
            ShowItemPreview(_currentItemInd);
    }

    public void ShowItemPreview(int ind)
    {
        _countItemsToShow--;
        _remainingLabel.Text = $"x{_countItemsToShow}";
        _remainingGroup.SetActive(_countItemsToShow > 0);
        UI.Instance.RewardItemPreview.Refresh(_itemsToShow[ind], withBg: false);
    }

    public void HideItemPreview() => UI.Instance.RewardItemPreview.Hide();

    /// <summary>For a chest that arrives while this one is on show.</summary>
    internal void QueueAfterClose(Action action) => _afterClose.Add(action);

    protected override void OnShown()
    {
        base.OnShown();
        _chestView.Texture = UI.ChestHelper.View;
        WhileShown.Listen(h => _takeButton.Clicked += h, h => _takeButton.Clicked -= h, OnTakeClicked);
        // A show closed in mid-summary left the button off, and the next chest could then never be taken.
        _takeButton.Interactable = true;
        _receivedLabel.SetActive(false);
        _itemsRoot.SetActive(true);
        _rewardPreviewFinished = false;
        _tapLabel.SetActive(false);
        HideItemPreview();
        _currentItemInd = 0;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _itemsRoot.SetActive(false);
        _remainingGroup.SetActive(false);
        // A show cut short, as by a restart or another screen, must not leave its card over what comes next.
        HideItemPreview();
        UI.ChestHelper.CleanupChest();
        _countItemsToShow = 0;
        _reward = null;
    }

    void OnTakeClicked()
    {
        if (!_tapLabel.ActiveSelf || UI.Instance.RewardItemPreview.IsDisableTouch)
            return;

        AudioManager.Play2D(SoundType.Click);
        if (_rewardPreviewFinished)
        {
            Close();
        }
        else if (_currentItemInd < _itemCount - 1)
        {
            ShowItemPreview(++_currentItemInd);
            UI.ChestHelper.Tap();
        }
        else
        {
            StartSummary();
        }
    }

    void Close()
    {
        UI.ChestHelper.CleanupChest();
        var callback = _callback;
        _callback = null;
        UI.CloseActivePopup(_ =>
        {
            callback?.Invoke();
            RunQueued();
        });
    }

    void RunQueued()
    {
        var queued = _afterClose.ToArray();
        _afterClose.Clear();
        foreach (var action in queued)
            action();
    }

    void StartSummary()
    {
        _takeButton.Interactable = false;
        HideItemPreview();
        StartTask(ListSummary());
    }

    IEnumerator ListSummary()
    {
        _receivedLabel.SetActive(true);
        yield return SummaryStep;
        for (int i = 0; i < _itemCount; i++)
        {
            _rewardItems[i].Show();
            yield return SummaryStep;
        }

        _rewardPreviewFinished = true;
        _takeButton.Interactable = true;
    }
}
