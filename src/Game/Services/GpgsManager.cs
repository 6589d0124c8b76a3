using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Zel.Core;

namespace Vornex.Services;

/// <summary>The game's own sign-in to the game service, with a time-out of its own; the first of the two to finish decides.</summary>
public sealed partial class GpgsManager
{
    static int _attempt;

    /// <summary>Null while the player is not signed in.</summary>
    public static string? Id => Zelcore.GameServicePlayerId;

    public static bool IsAuthenticated => Id != null;

    /// <summary>What proves <see cref="Id"/> to the game's server, for the account of the given GUID; null while not signed in.</summary>
    public static string? TokenFor(string accountGuid) => Zelcore.GameServiceToken(accountGuid);

    public static event Action<bool>? Authenticated;

    public static void Authenticate(Action<bool> callback)
    {
        if (IsAuthenticated)
        {
            Report(true, callback);
            return;
        }

        int attempt = ++_attempt;
        // Game time stands still under the sign-in sheet, so only the wait for an answer counts.
        SignInClock.Instance.After(CommonBalance.Data.SocialLoginTimeout, () =>
        {
            if (attempt != _attempt)
                return;

            _attempt++;
            Log.Info($"{nameof(GpgsManager)}: authentication timeout");
            Report(false, callback);
        });
        Zelcore.GameServiceSignIn(success =>
        {
            if (attempt != _attempt)
                return;

            _attempt++;
            Log.Info(success
                ? $"{nameof(GpgsManager)}: Authenticated. Id: {Zelcore.GameServicePlayerId}, Name: {Zelcore.GameServicePlayerName}"
                : $"{nameof(GpgsManager)}: Failed to authenticate");
            Report(success, callback);
        });
    }

    public static void LogOut()
    {
        Zelcore.GameCenterLogOut();
        Zelcore.GameServiceSignOut();
        LocalConfig.PlatformSocialId = "";
        LocalConfig.IsRejectAuthentication = false;
    }

    static void Report(bool success, Action<bool> callback)
    {
        callback(success);
        Authenticated?.Invoke(success);
    }
}

sealed class SignInClock : SingletonGameObject<SignInClock>
{
    public void After(float seconds, Action action) => StartTask(Run(seconds, action));

    static IEnumerator Run(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
