/*
 * Raises the number of living hunter bots by one per call, up to a configured cap, by rewriting
 * the character type on a chosen bot's brain.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Model.Balance;

namespace Vornex;

public sealed partial class SceneController
{
    /// <summary>In the battle royale, sets one more bot on the player. The first is a neighbour of his, if one lives.</summary>
    public void ChooseNextWinrateBrHunter()
    {
        if (Mode != BattleType.BattleRoyale)
            return;

        var bots = Player.ActivePlayers.FindAll(tank => tank.IsAlive && tank.IsBot);
        // Counts the living hunters and also leaves only other bots in the list, so a dead hunter
        // frees its place under the cap.
        int hunters = bots.RemoveAll(tank => tank.bot.CharacterType == BotCharacterType.Hunter);
        if (hunters >= BotCommonSettings.Data.WinrateMaxBrHuntersCount || bots.Count == 0)
            return;

        var brain = ((hunters == 0 ? FindLocalNeighbour(bots) : null) ?? bots[0]).bot;
        brain.CharacterType = BotCharacterType.Hunter;
        brain.DefaultCharacterType = BotCharacterType.Hunter;
    }

    static Player? FindLocalNeighbour(List<Player> bots)
    {
        if (Player.Local == null)
            return null;

        int team = Player.Local.GetTeamIndex();
        // The higher team index wins: for team 4, team 5 is tried before team 3.
        return bots.Find(bot => bot.GetTeamIndex() == team + 1) ?? bots.Find(bot => bot.GetTeamIndex() == team - 1);
    }
}
