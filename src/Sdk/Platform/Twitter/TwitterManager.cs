using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>Receives the native Twitter callbacks by method name and turns each into a class-wide event.</summary>
public sealed class TwitterManager : Component
{
    public static event Action<string>? loginSucceededEvent;
    public static event Action<string>? loginFailedEvent;
    public static event Action<object?>? requestDidFinishEvent;
    public static event Action<string>? requestDidFailEvent;
    public static event Action<bool>? tweetSheetCompletedEvent;
    public static event Action<string>? TwitterFollowFailEvent;
    public static event Action<string>? TwitterFollowSuccessEvent;
    public static event Action<string>? TwitterCheckFollowFailEvent;
    public static event Action<string>? TwitterCheckFollowSuccessEvent;
    public static event Action<string>? TwitterShareFailEvent;
    public static event Action? TwitterShareSuccessEvent;

    /// <summary>The one receiver, under the plug-ins' lasting object, so that the native side finds it by name.</summary>
    public static TwitterManager Instance => field = Lasting.FindOrCreate(field);

    public void loginSucceeded(string screenname) => loginSucceededEvent?.Invoke(screenname);
    public void loginFailed(string error) => loginFailedEvent?.Invoke(error);

    /// <summary>The answer reaches the handlers as dictionaries and lists, or as null when it is not JSON.</summary>
    public void requestSucceeded(string results) => requestDidFinishEvent?.Invoke(PlainJson.Decode(results));

    public void requestFailed(string error) => requestDidFailEvent?.Invoke(error);
    public void tweetSheetCompleted(string oneOrZero) => tweetSheetCompletedEvent?.Invoke(oneOrZero == "1");
    public void TwitterFollowFail(string twitterUser) => TwitterFollowFailEvent?.Invoke(twitterUser);
    public void TwitterFollowSuccess(string twitterUser) => TwitterFollowSuccessEvent?.Invoke(twitterUser);
    public void TwitterCheckFollowFail(string twitterUser) => TwitterCheckFollowFailEvent?.Invoke(twitterUser);
    public void TwitterCheckFollowSuccess(string twitterUser) => TwitterCheckFollowSuccessEvent?.Invoke(twitterUser);
    public void TwitterShareFail(string errorCode) => TwitterShareFailEvent?.Invoke(errorCode);
    public void TwitterShareSuccess(string empty) => TwitterShareSuccessEvent?.Invoke();
    public void noop() { }

    protected override void OnCreate() => Name = nameof(TwitterManager);
}
