/*
 * Holds the tuning values for the app around the battle: links, nicknames, server requests,
 * logging, advertisements and leaderboards. They are filled when Load reads the document and are
 * read through the static Data, which is null until then. The setters are private, so other types
 * change them only by loading another table, which replaces the object as a whole.
 */
using Vornex.App.Diagnostics;
using Vornex.Foundation;

namespace Vornex.Model.Balance;

public sealed partial class CommonBalance
{
    public string AndroidAppUpdateUrl { get; private set; } = "";
    public string IosAppUpdateUrl { get; private set; } = "";
    public string NickPrefix { get; private set; } = "";
    public string FacebookLink { get; private set; } = "";
    public string VkLink { get; private set; } = "";
    public string InstagramLink { get; private set; } = "";
    public string YoutubeLink { get; private set; } = "";
    public string RedditLink { get; private set; } = "";
    public string TwitterLink { get; private set; } = "";
    /// <summary>
    /// Missing from the document it is a default range, but written as null it makes
    /// RefuseEmptyValues reject the whole table.
    /// </summary>
    public IntRange NickLength { get; private set; } = new();
    public int SocialLoginRequestStartLevel { get; private set; }
    public int SocialLoginTimeout { get; private set; }
    public int ZelcoreInitTimeout { get; private set; }
    public string NickRegex { get; private set; } = "";

    public int PauseRestartTimeout { get; private set; }

    public float PhpBlockerAnimationTimeout { get; private set; }
    public float PhpConnectTimeout { get; private set; }
    public float PhpRequestTimeout { get; private set; }
    public int PhpErrorRetryCount { get; private set; }
    public bool IsPhpKeepAlive { get; private set; }

    public float OneSignalRegistrationTimeout { get; private set; }
    public int ChestUnlockPushDelaySeconds { get; private set; }

    public int RemoteLogSendIntervalSeconds { get; private set; }
    public int RemoteLogMaxMessages { get; private set; }
    public int MinFPSForBattle { get; private set; }

    /// <summary>
    /// A null list or a null entry rejects the table after reading; an empty list is accepted.
    /// </summary>
    public RemoteLogger.DebugFilter[] RemoteLogFilter { get; private set; } = [];
    public int MaxAdSpeedUpsPerDay { get; private set; }
    public int DefaultAdSpeedUpCount { get; private set; }
    public int AdSpeedUpResetHours { get; private set; }
    /// <summary>Anything but 0 holds back garbage collection in battle.</summary>
    public int UseMemoryManager { get; private set; }
    public int IapInitializationTimeout { get; private set; }
    public int GlobalLeaderboardUsers { get; private set; }
    /// <summary>
    /// Also sets how long UserStats.Get serves a cached profile before it asks the server again, so
    /// lowering it brings more profile requests.
    /// </summary>
    public int LeaderboardReloadSeconds { get; private set; }
    public string AndroidGooglePlayLeaderboardId { get; private set; } = "";
}
