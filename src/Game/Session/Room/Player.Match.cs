using Vornex.Battle.Arena.Football;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Model.Balance;
using Vornex.Realtime.Client;
using Vornex.Session.Match;

namespace Vornex;

public sealed partial class Player
{
    /// <summary>A tank that is switched off does no work of its own and cannot be hit, but still gets remote calls.</summary>
    public void ToggleTank(bool isEnabled, bool toggleVisuals)
    {
        if (toggleVisuals)
            ToggleTankVisuals(isEnabled);

        Enabled = _collder.Enabled = kinematicShield.Enabled = grabBallCollider.Enabled = isEnabled;

        RefreshBotState();
    }

    public void RefreshBotState()
    {
        if (IsBot)
            ValidatePlayerList();

        // The box only tells what touches the tank; the bumpers are what stand in the way.
        _collder.IsTrigger = true;
        bot.Enabled = IsBot && Enabled;
        bot.RefreshAgentState();
    }

    // What the old master client had begun is finished by the new one.
    protected override void OnMasterClientSwitched(RoomPlayer newMaster)
    {
        ResetTapToMoveState();
        if (!Network.IsMaster)
            return;

        TakeOverPassiveShields();
        if (!IsAlive && _isRespawning && _respawnCoroutine == null)
        {
            Log.Warning("Force respawn player on master change");
            CmdRespawn(isRespawn: true);
        }
    }

    void ListenToMatch()
    {
        WhileAlive.Listen(h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, OnGameStarted);
        WhileAlive.Listen(h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, OnGameOver);
        WhileAlive.Listen<Action>(
            h => NetworkManager.DisconnectedFromMatch += h, h => NetworkManager.DisconnectedFromMatch -= h, OnDisconnected);
        WhileAlive.Listen(h => NetworkManager.GameQuitting += h, h => NetworkManager.GameQuitting -= h, OnGameQuitting);
        WhileAlive.Listen(h => NetworkManager.RoundStarted += h, h => NetworkManager.RoundStarted -= h, OnRoundStarted);
        WhileAlive.Listen(h => NetworkManager.RoundEnded += h, h => NetworkManager.RoundEnded -= h, OnRoundEnded);
        WhileAlive.Listen(h => BallBehavior.OnScore += h, h => BallBehavior.OnScore -= h, OnScore);
    }

    void OnGameStarted(BattleType battleType)
    {
        ResetActiveAbility();
        NoteControlled();
        ToggleTank(IsAlive, toggleVisuals: true);
        ResetTapToMoveState();
        bot.OnGameStarted();
        OnActivePlayersChanged();
    }

    void OnGameOver(BattleType battleType, int winnerTeamIndex) => StandDown();

    void OnDisconnected() => OnGameOver(Mode, NoTeam);

    void OnGameQuitting() => StandDown();

    void OnRoundStarted(int round) => CmdRespawn(isRespawn: true);

    void OnRoundEnded(int round, int winnerTeam) => StandDown();

    // Its tasks end too, or the inactivity watch could throw the player out of the result screen.
    void StandDown()
    {
        StopAllTasks();
        StopBurst();
        StopTask(_updateDashSpeedCor);
        ChangeAimIndicatorVisibility(false);
        if (_radarSoundSource != null)
            _radarSoundSource.Stop();
        ToggleTank(false, toggleVisuals: false);
    }
}
