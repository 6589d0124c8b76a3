using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>
/// Receives the native Twitter callbacks by method name and turns each into a class-wide event. Listening to any of them first puts
/// the receiver in the scene, so that the native side finds it by its name.
/// </summary>
public sealed class TwitterManager : Component
{
    static Action<string>? s_loginSucceeded, s_loginFailed, s_requestDidFail;
    static Action<object?>? s_requestDidFinish;
    static Action<bool>? s_tweetSheetCompleted;
    static Action<string>? s_followFail, s_followSuccess, s_checkFollowFail, s_checkFollowSuccess, s_shareFail;
    static Action? s_shareSuccess;

    public static event Action<string>? loginSucceededEvent { add => Registered(ref s_loginSucceeded) += value; remove => s_loginSucceeded -= value; }
    public static event Action<string>? loginFailedEvent { add => Registered(ref s_loginFailed) += value; remove => s_loginFailed -= value; }
    public static event Action<object?>? requestDidFinishEvent { add => Registered(ref s_requestDidFinish) += value; remove => s_requestDidFinish -= value; }
    public static event Action<string>? requestDidFailEvent { add => Registered(ref s_requestDidFail) += value; remove => s_requestDidFail -= value; }
    public static event Action<bool>? tweetSheetCompletedEvent { add => Registered(ref s_tweetSheetCompleted) += value; remove => s_tweetSheetCompleted -= value; }
    public static event Action<string>? TwitterFollowFailEvent { add => Registered(ref s_followFail) += value; remove => s_followFail -= value; }
    public static event Action<string>? TwitterFollowSuccessEvent { add => Registered(ref s_followSuccess) += value; remove => s_followSuccess -= value; }
    public static event Action<string>? TwitterCheckFollowFailEvent { add => Registered(ref s_checkFollowFail) += value; remove => s_checkFollowFail -= value; }
    public static event Action<string>? TwitterCheckFollowSuccessEvent { add => Registered(ref s_checkFollowSuccess) += value; remove => s_checkFollowSuccess -= value; }
    public static event Action<string>? TwitterShareFailEvent { add => Registered(ref s_shareFail) += value; remove => s_shareFail -= value; }
    public static event Action? TwitterShareSuccessEvent { add => Registered(ref s_shareSuccess) += value; remove => s_shareSuccess -= value; }

    /// <summary>The one receiver, on an object of its own that outlasts scenes, so that the native side finds it by name.</summary>
    public static TwitterManager Instance => field = Lasting.FindOrCreate(field);

    public void loginSucceeded(string screenname) => s_loginSucceeded?.Invoke(screenname);
    public void loginFailed(string error) => s_loginFailed?.Invoke(error);

    /// <summary>The answer reaches the handlers as dictionaries and lists, or as null when it is not JSON.</summary>
    public void requestSucceeded(string results) => s_requestDidFinish?.Invoke(PlainJson.Decode(results));

    public void requestFailed(string error) => s_requestDidFail?.Invoke(error);
    public void tweetSheetCompleted(string oneOrZero) => s_tweetSheetCompleted?.Invoke(oneOrZero == "1");
    public void TwitterFollowFail(string twitterUser) => s_followFail?.Invoke(twitterUser);
    public void TwitterFollowSuccess(string twitterUser) => s_followSuccess?.Invoke(twitterUser);
    public void TwitterCheckFollowFail(string twitterUser) => s_checkFollowFail?.Invoke(twitterUser);
    public void TwitterCheckFollowSuccess(string twitterUser) => s_checkFollowSuccess?.Invoke(twitterUser);
    public void TwitterShareFail(string errorCode) => s_shareFail?.Invoke(errorCode);
    public void TwitterShareSuccess(string empty) => s_shareSuccess?.Invoke();
    public void noop() { }

    protected override void OnCreate() => Name = nameof(TwitterManager);

    static ref T Registered<T>(ref T handlers)
    {
        _ = Instance;
        return ref handlers;
    }
}
