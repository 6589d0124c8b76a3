using Vornex.App.Audio;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Ui.Framework.Widgets;

namespace Vornex.Ui.Battle.Play;

public sealed partial class GameWindow
{
    CanvasGroup _countDownGroup = null!;
    Label _countDownLabel = null!;
    readonly Color _countdownDefaultColor = Theme.White, _countdownNegativeColor = Theme.Danger, _countdownPositiveColor = Theme.Confirm;
    FrameTask? _countdownEffectCor;
    int _prevCountdownTime = -1;

    static bool IsLocalTeamLeading =>
        Player.Local is { } tank && tank.GetTeamIndex() == SceneController.GetLeadingTeamIndex(out _);

    /// <summary>Shows one less than the seconds that are left. A negative time hides the countdown.</summary>
    public void SetCountdown(int time)
    {
        // The clock's last time may come a tick after the end's banner, which the countdown has given way to (ShowBattleEnd).
        bool isEnded = _battleEndGroup.ActiveSelf;
        _countDownLabel.SceneObject.SetActive(time >= 0 && !isEnded);
        if (time < 0)
        {
            // The number is cleared too: a zero after a hidden countdown would otherwise show a half-faded old number again.
            (_prevCountdownTime, _countDownLabel.Text) = (-1, "");
            return;
        }

        // Any time, even one that shows nothing new, stops the running number where it stands.
        StopTask(_countdownEffectCor);
        AudioManager.Instance.PlayMusic(SoundType.QueueMusic);
        int number = time - 1;
        if (number < 0 || number == _prevCountdownTime || isEnded)
            return;

        _prevCountdownTime = number;
        _countdownEffectCor = _countDownLabel.StartTask(CountdownEffect(number));
    }

    IEnumerator CountdownEffect(int number)
    {
        bool isLow = number <= CommonBalance.Data.LowCountdownSeconds;
        if (isLow)
            AudioManager.Play2D(SoundType.CountdownTimer);

        _countDownLabel.Color = !isLow ? _countdownDefaultColor : IsLocalTeamLeading ? _countdownPositiveColor : _countdownNegativeColor;
        _countDownLabel.SetNumber(number);
        yield return Timed.Over(1, factor =>
        {
            _countDownLabel.Transform.LocalScale = Vector3.One * Mathf.Min(2 * factor, 1);
            _countDownGroup.Alpha = 1 - factor;
        });
    }
}
