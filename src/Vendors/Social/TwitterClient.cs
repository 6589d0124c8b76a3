/*
 * Answers requests by raising events from Reply, so listeners hear in a later frame. Authenticate
 * sets the login flag there, PostStatusWithAuthCheck reads it to accept or refuse a post, and
 * LogOut clears it at once with no event.
 */
namespace Vornex.Vendors.Social;

// A remembered log-in lasts for the run; the player signs in by answering, as the service's own page would ask.
sealed class TwitterClient : StandIn, ITwitterClient
{
    readonly List<string> _posted = [];
    bool _initialized;

    public event Action<bool>? Initialized;
    public event Action<bool>? AuthenticationCompleted;
    public event Action<bool>? PostingCompleted;
    public event Action<bool>? UserDataCompleted;

    public bool IsAuthenticated { get; private set; }

    public IReadOnlyList<string> Posted => _posted;

    public void Init(string consumerKey, string consumerSecret)
    {
        if (_initialized)
            return;

        // Set before the outcome is known, so a start that fails or stays silent is not tried
        // again.
        _initialized = true;
        Reply(() => Initialized?.Invoke(true), fail: () => Initialized?.Invoke(false));
    }

    public void Authenticate() => Reply(() =>
    {
        // Set before the events, so their handlers already see the player as logged in.
        IsAuthenticated = true;
        AuthenticationCompleted?.Invoke(true);
        UserDataCompleted?.Invoke(true);
    }, fail: () => AuthenticationCompleted?.Invoke(false));

    public void PostStatusWithAuthCheck(string status) => Reply(() =>
    {
        // Read when the reply runs, not at the call, so logging out in between refuses the post.
        if (IsAuthenticated)
            _posted.Add(status);
        PostingCompleted?.Invoke(IsAuthenticated);
    }, fail: () => PostingCompleted?.Invoke(false));

    public void LogOut() => IsAuthenticated = false;
}
