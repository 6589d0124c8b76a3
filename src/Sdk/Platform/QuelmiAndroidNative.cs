namespace Zel.Platform;

// TODO: sharing and the web view.
public sealed partial class QuelmiAndroidNative : Component
{
    public static QuelmiAndroidNative Instance => field = Lasting.FindOrCreate(field);

    public void CopyToClippboard(string msg) => Phone.Utilities.CopyToClipboard(msg);
}
