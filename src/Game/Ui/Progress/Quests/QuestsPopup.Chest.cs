using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Progress.Quests;

public sealed partial class QuestsPopup
{
    void RefreshChest()
    {
        ShowReadiness(User.Current.IsQuestChestReady);
        _questChest = User.Current.GetQuestChest();
        if (_questChest == null)
        {
            Log.Error("[QuestsPopup] RefreshQuests no QuestChest!");
            return;
        }

        _progressSlider.Show(User.Current.QuestPoints, _questChest.QuestPoints);
        _chestName.Text = _questChest.Type.Localized();
        if (Chest.Get(_questChest.Type) is { } chest)
            _chestIcon.Sprite = IconManager.GetIcon(chest.Icon);
    }

    void ShowReadiness(bool isReady)
    {
        _chestBackBg.Sprite = isReady ? _chestBackBgColorActive : _chestBackBgColorDef;
        _btnGetReward.SceneObject.SetActive(isReady);
        _chestGlow.SetActive(isReady);
        _questDescLabel.SetActive(!isReady);
        _chestIconAnimation.Enabled = isReady;
        if (!isReady)
            _chestIconAnimation.Transform.LocalScale = Vector3.One;
    }

    // The points' flight is put away only after the count and its own emission time, by when every icon has landed; put away
    // at the end of the emission alone, the last icons would vanish on their way. So this one task runs the flight too, and its
    // handle stands for the flight's own (`_questPointsEffectCor`).
    IEnumerator PlayProgressEffectCor(int fromCount, int toCount, int total)
    {
        _questPointsRewardEffect.Launch(_pointsIcon.Transform);
        yield return _progressSlider.CountUp(fromCount, toCount, total, _durationProgressEffect);
        _progressSlider.ClearTarget();
        yield return Wait.Seconds(_questPointsRewardEffect.Particles.Duration);
        _questPointsRewardEffect.SceneObject.SetActive(false);
    }

    void StopProgressEffect()
    {
        _progressEffectCor?.Stop();
        _progressSlider.ClearTarget();
        _questPointsRewardEffect.SceneObject.SetActive(false);
    }

    void OnGetRewardClicked()
    {
        if (!User.Current.IsQuestChestReady)
            return;

        AudioManager.Play2D(SoundType.Click);
        PHPNetwork.Instance.TakeQuestChest(reward =>
        {
            // A bar that is still counting would end on the old chest's figures.
            StopProgressEffect();
            RefreshQuests();
            UI.ChestHelper.Show(reward);
        });
    }

    // Without a quest chest in the record there is nothing to tell, and no bubble opens.
    void OnChestInfoShowClicked()
    {
        if (_questChest != null)
            UI.Instance.ChestInfoBubble.Show(_questChest.Type, User.Current.League, _chestIcon.Transform.Position);
    }
}
