/*
 * Runs the message line and the low-ping sign. Texts go through ShowMessage, which replaces the
 * line, cancels the earlier text's timer and starts a new one if the text is timed; when that runs
 * out, the line fades and the last saved text returns. Overtime feeds its texts in one by one from
 * a task of its own. The task fields tell what is still running, and a finished task counts as
 * none.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Model.Balance;

namespace Vornex.Ui.Battle.Play;

public sealed partial class GameWindow
{
    const float MessageFadeSeconds = 0.25f;
    const float OvertimeMessageSeconds = 1.5f;
    /// <summary>
    /// Longer than a text's hold and fade together, 1.5 + 0.25 = 1.75 seconds, so that one text has
    /// gone before the next comes.
    /// </summary>
    const float OvertimeMessageInterval = 1.8f;
    const float LowPingSeconds = 5;

    CanvasGroup _messageGroup = null!;
    Label _messageLabel = null!;
    IdleMotion _messageLabelAnim = null!;
    readonly Color _redMessageColor = Theme.Danger, _whiteMessageColor = Theme.White;
    SceneObject _wifiIndicator = null!;
    IdleMotion _wifiIndicatorAnim = null!;
    /// <summary>
    /// The text saved last comes back first, and it is taken off as it returns, so each saving
    /// brings it back once.
    /// </summary>
    readonly Stack<string> _messages = [];
    FrameTask? _hideMessageCor, _showLowPingIndicator, _overtimeAnnouncement;

    /// <param name="saveToStack">Brings the text back once the next timed text has faded.</param>
    /// <param name="timeOut">Zero keeps the text until another replaces it.</param>
    public void ShowMessage(string message, bool saveToStack, float timeOut, bool useRedLabelColor, bool useShake)
    {
        (_messageLabel.Text, _messageLabel.Color) = (message, useRedLabelColor ? _redMessageColor : _whiteMessageColor);
        _messageGroup.Alpha = 1;
        if (saveToStack)
            _messages.Push(message);

        // Has to come before the shake is set, because stopping a running timer switches the shake
        // off and would undo useShake.
        StopHideMessageCor();
        _messageLabelAnim.Enabled = useShake;
        if (!timeOut.AlmostEquals(0))
            _hideMessageCor = StartTask(HideMessageCor(timeOut));
    }

    public void StopHideMessageCor()
    {
        // With no timer running nothing is touched, so a text without a time limit keeps its
        // shake.
        if (_hideMessageCor is not { IsDone: false } running)
            return;

        StopTask(running);
        _hideMessageCor = null;
        _messageLabelAnim.Enabled = false;
    }

    // A low-ping task left from before the window was shown has ended with the window's other tasks, so stopping it is no change.
    public void ResetWifiIconState()
    {
        StopTask(_showLowPingIndicator);
        ShowWifiIcon(false);
    }

    void ShowWifiIcon(bool isShown)
    {
        _wifiIndicator.SetActive(isShown);
        _wifiIndicatorAnim.Enabled = isShown;
    }

    // The line is always opaque when this starts, for ShowMessage has just shown it.
    IEnumerator HideMessageCor(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return _messageGroup.Fade(1, 0, MessageFadeSeconds);

        // This stops the very task it runs in. No yield follows, so the step still runs to its end
        // and the saved text is shown; clearing the field first keeps ShowMessage from stopping
        // the task again.
        StopHideMessageCor();
        if (_messages.TryPop(out string? saved))
            ShowMessage(saved, saveToStack: false, timeOut: 0, useRedLabelColor: true, useShake: false);
    }

    void NetworkManager_OvertimeStarted(BattleType type)
    {
        // Sudden death is announced only when no team leads, which the index -1 tells;
        // GrabResource announces its overtime whatever the score.
        if (type != BattleType.GrabResource && SceneController.GetLeadingTeamIndex(out _) != -1)
            return;

        // Kept in a field so that ClearFeedback can stop it between two texts when the own tank
        // explodes.
        _overtimeAnnouncement = StartTask(AnnounceOvertime(type switch
        {
            BattleType.Football => [Strings.OvertimeFootballMessage, Strings.FightForFirstGoal],
            BattleType.GrabResource => [Strings.OvertimeGRMessage],
            _ => [Strings.FightForFirstDeath],
        }));
    }

    IEnumerator AnnounceOvertime(string[] messages)
    {
        foreach (string message in messages)
        {
            ShowMessage(message, saveToStack: false, OvertimeMessageSeconds, useRedLabelColor: false, useShake: false);
            yield return Wait.Seconds(OvertimeMessageInterval);
        }
    }

    void PlayerConnectionMonitor_OnLowPing()
    {
        // A warning that comes while the sign is up is dropped and does not prolong it: one at
        // second 3 still lets the sign go at second 5.
        if (_showLowPingIndicator is not { IsDone: false })
            _showLowPingIndicator = StartTask(ShowLowPingIndicator());
    }

    IEnumerator ShowLowPingIndicator()
    {
        ShowWifiIcon(true);
        yield return Wait.Seconds(LowPingSeconds);
        ShowWifiIcon(false);
    }
}
