using Vornex.App;
using Vornex.Game.Tests.Session;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Session.Room;

namespace Vornex.Game.Tests.Arena;

/// <summary>A match on a real map with real tanks.</summary>
public abstract class ArenaWorld : MatchWorld
{
    // Puts the real tank and the real maps back in place of the bare ones.
    protected ArenaWorld() => GameContent.Register();

    protected static SceneController Map => SceneController.GetInstance();
    protected static Player Me => Player.Local!;

    /// <summary>The room is still open to other clients, and the local player is its master.</summary>
    protected void OpenRoom(BattleType mode)
    {
        Match.StartMatch(new BattleSlotEntry(mode, SceneOf(mode), 100), -1);
        StepUntil(() => Player.Local != null);
        Step(2);
    }

    /// <summary>A running match, whose bots neither move nor shoot.</summary>
    protected void Play(BattleType mode)
    {
        OpenRoom(mode);
        StepUntil(RoomManager.IsGameStarted, seconds: 60);
        foreach (var tank in Player.ActivePlayers.Where(tank => tank.IsBot))
            (tank.bot.IsForceDisableMove, tank.bot.IsForceDisableShoot) = (true, true);

        // The start reports to a backend that this world does not have.
        Step(2);
        Logs.RemoveAll(entry => entry.Text.Contains("emulated backend"));
    }

    static BattleScene SceneOf(BattleType mode) => Balance.BattleScenes[mode][0];
}
