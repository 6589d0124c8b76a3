/*
 * Holds the sign-in state handling and the events through which the game hears the service's
 * answers. Initialize decides on saved games and activates the service with that choice, so it
 * belongs before LogIn. LogIn and LogOut end in private handlers that store the auto sign-in
 * preference first and raise their event afterwards. The rank methods are public entry points that
 * only pass a result on to the matching events.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Vendors;
using Zel.Core;
using Zel.Mediation;
using Zel.Platform;
using Zel.Settings;
using Zel.Utils;

namespace Zel.Store;

/// <summary>
/// The Android platform manager's adapter for the game service: sign-in, achievements, leaderboards and saved games. It also keeps
/// "GPGS_ENABLED", which tells the next start whether to sign in by itself.
/// </summary>
public sealed partial class AndroidGameCenterProvider : Component
{
    public const string AutoSignInKey = "GPGS_ENABLED";

    /// <summary>
    /// OpenScreen sets the first flag and the check after a resume clears it. The second is settled
    /// in Initialize and handed to Activate.
    /// </summary>
    bool shouldCheckIfUserIsLoggedIn, _isUsingSavedGames;

    /// <summary>
    /// Besides the game's own listeners, this event carries the screen requests waiting for a
    /// sign-in: WaitForSignIn adds a handler that removes itself at the first success.
    /// </summary>
    public event AdAction? LoginInGCSuccessfullEvent;
    public event AdAction? LoginInGCFailEvent;
    public event AdAction? SignOutEvent;
    public event AdActionDoubleString? GetWorldRankWithLeaderboardKeyEvent;
    public event AdActionDoubleString? GetBestRankWithLeaderboardEvent;
    public event AdActionString? GetWorldRankSucesfullEvent;
    public event AdAction? GetWorldRankFailEvent;
    public event AdAction? FalseBackFromBackgroundEvent;
    public event AdActionInt? CheckCloudSuccessEvent;
    public event AdAction? CheckCloudFailEvent;
    public event AdAction<byte[]>? LoadCloudSuccessEvent;
    public event AdAction? LoadCloudFailEvent;
    public event AdAction? SaveCloudSuccessEvent;
    public event AdAction? SaveCloudFailEvent;
    public event AdAction? DeleteCloudFailEvent;
    public event AdAction? DeleteCloudSuccessEvent;
    public event AdActionString? SelectCloudSuccessEvent;
    public event AdAction? SelectCloudFailEvent;
    public event AdActionString? GetBestRankSuccessEvent;
    public event AdAction? GetBestRankFailEvent;

    // The phone's game service is the platform: its one instance, which also answers what the engine's social interface would.
    static IGameService PlayGamesPlatform => Phone.GameService;

    public void Initialize() => Initialize(null);

    public void Initialize(Transform? parent)
    {
        Transform.MoveUnder(parent);
        // A definition that loads decides alone, even when it says false; the parameter is read
        // only when there is none. There, "TRUE" and "true" both switch saved games on, while any
        // other text, such as "1", leaves them off.
        if (AndroidManifestDefinition.Load() is { } definition)
        {
            ZelLogger.Log("AndroidManifestDefinition OK - using it");
            _isUsingSavedGames = definition.isUsingCloudSave;
        }
        else
        {
            ZelLogger.Log("AndroidManifestDefinition INVALID - using ZEL_USE_CLOUD_SAVE");
            _isUsingSavedGames = string.Equals(Zelcore.GetParameter("ZEL_USE_CLOUD_SAVE"), "TRUE", StringComparison.OrdinalIgnoreCase);
        }

        ZelLogger.Log(_isUsingSavedGames
            ? "[Zel] [PGP] Start Initialization of Google Play Games Services with Cloud Save"
            : "[Zel] [PGP] Start Initialization of Google Play Games Services without Cloud Save");
        // The phone's service takes the saved-games switch at activation, in place of a PlayGamesClientConfiguration built with
        // EnableSavedGames and handed to InitializeInstance.
        PlayGamesPlatform.DebugLogEnabled = ZelLogger.DEBUG;
        PlayGamesPlatform.Activate(_isUsingSavedGames);
    }

    public void LogIn()
    {
        ZelLogger.Log("AndroidGameCenterProvider LogIn Android");
        // The outcome is known only in this callback, so LogIn returns nothing and callers learn
        // the result from the success or fail event.
        PlayGamesPlatform.SignIn(success =>
        {
            if (success)
                OnLoginInGCSuccessfull();
            else
                OnLoginInGCFail();
        });
    }

    public void LogOut()
    {
        // Without this check, a call with nobody signed in would still raise SignOutEvent and
        // write the preference again.
        if (!IsSignedIn())
            return;

        ZelLogger.Log("AndroidGameCenterProvider LogOut Android");
        PlayGamesPlatform.SignOut();
        OnSignedOut();
    }

    public bool IsSignedIn() => PlayGamesPlatform.IsSignedIn;
    public string GetGameCenterPlayerName() => PlayGamesPlatform.GetUserDisplayName();
    public string GetGameCenterPlayerId() => PlayGamesPlatform.GetUserId() ?? "none";

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnGetWorldRankFail() => GetWorldRankFailEvent?.Invoke();
    public void OnGetBestRankFail() => GetBestRankFailEvent?.Invoke();

    public void OnGetWorldRankSucesfull(string score, string leaderboard)
    {
        GetWorldRankSucesfullEvent?.Invoke(score);
        // The first event carries the score alone. This one adds the board, translated from the
        // service's id back to the game's own local parameter key, which is what listeners know it
        // by.
        GetWorldRankWithLeaderboardKeyEvent?.Invoke(score, Zelcore.GetLocalParameterKey(leaderboard));
    }

    public void OnGetBestRankSuccess(string score, string leaderboard)
    {
        GetBestRankSuccessEvent?.Invoke(score);
        GetBestRankWithLeaderboardEvent?.Invoke(score, Zelcore.GetLocalParameterKey(leaderboard));
    }

    void OnLoginInGCSuccessfull()
    {
        ZelLogger.Log("GPGS LogIN SUCCESS");
        // Stored before the event, so a handler that reads AutoSignInKey already sees the new
        // value, and one that throws cannot keep it from being written.
        Remember(1);
        LoginInGCSuccessfullEvent?.Invoke();
        AndroidUtilitiesManager.Instance.Parvex();
    }

    /// <summary>
    /// The service reports failure as a plain false, so whatever the cause, one failed login sets
    /// the preference to 0 until a later login succeeds.
    /// </summary>
    void OnLoginInGCFail()
    {
        ZelLogger.Log("GPGS LogIN FAILED");
        Remember(0);
        LoginInGCFailEvent?.Invoke();
        AndroidUtilitiesManager.Instance.Parvex();
    }

    /// <summary>
    /// Reached from LogOut and from the check after a resume, so listeners get the same event
    /// whether the player signed out in the game or in the service's own screen.
    /// </summary>
    void OnSignedOut()
    {
        ZelLogger.Log("PLAYER SIGNED OUT");
        Remember(0);
        SignOutEvent?.Invoke();
    }

    /// <summary>
    /// Takes 1 after a successful login, and 0 after a failed one or a sign-out.
    /// </summary>
    static void Remember(int autoSignIn)
    {
        Preferences.SetInt(AutoSignInKey, autoSignIn);
        Preferences.Save();
    }
}
