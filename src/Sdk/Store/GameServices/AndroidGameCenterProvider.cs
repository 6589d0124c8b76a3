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

    bool shouldCheckIfUserIsLoggedIn, _isUsingSavedGames;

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

    static IGameService Service => Phone.GameService;

    public void Initialize() => Initialize(null);

    public void Initialize(Transform? parent)
    {
        Transform.MoveUnder(parent);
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
        // The phone's service takes the saved-games switch at activation, in place of a client configuration built for its instance.
        Service.DebugLogEnabled = ZelLogger.DEBUG;
        Service.Activate(_isUsingSavedGames);
    }

    public void LogIn()
    {
        ZelLogger.Log("AndroidGameCenterProvider LogIn Android");
        Service.SignIn(success =>
        {
            if (success)
                OnLoginInGCSuccessfull();
            else
                OnLoginInGCFail();
        });
    }

    public void LogOut()
    {
        if (!IsSignedIn())
            return;

        ZelLogger.Log("AndroidGameCenterProvider LogOut Android");
        Service.SignOut();
        OnSignedOut();
    }

    // The phone's service has one player, who is the engine's signed-in user too, so its name and id are the display name and user id.
    public bool IsSignedIn() => Service.IsSignedIn;
    public string GetGameCenterPlayerName() => Service.PlayerName;
    public string GetGameCenterPlayerId() => Service.PlayerId ?? "none";

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnGetWorldRankFail() => GetWorldRankFailEvent?.Invoke();
    public void OnGetBestRankFail() => GetBestRankFailEvent?.Invoke();

    public void OnGetWorldRankSucesfull(string score, string leaderboard)
    {
        GetWorldRankSucesfullEvent?.Invoke(score);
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
        Remember(1);
        LoginInGCSuccessfullEvent?.Invoke();
        AndroidUtilitiesManager.Instance.Parvex();
    }

    void OnLoginInGCFail()
    {
        ZelLogger.Log("GPGS LogIN FAILED");
        Remember(0);
        LoginInGCFailEvent?.Invoke();
        AndroidUtilitiesManager.Instance.Parvex();
    }

    void OnSignedOut()
    {
        ZelLogger.Log("PLAYER SIGNED OUT");
        Remember(0);
        SignOutEvent?.Invoke();
    }

    static void Remember(int autoSignIn)
    {
        Preferences.SetInt(AutoSignInKey, autoSignIn);
        Preferences.Save();
    }
}
