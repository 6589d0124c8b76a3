using Vornex.App.Audio;
using Vornex.Battle.Arena.Models;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>Opens the chest of a reward: the chest in 3D, then its cards one by one, then what it held.</summary>
public sealed partial class UIChestHelper : Component
{
    const float SoundDelay = 0.5f;

    // Long enough for any slide of windows to end, short enough that a stuck switch does not swallow the reward.
    const float SwitchWaitSeconds = 10;

    ChestModelHolder? _currentChestModelHolder;
    SceneObject? _currentChestModel;

    /// <summary>Starts the show, and false when the reward has no chest to show. The callback runs when the show has ended, or at once.</summary>
    public bool Show(Reward? reward, Action? callback = null, ChestType? defaultType = null)
    {
        if (reward == null)
        {
            callback?.Invoke();
            return false;
        }

        var chestType = Array.Find(reward.Items, item => item.ChestType != null)?.ChestType ?? defaultType;
        if (chestType is not { } type)
        {
            Log.Error($"{nameof(UIChestHelper)}: Chest type item was not found in reward items. Reward: {GameJson.Serialize(reward)}");
            callback?.Invoke();
            return false;
        }

        UI.Instance.InvokeWithDelay(SoundDelay, () => AudioManager.Play2D(SoundType.SuperPack));
        // The screen that paid may still be closing its popup, and a window asked for during a switch would be dropped.
        UI.WaitForWindowSwitch(_ => OpenPopup(reward, callback, type), SwitchWaitSeconds);
        return true;
    }

    public void ShowChest(ChestType type)
    {
        CleanupChest();
        if (ModelManager.GetModelForOpen(type) is not { } template)
        {
            Log.Error($"{nameof(UIChestHelper)}: no model to open for {type}");
            return;
        }

        _currentChestModel = Instantiate(template, _openChestContainer);
        (_currentChestModel.Transform.LocalPosition, _currentChestModel.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _currentChestModel.Transform.LocalScale = Vector3.One;
        _currentChestModelHolder = _currentChestModel.GetComponentInChildren<ChestModelHolder>();
        _camera.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
    }

    public void Tap()
    {
        if (_currentChestModelHolder != null)
            _currentChestModelHolder.Tap();
    }

    public void CleanupChest()
    {
        if (_currentChestModel != null)
            Destroy(_currentChestModel);
        else if (_currentChestModelHolder != null)
            Destroy(_currentChestModelHolder.SceneObject);

        (_currentChestModel, _currentChestModelHolder) = (null, null);
        _camera.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(
            h => ChestModelHolder.PlayFinished += h, h => ChestModelHolder.PlayFinished -= h, ChestModelHolder_PlayFinished);

    void OpenPopup(Reward reward, Action? callback, ChestType type)
    {
        var popup = UI.GetWindow<RewardPopup>();
        if (popup.IsActive)
        {
            // A second chest while the first is on show waits for the first to be closed.
            popup.QueueAfterClose(() => OpenPopup(reward, callback, type));
            return;
        }

        UI.ShowWindow(popup, shown =>
        {
            shown.ShowReward(reward, callback);
            ShowChest(type);
        });
    }

    void ChestModelHolder_PlayFinished() => UI.GetWindow<RewardPopup>().ShowContent();
}
