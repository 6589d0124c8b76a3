using Vornex.Vendors.Social;

namespace Vornex.Vendors;

public static partial class Phone
{
    /// <summary>The native-features plug-in's Twitter manager.</summary>
    public static ITwitterClient Twitter => Get<TwitterClient>();
}

/// <summary>Each request is answered by one notification with a success flag. Nothing is posted anywhere.</summary>
public interface ITwitterClient : IStandIn
{
    event Action<bool>? Initialized;
    event Action<bool>? AuthenticationCompleted;
    event Action<bool>? PostingCompleted;
    event Action<bool>? UserDataCompleted;

    bool IsAuthenticated { get; }

    /// <summary>Everything posted, oldest first.</summary>
    IReadOnlyList<string> Posted { get; }

    /// <summary>Only the first call of a run does anything.</summary>
    void Init(string consumerKey, string consumerSecret);

    void Authenticate();

    void PostStatusWithAuthCheck(string status);

    void LogOut();
}
