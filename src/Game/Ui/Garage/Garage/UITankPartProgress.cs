/*
 * Shows how many cards User.Current holds of a part against the number its next upgrade needs, as
 * a bar, a count and an icon that changes once there are enough. Layout or Leveled has to run
 * first, because both Refresh overloads write to the widgets they assign. The shorter Refresh sets
 * the final look at once; the longer one empties the bar and starts Fill, which advances frame by
 * frame and ends in the shorter Refresh. The task is kept in _upgradeCor so that a new fill or
 * Hide can stop it.
 */
using System.Globalization;
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Garage;

/// <summary>A part's cards against those its next upgrade needs; it fills up when a reward brings cards.</summary>
public sealed class UITankPartProgress : UIControl
{
    // The bar's tone stands for its fill sprite; a second bar (`_upgrageSlider`) that only the animated fill would empty is left
    // out, as nothing shows it.
    static readonly Tone _defaultBar = Theme.Secondary, _upgradeBar = Theme.Confirm;

    ProgressBar _slider = null!;
    /// <summary>
    /// Length of the fill, in the unit of Time.DeltaTime, which Fill adds up against it.
    /// </summary>
    readonly float _durationEffect = 1;
    Label _progressText = null!;
    readonly Color _defaultProgressTextColor = Color.White, _upgradeProgressTextColor = Theme.Confirm.Light;
    Image? _defaultIcon;
    SceneObject? _upgradeIcon, _upgradeEffect;
    readonly Sprite _defaultIconSprite = Icons.Cards, _defaultIconSprite0 = Icons.Cards;
    /// <summary>
    /// Assigned by Leveled alone; with plain Layout it stays null, hence the null checks before
    /// each write.
    /// </summary>
    Label? _levelLabel;
    /// <summary>
    /// Null before the first fill and not cleared when a fill ends, so StopTask is also handed null
    /// or a finished task.
    /// </summary>
    FrameTask? _upgradeCor;

    public float Value => _slider.Value;
    public string Text => _progressText.Text;

    public static Node Layout(UITankPartProgress progress)
    {
        // The two icons share one place, so showing one and hiding the other reads as a swap. The
        // count is the bar's own label, which exists once ProgressBar has run, so it is picked up
        // after the group is built.
        var node = Group(
                Glow(Theme.Confirm.Light, 90).At(Anchor.Left, -8).Pulse(0.15f).Ref(out progress._upgradeEffect).Hidden(),
                ProgressBar(out progress._slider, _defaultBar, 30).Cover(30, 2, 0, 2),
                Icon(out var icon, Icons.Cards, 40).At(Anchor.Left, -6),
                Icon(Icons.Upgrade, 40).At(Anchor.Left, -6).Pulse(0.1f).Ref(out progress._upgradeIcon).Hidden())
            .Height(34);
        (progress._defaultIcon, progress._progressText) = (icon, progress._slider.Label);
        return node;
    }

    /// <summary>With the part's level on a star before the bar.</summary>
    public static Node Leveled(UITankPartProgress progress) =>
        Row(Theme.SmallGap, GameKit.LevelStar(out progress._levelLabel, 48), Layout(progress).FillWidth());

    /// <summary>The static state.</summary>
    public void Refresh(TankPart part, bool hideIfZero)
    {
        var owned = User.Current.GetPart(part.Type);
        if (owned != null)
        {
            if (_levelLabel != null)
                _levelLabel.Text = $"{owned.Level}";
            if (_defaultIcon != null)
                _defaultIcon.Sprite = owned.Level != 0 ? _defaultIconSprite : _defaultIconSprite0;

            // No upgrade here means the part is at its top level, and the code below fills the bar
            // for good.
            if (owned.GetUpgrade() is { } upgrade)
            {
                bool isReady = owned.Count >= upgrade.PartCount;
                _slider.SetTone(isReady ? _upgradeBar : _defaultBar);
                // The cast avoids integer division: 5 cards of 20 give 0.25, not 0. With 30 of 20
                // the ratio 1.5 is clamped to 1, while ShowCount still receives 30.
                _slider.Value = Mathf.Clamp01((float)owned.Count / upgrade.PartCount);
                if (_defaultIcon != null && _upgradeIcon != null)
                {
                    _defaultIcon.SceneObject.SetActive(!isReady);
                    _upgradeIcon.SetActive(isReady);
                }

                if (_upgradeEffect != null)
                    _upgradeEffect.SetActive(isReady);
                // Comes after the icons are switched, since ShowCount takes its colour from the
                // upgrade icon's state.
                ShowCount(owned.Count, upgrade.PartCount);
                SceneObject.SetActive(true);
                return;
            }

            _slider.SetTone(_upgradeBar);
            (_progressText.Text, _progressText.Color) = (Strings.TankPartMaxLevel, _upgradeProgressTextColor);
            _slider.Value = 1;
        }
        else
        {
            if (_levelLabel != null)
                _levelLabel.Text = "";
            if (_defaultIcon != null)
                _defaultIcon.Sprite = _defaultIconSprite0;
            // Hides the control for a part the user does not own; an owned part with no cards
            // stays visible.
            if (hideIfZero)
            {
                SceneObject.SetActive(false);
                return;
            }

            (_progressText.Text, _progressText.Color) = (string.Format(CultureInfo.InvariantCulture, Strings.TankUpgradeProgress, 0, 0), _defaultProgressTextColor);
            _slider.Value = 0;
            _slider.SetTone(_defaultBar);
        }

        // Reached at top level and for a part not owned: neither can be upgraded, so the ready
        // icon and glow go off.
        if (_defaultIcon != null)
            _defaultIcon.SceneObject.SetActive(true);
        if (_upgradeIcon != null)
            _upgradeIcon.SetActive(false);
        if (_upgradeEffect != null)
            _upgradeEffect.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>Fills the bar from empty to the cards now held. The count that came does not change what is shown.</summary>
    public void Refresh(int rewardCount, TankPart part, bool hideIfZero)
    {
        // Without an owned part and a next upgrade there is no target to fill towards, so the
        // static state is shown instead.
        if (User.Current.GetPart(part.Type) is not { } owned || owned.GetUpgrade() is not { } upgrade)
        {
            Refresh(part, hideIfZero);
            return;
        }

        SceneObject.SetActive(true);
        // Fill reads its starting point from the bar, so the bar has to be emptied before the task
        // starts.
        _slider.Value = 0;
        _slider.SetTone(_defaultBar);
        if (_defaultIcon != null)
            _defaultIcon.SceneObject.SetActive(true);
        if (_upgradeIcon != null)
            _upgradeIcon.SetActive(false);
        ShowCount(0, upgrade.PartCount);
        if (_levelLabel != null)
            _levelLabel.Text = $"{owned.Level}";
        if (_defaultIcon != null)
            _defaultIcon.Sprite = owned.Level != 0 ? _defaultIconSprite : _defaultIconSprite0;
        if (_upgradeEffect != null)
            _upgradeEffect.SetActive(false);

        // Two fills at once would both write the bar and the count, so the earlier one is stopped
        // first. The held and needed counts are fixed here for the whole fill.
        UI.Instance.StopTask(_upgradeCor);
        _upgradeCor = UI.Instance.StartTask(Fill(part, hideIfZero, owned.Count, upgrade.PartCount));
    }

    /// <summary>
    /// Stopping the fill matters as much as hiding: left running, it would end in Refresh, which
    /// turns the control on again.
    /// </summary>
    public void Hide()
    {
        UI.Instance.StopTask(_upgradeCor);
        SceneObject.SetActive(false);
    }

    void ShowCount(int held, int needed)
    {
        bool isUpgradeShown = _upgradeIcon != null && _upgradeIcon.ActiveSelf && _upgradeIcon.ActiveInHierarchy;
        _progressText.Text = string.Format(CultureInfo.InvariantCulture, Strings.TankUpgradeProgress, held, needed);
        _progressText.Color = isUpgradeShown ? _upgradeProgressTextColor : _defaultProgressTextColor;
    }

    /// <summary>
    /// The target is not clamped, which keeps the bar and the count in step. With 30 cards held and
    /// 20 needed it is 1.5, so two thirds of the way through the bar stands at 1 and the count at
    /// 20, and the look turns to ready there.
    /// </summary>
    IEnumerator Fill(TankPart part, bool hideIfZero, int held, int needed)
    {
        float from = _slider.Value, to = (float)held / needed;
        bool hasReached = false;
        for (float t = 0; t < _durationEffect; t += Time.DeltaTime)
        {
            float progress = t / _durationEffect;
            _slider.Value = Mathf.Lerp(from, to, progress);
            int shown = (int)Mathf.Lerp(0, held, progress);
            // Switches the look a single time, on the first frame whose count reaches the need;
            // ShowCount below then picks up the new colour.
            if (!hasReached && shown >= needed)
            {
                hasReached = true;
                if (_defaultIcon != null)
                    _defaultIcon.SceneObject.SetActive(_upgradeIcon == null);
                if (_upgradeIcon != null)
                    _upgradeIcon.SetActive(true);
                if (_upgradeEffect != null)
                    _upgradeEffect.SetActive(true);
                _slider.SetTone(_upgradeBar);
            }

            ShowCount(shown, needed);
            yield return null;
        }

        // The last frame's progress is still below 1, so the exact final values come from this
        // call.
        Refresh(part, hideIfZero);
    }
}
