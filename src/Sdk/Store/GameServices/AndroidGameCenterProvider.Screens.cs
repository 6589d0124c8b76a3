using Vornex.Vendors;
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
            WaitForSignIn(ShowWaitingLeaderboards);
            return;
        }

        ZelLogger.Log("SHOWING LEADERBOARDS. PLAYER LOGGED IN");
        OpenScreen(() => Service.ShowLeaderboards());
    }

    public void ShowLeaderboard(string leaderboardID, LeaderboardTimeScope timeScope)
    {
        if (!IsSignedIn())
        {
            ZelLogger.Log("SHOWING LEADERBOARDS. PLAYER NOT LOGGED IN");
            (tempTimeScope, tempLeaderboardID) = (timeScope, leaderboardID);
            WaitForSignIn(ShowWaitingLeaderboard);
            return;
        }

        ZelLogger.Log("SHOWING LEADERBOARDS. PLAYER LOGGED IN");
        if (Lookup(leaderboardID, "Zelcore dont have leaderboard=") is { } id)
            OpenScreen(() => Service.ShowLeaderboards(id));
    }

    public void ShowAchievements()
    {
        if (!IsSignedIn())
        {
            ZelLogger.Log("SHOWING ACHIEVEMENTS. PLAYER NOT LOGGED IN");
            WaitForSignIn(ShowWaitingAchievements);
            return;
        }

        ZelLogger.Log("SHOWING ACHIEVEMENTS. PLAYER LOGGED IN");
        OpenScreen(Service.ShowAchievements);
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

    void WaitForSignIn(AdAction show)
    {
        LoginInGCSuccessfullEvent += show;
        LogIn();
    }

    void ShowWaitingLeaderboards() => ShowAfterSignIn(ShowWaitingLeaderboards, () => ShowLeaderboards(tempTimeScope));
    void ShowWaitingLeaderboard() => ShowAfterSignIn(ShowWaitingLeaderboard, () => ShowLeaderboard(tempLeaderboardID, tempTimeScope));
    void ShowWaitingAchievements() => ShowAfterSignIn(ShowWaitingAchievements, ShowAchievements);

    void ShowAfterSignIn(AdAction waiting, Action show)
    {
        LoginInGCSuccessfullEvent -= waiting;
        show();
    }

    // A player may sign out inside the service's own screen, and only the return to the game tells.
    IEnumerator CheckIfUserLoggedOutManualy()
    {
        yield return ZelUtils.WaitForSecondsRealTime(SignOutCheckSeconds);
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
