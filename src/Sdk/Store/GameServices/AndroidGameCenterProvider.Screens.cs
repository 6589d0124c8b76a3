/*
 * Shows the leaderboards and achievements through the game service. A request made while signed
 * out subscribes to the login success event, calls LogIn and runs again once a login succeeds; a
 * signed-in one goes to OpenScreen, which raises the false-background event and sets a flag before
 * the screen opens. On the next resume that flag starts a delayed check, which goes through
 * OnSignedOut if the player is no longer signed in.
 */
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Store;

// The boards and achievements, which wait for a sign-in when nobody is signed in.
public sealed partial class AndroidGameCenterProvider
{
    const float SignOutCheckSeconds = 1;

    LeaderboardTimeScope tempTimeScope;
    string tempLeaderboardID = "";

    public void ShowLeaderboards(LeaderboardTimeScope timeScope)
    {
        if (!IsSignedIn())
        {
            ZelLogger.Log("SHOWING LEADERBOARDS. PLAYER NOT LOGGED IN");
            tempTimeScope = timeScope;
            WaitForSignIn(() => ShowLeaderboards(tempTimeScope));
            return;
        }

        ZelLogger.Log("SHOWING LEADERBOARDS. PLAYER LOGGED IN");
        OpenScreen(PlayGamesPlatform.ShowLeaderboards);
    }

    public void ShowLeaderboard(string leaderboardID, LeaderboardTimeScope timeScope)
    {
        if (!IsSignedIn())
        {
            ZelLogger.Log("SHOWING LEADERBOARDS. PLAYER NOT LOGGED IN");
            (tempTimeScope, tempLeaderboardID) = (timeScope, leaderboardID);
            WaitForSignIn(() => ShowLeaderboard(tempLeaderboardID, tempTimeScope));
            return;
        }

        ZelLogger.Log("SHOWING LEADERBOARDS. PLAYER LOGGED IN");
        // Lookup turns the game's key into the service's id. With no id the request ends here: no
        // screen opens, and the sign-out check is not armed either.
        if (Lookup(leaderboardID, "Zelcore dont have leaderboard=") is { } id)
            OpenScreen(() => PlayGamesPlatform.ShowLeaderboardUI(id));
    }

    public void ShowAchievements()
    {
        if (!IsSignedIn())
        {
            ZelLogger.Log("SHOWING ACHIEVEMENTS. PLAYER NOT LOGGED IN");
            WaitForSignIn(ShowAchievements);
            return;
        }

        ZelLogger.Log("SHOWING ACHIEVEMENTS. PLAYER LOGGED IN");
        OpenScreen(PlayGamesPlatform.ShowAchievements);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && shouldCheckIfUserIsLoggedIn)
            StartTask(CheckIfUserLoggedOutManualy());
    }

    void OpenScreen(Action open)
    {
        OnFalseBackFromBackground();
        shouldCheckIfUserIsLoggedIn = true;
        open();
    }

    // Each request made while nobody is signed in waits on its own, through failed sign-ins, and shows its screen at the next success.
    void WaitForSignIn(Action show)
    {
        AdAction? waiting = null;
        waiting = () =>
        {
            // Unsubscribes before show runs, so a later login does not open the same screen again,
            // and a show that finds nobody signed in can start a fresh wait.
            LoginInGCSuccessfullEvent -= waiting;
            show();
        };
        LoginInGCSuccessfullEvent += waiting;
        LogIn();
    }

    // A player may sign out inside the service's own screen, and only the return to the game tells.
    IEnumerator CheckIfUserLoggedOutManualy()
    {
        yield return ZelUtils.WaitForSecondsRealTime(SignOutCheckSeconds);
        // The state is read only after the wait. OnSignedOut is the same path LogOut takes, so the
        // stored auto sign-in goes to 0 here as well.
        if (!IsSignedIn())
            OnSignedOut();
        shouldCheckIfUserIsLoggedIn = false;
    }

    static string? Lookup(string key, string missing)
    {
        string id = Zelcore.GetLocalParameter(key);
        if (id.Length > 0)
            return id;

        if (ZelLogger.DEBUG)
            ZelLogger.Log($"{missing}{key} in file with local parameters, please add this tag to local parameters file");
        return null;
    }
}
