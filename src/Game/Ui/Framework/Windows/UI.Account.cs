/*
 * Deals with the player's account: the social sign-in, the choice between two accounts and the
 * gift after a reset. A sign-in ends in OnAuthenticated, which saves the outcome, reloads the user
 * and a frame later offers the other account, if PHPNetwork_RestorableUserLoaded has stored one.
 * The answer decides which account replaces which, and taking the other one restarts the game.
 */
using System.Globalization;
using Vornex.App.Startup;
using Vornex.Backend;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Competition;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Services;
using Vornex.Ui.Framework.Messages;

namespace Vornex.Ui.Framework.Windows;

public sealed partial class UI
{
    /// <summary>
    /// Both are set together and cleared together, so the guid can be relied on wherever the user
    /// is not null.
    /// </summary>
    User? _restorableUser;
    string? _restorableUserGuid;

    public void TryAuthenticateSocial(Action<bool>? authenticateCallback)
    {
        // OnAuthenticated takes the blocker down again, so each way out of this method has to lead
        // there. Emulated offline counts as a failed sign-in, without asking the platform.
        ResponseWaitBlocker.Show();
        if (LocalConfig.IsEmulateBackendOffline)
            OnAuthenticated(false, authenticateCallback);
        else
            GpgsManager.Authenticate(success => OnAuthenticated(success, authenticateCallback));
    }

    public void TryLogOutSocial(Action? logoutCallback)
    {
        GpgsManager.LogOut();
        logoutCallback?.Invoke();
    }

    /// <summary>Offers the other account that the server found for this player. False if there is none.</summary>
    public bool TryRestoreUser()
    {
        if (_restorableUser is not { } other)
            return false;

        string question = string.Format(CultureInfo.InvariantCulture, Strings.UserRestoreMessage, other.Nick, other.Level);
        UIMessageOverlay.ShowConfirm(question, Strings.CommonYes, Strings.CommonNo, OnUserRestoreConfirmation);
        return true;
    }

    /// <summary>Announces the gift for an account that was reset. False if none is due.</summary>
    public bool TryResetCompensation()
    {
        if (!User.Current.HasResetCompensation)
            return false;

        // The blanket reset goes first; after the next line it would wipe the basic tutorial's
        // flag again. The gift itself is asked for only when the message is answered.
        LocalConfig.SetAllTutorialsState(false);
        LocalConfig.IsTutorialBasicCompleted = true;
        LocalConfig.Save();
        UIMessageOverlay.ShowInfo(Strings.UserResetCompensation, Strings.CommonOk, OnUserResetCompensation);
        return true;
    }

    void PHPNetwork_RestorableUserLoaded(User restorableUser, string restorableGuid) =>
        (_restorableUser, _restorableUserGuid) = (restorableUser, restorableGuid);

    void OnAuthenticated(bool success, Action<bool>? callback)
    {
        ResponseWaitBlocker.Hide();
        if (success)
            LocalConfig.PlatformSocialId = PHPNetwork.GetPlatformSocialId();
        // A failure is remembered as a rejection and a later success clears it. It is saved before
        // the callback runs on either path.
        LocalConfig.IsRejectAuthentication = !success;
        LocalConfig.Save();

        if (!success)
        {
            callback?.Invoke(false);
            return;
        }

        User.LoadCurrent(() =>
        {
            // The callback runs once the user is loaded, and the offer of the other account
            // follows a frame after it.
            callback?.Invoke(true);
            StartTask(NextFrame(() => TryRestoreUser()));
        });
    }

    void OnUserRestoreConfirmation(bool isConfirmed)
    {
        // Both guids are read before the fields are cleared, as the calls below need them.
        // Clearing them keeps a later TryRestoreUser from asking the same question again.
        var (own, other) = (LocalConfig.UserGuid, _restorableUserGuid!);
        (_restorableUser, _restorableUserGuid) = (null, null);
        // The account to keep goes first: the other one on a yes, the player's own on a no. Only a
        // yes changes who is playing, so only then does the game start over.
        if (isConfirmed)
            PHPNetwork.Instance.ReplaceUser(other, own, _ => StartOverAs(User.Current));
        else
            PHPNetwork.Instance.ReplaceUser(own, other, null);
    }

    static void OnUserResetCompensation(bool dummy) => PHPNetwork.Instance.ProcessResetCompensation(null);

    /// <summary>
    /// The local records are brought in line with the new account before the restart, so that the
    /// game starts up with them.
    /// </summary>
    static void StartOverAs(User user)
    {
        MarkBalancesSeen(user);
        SkipOutgrownTutorials(user);
        StartupManager.Restart();
    }

    // Otherwise the top bar would celebrate the difference between the two accounts as a reward.
    static void MarkBalancesSeen(User user)
    {
        LocalConfig.SetLastRewardItemCount(ItemType.Exp, user.Exp);
        LocalConfig.SetLastRewardItemCount(ItemType.League, user.League);
        LocalConfig.SetLastRewardItemCount(ItemType.Level, user.Level);
        LocalConfig.SetLastRewardItemCount(ItemType.Trophy, user.Trophies);
        LocalConfig.SetLastRewardItemCount(ItemType.Coins, user.Coins);
        LocalConfig.SetLastRewardItemCount(ItemType.Gems, user.Gems);
        LocalConfig.SetLastRewardItemCount(ItemType.BattleTicket, user.BattleTickets);
    }

    /// <summary>
    /// Flags are only switched on here; below a limit they stay as they were. The tournament's has
    /// a limit of its own, in trophies, and does not depend on the league.
    /// </summary>
    static void SkipOutgrownTutorials(User user)
    {
        LocalConfig.IsTutorialBasicCompleted = true;
        if (user.MaxLeague >= CommonBalance.Data.LeagueCommanderUnlock)
        {
            LocalConfig.IsTutorialChangeNickCompleted = true;
            LocalConfig.IsTutorialChestCompleted = true;
            LocalConfig.IsTutorialCommandersCompleted = true;
            LocalConfig.IsTutorialQuestCompleted = true;
            LocalConfig.IsTutorialQuestRewardCompleted = true;
            LocalConfig.IsTutorialShopCompleted = true;
            LocalConfig.IsTutorialUpgradeCompleted = true;
            LocalConfig.IsTutorialFootballCompleted = true;
            LocalConfig.IsTutorialBRCompleted = true;
        }

        if (user.Trophies >= TournamentSettings.Data.StartTrophies)
            LocalConfig.IsTutorialTournamentCompleted = true;
    }
}
