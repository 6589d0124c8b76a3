using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>More games as a web page of ours in the browser; the offer counts as over a moment after the page has opened.</summary>
public sealed class AndroidOmbrelProvider : AdProvider, IAdsProvider
{
    const string AddressKey = "OMBREL_URL", DefaultAddress = "https://moregames.vornex.invalid/";
    const float EndSeconds = 0.2f;

    string ombrelId = "";

    // No showing flag is kept: nothing of ours is on screen while the browser shows the page, and a field that nothing sets would
    // not build.
    public bool IsAdShowed => false;

    /// <param name="ids">The page's id.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("Start Ombrel Initialization");
        Transform.MoveUnder(parent);
        if (ids is [var page, ..])
            ombrelId = page;
        ZelLogger.Log("Finish Ombrel Initialization");
    }

    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public bool ShowAd(string variant) => false;

    public override bool ShowMoreGames(string variant)
    {
        Application.OpenUrl(PageAddress());
        OnFalseBackFromBackground();
        ZelLogger.Log("OMBREL");
        StartTask(EndAfterGameSeconds());
        return true;
    }

    // The page id and the app's name are escaped: one holding "?", "&" or "#" would otherwise cut the page's path or source short.
    public string PageAddress()
    {
        string root = Zelcore.GetLocalParameter(AddressKey) is { Length: > 0 } set ? set : DefaultAddress;
        return $"{root}{Uri.EscapeDataString(ombrelId)}?source={Uri.EscapeDataString(Zelcore.GetLocalParameter("app_name"))}";
    }

    IEnumerator EndAfterGameSeconds()
    {
        yield return Wait.Seconds(EndSeconds);
        OnEndOfAd();
    }
}
