/*
 * Plays two matches to unusual ends and checks that each still shows a result, has a reward and
 * leads back to the menu. The first is left to run out as a draw; the second is won while the
 * pause popup is open, with the player's tank exploding right after. ExpectResult closes both and
 * returns to the main window, where the next match can start.
 */
using Vornex.Engine.Input;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Framework.Menu;

namespace Vornex.Playtest;

sealed class EndingsVerb() : Verb("endings", "Ends matches in the awkward ways, each of which must still lead to a result and the menu.")
{
    protected override void Play(Run run)
    {
        run.StartAtMenu();
        // Must be set before the first match, which without bots has nobody to score and so ends
        // level.
        LocalConfig.CanSpawnBots = false;
        run.Provoke("unknown battle type: Clash");

        BattleScreens.Fight(run, BattleType.Clash);
        while (!SceneController.IsGameOver())
        {
            // An idle player would be kicked.
            run.Tap(Key.W);
            run.Wait(2);
        }

        // A draw is no win, and the result tells only a victory from a defeat.
        ExpectResult(run, Strings.BattleDefeat);

        BattleScreens.Fight(run, BattleType.Clash);
        run.Tap(Key.Escape);
        run.WaitForWindow<PausePopup>();
        RoomManager.AddScore(Player.Local!.GetTeamIndex(), CommonBalance.Data.ClashMaxScore);
        // The order matters: the winning score must be in before the game is asked to end, and the
        // explosion comes after that, when it should no longer cost the victory.
        NetworkManager.Instance.TryGameOver();
        Player.Local.CmdExplode(Player.Local);
        ExpectResult(run, Strings.BattleVictory);
    }

    static void ExpectResult(Run run, string title)
    {
        run.WaitForWindow<ResultWindow2>();
        run.Wait(1);
        run.Check(run.ShowsText(title), $"The result does not say \"{title}\".");
        run.Check(BattleStats.Current!.Reward != null, "The server was not told of the match.");
        run.Shot(title);
        run.Click(Strings.ContinueButton);
        run.WaitForWindow<MainWindow>();
    }
}
