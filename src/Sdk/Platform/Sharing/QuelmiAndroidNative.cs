using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Vornex.Vendors;
using Zel.Core;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>The bridge to the maker's native plug-in: the share panel, straight shares, the clipboard and the web view.</summary>
public sealed class QuelmiAndroidNative : Component
{
    static QuelmiAndroidNative? _instance;

    public static QuelmiAndroidNative Instance => _instance = Lasting.FindOrCreate(_instance);

    /// <summary>Note the order: the subject comes before the message.</summary>
    public void OpenSharePanel(string msg, string subject, string panelTitle) => shareText(subject, msg, panelTitle);

    public void OpenSharePanel(string msg, string subject, Texture tex, string panelTitle) =>
        shareTextAndPicture(subject, msg, panelTitle, Convert.ToBase64String(tex.EncodePng()));

    public void ShareWithWhatsApp(string msg) => shareViaWhatsApp(msg);

    public void ShareWithSMS(string msg) => shareViaSMS(msg);

    public void CopyToClippboard(string msg) => copyToClipboard(msg);

    /// <summary>The Twitter keys are the app's settings in the local list, and are not built in.</summary>
    public void ShareByFacebook(string msg, string subject, Texture tex, string panelTitle) =>
        ShowTweetComposer(msg, Convert.ToBase64String(tex.EncodePng()),
            Zelcore.GetLocalParameter("TWITTER_CONSUMER_KEY"), Zelcore.GetLocalParameter("TWITTER_CONSUMER_SECRET"));

    public void LoadURL(string url) => Application.OpenUrl(url);

    protected override void OnCreate()
    {
        Name = nameof(QuelmiAndroidNative);
        Transform.Root.SceneObject.KeepAcrossScenes();
        Initialize();
    }

    // The phone's share sheet and clipboard answer the plug-in's calls below, so there is no plug-in object of the native activity to
    // fetch, nor its utility object to put in debug mode.
    void Initialize() => ZelLogger.Log("QuelmiAndroidNative Initialize");

    static void shareText(string subject, string msg, string panelTitle) => Phone.Sharing.Share(null, subject, msg, panelTitle, null, _ => { });

    static void shareViaWhatsApp(string msg) => Phone.Sharing.Share("WhatsApp", "", msg, "", null, _ => { });

    static void shareViaSMS(string msg) => Phone.Sharing.Share("Messages", "", msg, "", null, _ => { });

    static void copyToClipboard(string text) => Phone.Utilities.CopyToClipboard(text);

    static void shareTextAndPicture(string subject, string msg, string panelTitle, string pictureBase64) =>
        Phone.Sharing.Share(null, subject, msg, panelTitle, Convert.FromBase64String(pictureBase64), _ => { });

    static void ShowTweetComposer(string msg, string pictureBase64, string consumerKey, string consumerSecret)
    {
        if (consumerKey == "" || consumerSecret == "")
            ZelLogger.LogWarning("The Twitter keys are not in the local list.");
        Phone.Sharing.Share("Twitter", "", msg, "", Convert.FromBase64String(pictureBase64), _ => { });
    }
}
