/*
 * Connects the layer to the match: spawns, start, end and incoming chat messages arrive as events,
 * heard only while the layer is enabled. A spawn snaps the tank's display into place, the start
 * hands the ball and teammates to their indicators, and the end hides these again. A chat message
 * is checked, matched to its sender's display and shown there as a bubble.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Hud.Chat;
using Vornex.Ui.Battle.Hud.Indicators;
using Vornex.Ui.Battle.Hud.Tanks;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Hud;

public sealed partial class GameUI
{
    UIFootballBallIndicator _ballIndicator = null!;
    /// <summary>
    /// Two places, filled by Create; a larger team gets no teammate indicators at all.
    /// </summary>
    readonly UITeammateIndicator[] _teammatesIndicators = new UITeammateIndicator[2];

    public void ShowIngameChatMsg(byte msg, int userId)
    {
        var type = (IngameChatItemType)msg;
        // The id comes from another client: one that is no message has no look to show, and is dropped with a word.
        if (!type.IsMember)
        {
            Log.Warning($"[GameUI] Unknown chat message {msg} from user {userId}");
            return;
        }

        var hud = HudOf(userId);
        // Emojis show from any tank with a display, while phrases also need CanOverhear. A chat
        // that is switched off hides both.
        if (UI.GameWindow.IngameChat.MuteEnable && hud != null && (!IngameChat.IsPhrase(type) || CanOverhear(hud.Player)))
            hud.ShowChatMessage(msg);
    }

    // A loop, not a search with a lambda, which would capture the id and leave garbage in the frame of each message.
    UITankHud? HudOf(int userId)
    {
        foreach (var hud in _tankHuds)
        {
            // Entries can be destroyed displays until LateUpdate drops them, so null is checked
            // before the player is read.
            if (hud != null && hud.Player.UserId == userId)
                return hud;
        }

        return null;
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => Player.Spawned += h, h => Player.Spawned -= h, Player_Spawned);
        WhileEnabled.Listen(
            h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, NetworkManager_GameStarted);
        WhileEnabled.Listen(
            h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, NetworkManager_GameOver);
        WhileEnabled.Listen(
            h => NetworkManager.OnIngameMsgReceive += h, h => NetworkManager.OnIngameMsgReceive -= h, ShowIngameChatMsg);
    }

    protected override void OnDisable()
    {
        // The tank displays are destroyed here, whereas the static bars are only forgotten.
        _tankHuds.ForEach(Free);
        _tankHuds.Clear();
        _hudStatic.Clear();
    }

    /// <summary>
    /// Without a local tank the right side is null, and the comparison gives false.
    /// </summary>
    static bool IsOnLocalTeam(Player tank) => tank.GetTeamIndex() == Player.Local?.GetTeamIndex();

    /// <summary>
    /// Phrases reach the sender's team, or everyone in a battle royale; bots of other teams are
    /// heard only when logging for bots is on.
    /// </summary>
    static bool CanOverhear(Player sender) =>
        IsOnLocalTeam(sender) || NetworkManager.Instance.BattleType == BattleType.BattleRoyale
        || (sender.IsBot && DebugSafe.CanLog(DebugType.Bots));

    void Player_Spawned(Player tank)
    {
        // Immediate, so the display jumps to its tank instead of gliding there from where it was
        // created.
        UpdateHudPosition(tank.Hud, isImmediate: true);

        // The local tank's display stays on top.
        if (!tank.IsMe)
            tank.Hud.Transform.SetAsFirstSibling();
    }

    void NetworkManager_GameStarted(BattleType type)
    {
        _ballIndicator.SetupBall(SceneController.GetInstance().BallForFootballGameType());

        var teammates = Player.ActivePlayers.FindAll(tank => !tank.IsMe && IsOnLocalTeam(tank));
        // Three teammates for two indicators end in the warning, and not even the first two are
        // set up.
        if (teammates.Count > _teammatesIndicators.Length)
        {
            Log.Warning($"[GameUI] TeammatesIndicators Length({_teammatesIndicators.Length}) less than all Teammates({teammates.Count})");
            return;
        }

        for (int i = 0; i < teammates.Count; i++)
            _teammatesIndicators[i].SetupPlayer(teammates[i]);
    }

    void NetworkManager_GameOver(BattleType type, int winnerTeamIndex)
    {
        Array.ForEach(_teammatesIndicators, indicator => indicator.Hide());
        _ballIndicator.Hide();
    }
}
