/*
 * Keeps the tiles in step with the players in the room. ShowEmptyTeam prepares the places as the
 * screen opens, either the team's three or the single battle royale one. RefreshTeams then runs on
 * every change of players or teams, fills the local tile from the account and the others from the
 * active players, and hides what is left over. It can be repeated freely, because a tile that is
 * shown ignores another setup.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Ui.Battle.Lobby;

public sealed partial class MatchMakingWindow
{
    const int LocalPlayerUiIndex = 0;

    Label _playersReadyCount = null!;
    readonly UIFoundedPlayer[] _playersUI = new UIFoundedPlayer[MatchmakingStage.TeamSize];
    MatchmakingStage _stage = null!;
    UIFoundedPlayer _brPlayer = null!;

    bool IsEveryoneAlone => BattleType == BattleType.BattleRoyale;

    public static bool IsPlayerReady() => Network.IsInRoom && Player.Local != null;

    /// <summary>
    /// The battle royale tile is hidden in both cases, even when the local player's team tile is
    /// kept.
    /// </summary>
    public void HidePlayers(bool isExceptLocal)
    {
        HideTilesFrom(isExceptLocal ? LocalPlayerUiIndex + 1 : 0);
        _brPlayer.Hide();
    }

    void ShowEmptyTeam()
    {
        _stage.ShowTeamPlaces(!IsEveryoneAlone);
        _brPlayer.SceneObject.SetActive(IsEveryoneAlone);
        foreach (var tile in _playersUI)
            tile.SceneObject.SetActive(!IsEveryoneAlone);

        UpdatePlayerReadyCounter();
    }

    void UpdatePlayerReadyCounter()
    {
        int places = CommonBalance.Data.GetMaxRoomPlayer(BattleType);
        _playersReadyCount.Text = $"{Strings.PlayersReady} <color=#FFCA2FFF>{Player.ActivePlayers.Count}/{places}</color>";
    }

    void RefreshTeams()
    {
        // Tanks appear only once the room is joined and the scene is loaded; a tutorial shows no
        // team at all.
        if (!Network.IsInRoom || !_isSceneLoaded || _isTutorialMode)
            return;

        UpdatePlayerReadyCounter();
        // The room being filled is the match manager's, whichever entry this screen was opened with.
        bool isEveryoneAlone = NetworkManager.Instance.BattleType == BattleType.BattleRoyale;
        var user = User.Current;
        var localTile = isEveryoneAlone ? _brPlayer : _playersUI[LocalPlayerUiIndex];
        localTile.Setup(user.GetActiveChassis()!.Type, user.GetActiveTurret()!.Type, user.Nick, user.Trophies);
        if (!isEveryoneAlone)
            ShowTeammates(user.UsrId);
    }

    void ShowTeammates(int localUserId)
    {
        // Until the local player exists the team is -1, which lets no tank through the filter
        // below, so all teammate tiles end up hidden.
        int team = IsPlayerReady() ? Player.GetTeamIndex(localUserId) : -1;
        int tile = LocalPlayerUiIndex + 1;
        foreach (var tank in Player.ActivePlayers.Where(tank => team >= 0 && tank.UserId != localUserId && tank.GetTeamIndex() == team))
        {
            // With three tiles, two teammates take 1 and 2. A third finds the index at 3, is
            // logged and ends the loop.
            if (tile == _playersUI.Length)
            {
                Log.Error(
                    $"{nameof(MatchMakingWindow)}: not enough 3D tanks to display whole team. Count: {_playersUI.Length}. Required Count: {tile}");
                break;
            }

            _playersUI[tile++].Setup(tank);
        }

        HideTilesFrom(tile);
    }

    void HideTilesFrom(int first)
    {
        // A start equal to the array's length gives an empty span, so a full team hides nothing.
        foreach (var tile in _playersUI.AsSpan(first))
            tile.Hide();
    }
}
