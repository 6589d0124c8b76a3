using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Engine.Web;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>The desktop platform's Twitter provider: the same shape, and it cannot tweet.</summary>
public sealed class MacOSTwitterProvider : Component, IProvider
{
    // Behind an event that nothing raises: a field-like one would not build (CS0067).
    AdAction? _falseBackFromBackground;

    /// <summary>This provider never covers the app, so this is never raised; its handlers are kept all the same.</summary>
    public event AdAction? FalseBackFromBackgroundEvent
    {
        add => _falseBackFromBackground += value;
        remove => _falseBackFromBackground -= value;
    }

    bool isProviderEnable = true;

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }

    public void Initialize(Transform? parent, string[]? ids)
    {
        ZelLogger.Log("Start Twitter Initialization");
        Transform.MoveUnder(parent);
        ZelLogger.Log("Finish Twitter Initialization");
    }

    public bool CanUserTweet() => false;

    public void Tweet(string status) { }

    public void Tweet(string status, string pathToImage) { }

    public void Tweet(string status, string pathToImage, string link) { }

    public void TweetWithUrlGraphic(string status, string urlToImage, string link) { }

    public IEnumerator DownloadResource(string url, string status, string link)
    {
        ZelLogger.Log($"Twitter START DOWNLOAD graphics {url}");
        using var download = WebRequest.Get(url);
        yield return download;
    }

    /// <summary>A folder beside the game's own data folder, made when it is not there.</summary>
    public static string GetResourcesDirectoryPath()
    {
        // The game's folder lies inside the device's, so the one beside it stays on this device too.
        string path = Path.GetDirectoryName(Application.PersistentDataPath.TrimEnd(Path.DirectorySeparatorChar)) + "/Twitter";
        Directory.CreateDirectory(path);
        return path;
    }
}
