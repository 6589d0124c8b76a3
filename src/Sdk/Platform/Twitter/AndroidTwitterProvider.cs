using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Vornex.Engine.Web;
using Vornex.Vendors;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>
/// Posts on Twitter: the player logs in through the native-features plug-in, confirms each tweet in a popup, and it goes out with a
/// picture through the Twitter app's share sheet when that app is there, else as text. The Android start-up does not make one.
/// </summary>
public sealed partial class AndroidTwitterProvider : Component, IProvider
{
    const string TwitterApp = "duz.twitter.android", Send = "Send";

    bool isProviderEnable = true;
    static bool IsAuthenticated;
    Texture? _tex;

    public event AdAction? FalseBackFromBackgroundEvent;

    string _status = "", _pathToImage = "", _link = "";
    byte[]? _byte;

    // Until the sign-in that a tweet waits for has ended, and while the popup asks whether to send it.
    [NotCopied] readonly Subscriptions _untilSignedIn = new(), _whileAsking = new();

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }

    static ITwitterClient Client => Phone.Twitter;

    /// <param name="ids">The consumer key, then the consumer secret.</param>
    public void Initialize(Transform? parent, string[]? ids)
    {
        ZelLogger.Log("Start Twitter Initialization");
        Transform.MoveUnder(parent);
        Client.Initialized += OnInitialized;
        Client.PostingCompleted += OnPostingComplete;
        Client.UserDataCompleted += OnUserDataComplete;
        Client.AuthenticationCompleted += OnAuthComplete;
        if (ids is not { Length: >= 2 })
            Log.Error($"AndroidTwitterProvider needs a consumer key and secret, and its registry record has {ids?.Length ?? 0}.");
        else
            Client.Init(ids[0], ids[1]);
        ZelLogger.Log("Finish Twitter Initialization");
    }

    public bool CanUserTweet() => IsAuthenticated;

    public void Tweet(string status) => Request(status, _pathToImage, _link, withUrl: false);

    public void Tweet(string status, string pathToImage) => Request(status, pathToImage, _link, withUrl: false);

    public void Tweet(string status, string pathToImage, string link) => Request(status, pathToImage, _link, withUrl: false);

    public void TweetWithUrlGraphic(string status, string urlToImage, string link) => Request(status, urlToImage, link, withUrl: true);

    public void LogIn()
    {
        if (!IsAuthenticated)
            Client.Authenticate();
    }

    public void LogOut()
    {
        IsAuthenticated = false;
        Client.LogOut();
    }

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();

    public void HandleloginSucceededEvent(string obj) => ZelLogger.Log("TWITTER LOGGED IN");

    void Request(string status, string picture, string link, bool withUrl)
    {
        OnFalseBackFromBackground();
        (_status, _pathToImage, _link) = (status, picture, link);
        if (!IsAuthenticated)
        {
            // A request while an earlier one waits takes its place, so the sign-in resumes one tweet, not one for each request.
            _untilSignedIn.Clear();
            _untilSignedIn.Listen(
                h => Client.AuthenticationCompleted += h, h => Client.AuthenticationCompleted -= h, OnAuthCompleteActionAfterLogIn);
            LogIn();
        }
        else if (withUrl)
            StartTask(DownloadResource(picture, status, link));
        else
            AskToSend();
    }

    void OnAuthCompleteActionAfterLogIn(bool succeeded)
    {
        _untilSignedIn.Clear();
        if (!succeeded)
        {
            ZelLogger.Log("OnAuthCompleteAction Error");
            return;
        }

        ZelLogger.Log("OnAuthCompleteActionAfterLogIn IsSucceeded");
        IsAuthenticated = true;
        if (_status != "")
            TweetWithUrlGraphic(_status, _pathToImage, _link);
    }

    IEnumerator DownloadResource(string url, string status, string link)
    {
        _byte = null;
        ZelLogger.Log($"Twitter START DWONLOAD graphics {url}");
        using var download = WebRequest.Get(url);
        yield return download;

        (_status, _pathToImage, _link) = (status, url, link);
        if (!download.HasFailed && download.Bytes.Length > 0)
            _byte = [.. download.Bytes];
        else
            ZelLogger.Log($"Twitter CAN'T DWONLOAD graphics {url}");
        AskToSend();
    }

    void AskToSend()
    {
        // One answer for the one pending tweet: handlers left from a popup still open would send it again, emptied.
        Unsubscribe();
        _whileAsking.Listen<AdActionString>(h => Zelcore.PopupButtonClickEvent += h, h => Zelcore.PopupButtonClickEvent -= h, PopupButtonClick);
        _whileAsking.Listen<AdAction>(h => Zelcore.PopupCancelledEvent += h, h => Zelcore.PopupCancelledEvent -= h, PopupCancel);
        Zelcore.ShowPopup("Twitter", _status, [Send, "Cancel"]);
    }
}
