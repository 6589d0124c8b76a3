/*
 * Shows the own tank's death: who destroyed it, then the seconds until it returns. One task fills
 * the panel and another fades it out, and HideKilledState stops both before it does anything else,
 * so that they never write the same alpha together. Player_Exploded opens the panel; the respawn
 * fades it, while the end of the match removes it at once.
 */
using System.Globalization;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Ui.Battle.Play;

public sealed partial class GameWindow
{
    const string UnknownKiller = "???";
    const float KilledFadeSeconds = 1;
    const float KillerNameSeconds = 2;
    const float DominationTextSeconds = 5;

    /// <summary>
    /// Half a second between updates lets the label follow each whole second of the countdown.
    /// </summary>
    static readonly Wait RespawnTick = Wait.Seconds(0.5f);

    CanvasGroup _killedStateContainer = null!;
    Label _respawnLabel = null!;
    FrameTask? _killedStateCoroutine, _hideKilledStateCoroutine;

    public void ShowKilledState(Player player, Player? killedBy)
    {
        // A fade-out still running from the last respawn would end by switching the new panel off.
        HideKilledState(instantly: true);
        HideVignetteEffect();
        _killedStateCoroutine = StartTask(KilledStateCoroutine(player, killedBy));
    }

    public void HideKilledState(bool instantly)
    {
        StopTask(_killedStateCoroutine);
        StopTask(_hideKilledStateCoroutine);
        if (instantly)
            _killedStateContainer.SceneObject.SetActive(false);
        else if (_killedStateContainer.SceneObject.ActiveSelf)
            _hideKilledStateCoroutine = StartTask(HideKilledStateCoroutine());
    }

    static string KilledByText(Player victim, Player? killer)
    {
        // With no killer the line takes the colour of the team after the victim's: of two teams,
        // victim 1 gives (1 + 1) % 2 = 0.
        var (name, team) = killer != null
            ? (killer.Nick, killer.GetTeamIndex())
            : (UnknownKiller, (victim.GetTeamIndex() + 1) % NetworkManager.Instance.TeamCount);
        // A nick is the player's own text: escaped, so that tags in it cannot restyle the line.
        return string.Format(CultureInfo.InvariantCulture, Strings.KilledByFormat, Label.Escape(name).WrapWithColor(TeamPaintManager.GetTeamPaint(team).TeamColor));
    }

    IEnumerator KilledStateCoroutine(Player player, Player? killedBy)
    {
        // The end is fixed before the fade and the name's hold, so their 3 seconds count towards
        // the respawn: with 10 seconds, the countdown starts at about 7.
        float respawnTime = CommonBalance.GetBattleRespawnTime(_battleType), endTime = Time.RealTime + respawnTime;
        _respawnLabel.Text = KilledByText(player, killedBy);
        _killedStateContainer.SceneObject.SetActive(true);
        yield return _killedStateContainer.Fade(0, 1, KilledFadeSeconds);
        yield return Wait.Seconds(KillerNameSeconds);

        if (respawnTime <= 0)
        {
            // Without a respawn the killer's name stays, but for the one mode that tells how its tanks come back.
            if (_battleType != BattleType.Domination)
            {
                Log.Error($"Unsupported battle type: {_battleType}");
                yield break;
            }

            _respawnLabel.Text = Strings.DominationRespawnText;
            yield return Wait.Seconds(DominationTextSeconds);
            yield break;
        }

        // A respawn time of 3 seconds or less is over by now, so the killer's name simply stays.
        // The loop does not close the panel either; HideKilledState does.
        while (Time.RealTime < endTime)
        {
            _respawnLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.RespawnTimerFormat, (endTime - Time.RealTime).RoundArithmeticToInt());
            yield return RespawnTick;
        }
    }

    IEnumerator HideKilledStateCoroutine()
    {
        // Starts from the present alpha, since the respawn may come while the panel is still
        // fading in, and a start from 1 would make it flash.
        yield return _killedStateContainer.Fade(_killedStateContainer.Alpha, 0, KilledFadeSeconds);
        _killedStateContainer.SceneObject.SetActive(false);
    }
}
