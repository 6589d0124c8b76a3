/*
 * Times the appearance of the result once the window is shown. ResetTweens notes which reward
 * groups the refresh left active and hides them together with the buttons; ShowWinners then waits
 * for the rays, shows the plates, and reveals the noted group and the buttons. ResetTweens has to
 * run after the refresh and before ShowWinners, since _shownRewardGroups links the three. The
 * count of the gains runs apart from this, started by the intro of each card.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Ui.Battle.Results;

// After the lines' animation the plates come one by one, then the reward block and the buttons.
public sealed partial class ResultWindow
{
    const float CountSeconds = 1;
    const float RowPause = 0.3f;
    const float LinesSeconds = 0.6f;

    /// <summary>
    /// The layout puts one tween into each array; until then they are empty and the loops below
    /// pass over them.
    /// </summary>
    Tween[] _chestTweens = [], _chestNoSlotsTweens = [], _noRewardTweens = [];
    Tween _buttonsTween = null!;

    public void PlayExpEffect(int targetExp) => StartTask(ExpEffectCor(targetExp));

    public void PlayRatingEffect(int targetRating) => StartTask(RatingEffectCor(targetRating));

    // The reward groups that the refresh showed; playing a block's tweens never shows a group that the refresh hid.
    readonly HashSet<SceneObject> _shownRewardGroups = [];

    void ResetTweens()
    {
        // The active groups must be noted before the next loop switches them all off, or the
        // choice of the refresh would be lost.
        _shownRewardGroups.Clear();
        foreach (var tween in _chestNoSlotsTweens.Union(_chestTweens).Union(_noRewardTweens))
        {
            if (tween.SceneObject.ActiveSelf)
                _shownRewardGroups.Add(tween.SceneObject);
        }

        foreach (var tween in _chestNoSlotsTweens.Union(_chestTweens).Union(_noRewardTweens).Union(_buttonsTween))
        {
            tween.SetOpen(false);
            tween.SceneObject.SetActive(false);
        }

        _expRecievedLabel.Text = _ratingLabel.Text = "";
    }

    IEnumerator ShowWinners()
    {
        // With three plates a side the buttons come after about 0.6 + 6 × 0.3 + 1 = 3.4 seconds;
        // with the single plate it is 0.6 + 0.3 + 1 = 1.9.
        yield return Wait.Seconds(_winLines.GetComponent<Tween>()?.Duration ?? 0);
        if (_isBattleRoyale || IsBasicTutorial)
        {
            yield return Wait.Seconds(RowPause);
            _brWinner.Show();
        }
        else
        {
            foreach (var row in _localTeamPlayers.Union(_enemyTeamPlayers))
            {
                row.Show();
                yield return Wait.Seconds(RowPause);
            }
        }

        yield return Wait.Seconds(1);
        // Follows the order of cases in RefreshRewardBlock. A win with a free slot and no chest
        // falls through to _noRewardTweens, but the refresh did not show that group, so the check
        // below keeps it hidden.
        var block = ChestLine != null ? _chestTweens : _isWon && !HasFreeSlot ? _chestNoSlotsTweens : _noRewardTweens;
        foreach (var tween in block.Union(_buttonsTween))
        {
            tween.SceneObject.SetActive(tween == _buttonsTween || _shownRewardGroups.Contains(tween.SceneObject));
            tween.Play(open: true);
        }
    }

    IEnumerator ExpEffectCor(int targetExp) => CountUp(_expRecievedLabel, targetExp, _ => "+");

    /// <summary>
    /// Zero gets no sign, and a loss brings its own minus with the number.
    /// </summary>
    IEnumerator RatingEffectCor(int targetRating) => CountUp(_ratingLabel, targetRating, target => target >= 1 ? "+" : "");

    static IEnumerator CountUp(Label label, int target, Func<int, string> sign)
    {
        // The cast drops the fraction: a target of 50 shows 25 after half a second. The loop can
        // end before the full value is reached, so the line after it writes the exact target.
        for (float elapsed = 0; elapsed < CountSeconds; elapsed += Time.DeltaTime)
        {
            label.Format($"{sign(target)}{(int)(target * (elapsed / CountSeconds))}");
            yield return null;
        }

        label.Format($"{sign(target)}{target}");
    }
}
