using System.Globalization;
using System.Text;
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Web;
using Vornex.Vendors;
using Zel.Core;
using Zel.CrossPromo;
using Zel.Utils;

namespace Zel.Engagement;

// Feed shares: with a picture's address, or with a screenshot that the screenshot service hosts first.
public sealed partial class FacebookProvider
{
    const string DefaultScreenshotService = "http://share.vornex.invalid/screenshot/screenshot.php";

    public void FacebookShare(string subject, string link, string picture, string shareMessage)
    {
        ZelLogger.Log("FB FacebookShare");
        TryBegin(FacebookAction.share, OnFacebookShareFail, detail => StoreShare(detail, subject, picture, link, shareMessage), FBShare);
    }

    public void FacebookShareWithTexture(string subject, string link, Texture pictureUrl, string shareMessage)
    {
        ZelLogger.Log("FB FacebookShare with Texture");
        TryBegin(FacebookAction.share_with_texture, OnFacebookShareFail,
            detail => StoreShare(detail, subject, pictureUrl, link, shareMessage), FBShareWithTexture);
    }

    static void StoreShare(Dictionary<string, object> detail, string subject, object picture, string link, string shareMessage)
    {
        detail["subject"] = subject;
        detail["picture"] = picture;
        detail["link"] = link;
        detail["shareMessage"] = shareMessage;
    }

    void FBShare()
    {
        ZelLogger.Log("FB FBShare");
        if (IsReadyForStep())
            Share(Detail("picture"));
    }

    void FBShareWithTexture()
    {
        ZelLogger.Log("FB FBShare");
        if (IsReadyForStep() && fbInvokeDetail.GetValueOrDefault("picture") is Texture screenshot)
            StartTask(SendImageToServer(screenshot));
    }

    void Share(string picture)
    {
        // A link that is no address cannot be shared; failing the share keeps it from holding the provider for good.
        if (!Uri.TryCreate(Detail("link"), UriKind.Absolute, out var link))
        {
            Fail();
            return;
        }

        // A picture that is no address is left out, as an empty one is, rather than breaking the share.
        Uri? pictureAddress = picture != "" && Uri.TryCreate(picture, UriKind.Absolute, out var address) ? address : null;
        SDK.FeedShare(SDK.UserId, link, Detail("subject"), Detail("shareMessage"), pictureAddress, FBFeedCallback);
    }

    void FBFeedCallback(FacebookResult? result)
    {
        ZelLogger.Log("FBFeedCallback");
        // Any answer but a cancel or an error is a post.
        var answer = result is null || !string.IsNullOrEmpty(result.Error) ? null : ObjectOf(result.RawResult);
        if (answer?.ContainsKey("cancelled") == true)
            ZelLogger.Log("Share cancelled");

        if (answer is not null && !answer.ContainsKey("cancelled") && !answer.ContainsKey("error"))
            Complete(OnFacebookShareCompleted);
        else
            Fail();
    }

    IEnumerator SendImageToServer(Texture screenshot)
    {
        byte[] jpeg = screenshot.EncodeJpeg(88);
        float r = Time.RealTime * Time.LocalNow.Millisecond;
        string rText = r.ToString("G7", CultureInfo.InvariantCulture);
        string boundary = "vornex" + ZelUtils.RandomString(16);
        var request = new HttpRequest(ScreenshotAddress())
        {
            Body = MultipartForm(boundary, rText, ZelIOSApplicationInfo.CreateMD5(UploadKey() + rText), jpeg),
            Headers = { ["Content-Type"] = "multipart/form-data; boundary=" + boundary },
        };
        using var upload = new WebRequest(request);
        yield return upload;

        if (upload.HasFailed || upload.Text == "NOPE")
        {
            ZelLogger.Log(upload.Error);
            ZelLogger.Log("FacebookProvider :: SendImageToServer :: error uploading jpg :: ");
            Fail();
            yield break;
        }

        ZelLogger.Log($"FacebookProvider :: SendImageToServer :: Finished Uploading Screenshot :: {upload.Text}");
        ZelLogger.Log($"FacebookProvider :: FBShareWithTexture :: {upload.Text}");
        Share(upload.Text.Trim());
    }

    static byte[] MultipartForm(string boundary, string r, string auth, byte[] jpeg)
    {
        using var body = new MemoryStream();
        void Write(string text) => body.Write(Encoding.UTF8.GetBytes(text));

        Write($"--{boundary}\r\nContent-Disposition: form-data; name=\"r\"\r\n\r\n{r}\r\n");
        Write($"--{boundary}\r\nContent-Disposition: form-data; name=\"auth\"\r\n\r\n{auth}\r\n");
        Write($"--{boundary}\r\nContent-Disposition: form-data; name=\"image\"; filename=\"screenShot.jpg\"\r\nContent-Type: image/jpg\r\n\r\n");
        body.Write(jpeg);
        Write($"\r\n--{boundary}--\r\n");
        return body.ToArray();
    }

    static string ScreenshotAddress() => Zelcore.GetRemoteParameter("ZEL_SHARE_IMG_URL") is { Length: > 0 } remote ? remote
        : Zelcore.GetLocalParameter("ZEL_SCREENSHOT_URL") is { Length: > 0 } local ? local : DefaultScreenshotService;

    /// <summary>A setting of the build, which the screenshot service shares.</summary>
    static string UploadKey() => Zelcore.GetLocalParameter("ZEL_SCREENSHOT_KEY");

    string Detail(string key) => fbInvokeDetail.GetValueOrDefault(key) as string ?? "";
}
