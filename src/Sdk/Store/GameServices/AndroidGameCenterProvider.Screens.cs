using Vornex.Engine.Objects;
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

    // The screens asked for while nobody is signed in: each opens once at the next sign-in, however often it was asked for.
    [NotCopied] readonly Dictionary<string, Subscriptions> _untilSignedIn = [];

    public void ShowLeaderboards(LeaderboardTimeScope timeScope)
    {
        if (!IsSignedIn())
        {
            ZelLogger.Log("SHOWING LEADERBOARDS. PLAYER NOT LOGGED IN");
            tempTimeScope = timeScope;
            WaitForSignIn(nameof(ShowLeaderboards), () => ShowLeaderboards(tempTimeScope));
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
            WaitForSignIn(nameof(ShowLeaderboard), () => ShowLeaderboard(tempLeaderboardID, tempTimeScope));
            return;
        }

        ZelLogger.Log("SHOWING LEADERBOARDS. PLAYER LOGGED IN");
        if (Lookup(leaderboardID, "Zelcore dont have leaderboard=") is { } id)
            OpenScreen(() => PlayGamesPlatform.ShowLeaderboardUI(id));
    }

    public void ShowAchievements()
    {
        if (!IsSignedIn())
        {
            ZelLogger.Log("SHOWING ACHIEVEMENTS. PLAYER NOT LOGGED IN");
            WaitForSignIn(nameof(ShowAchievements), ShowAchievements);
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

    void WaitForSignIn(string screen, Action show)
    {
        if (!_untilSignedIn.TryGetValue(screen, out var wait))
            _untilSignedIn[screen] = wait = WhileAlive.Narrower();
        wait.Clear();
        wait.Listen<AdAction>(h => LoginInGCSuccessfullEvent += h, h => LoginInGCSuccessfullEvent -= h, () =>
        {
            wait.Clear();
            show();
        });
        LogIn();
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
