using System.Text.Json;
using Vornex.Engine.Objects;
using Zel.Core;

namespace Zel.Settings;

public sealed class AndroidManifestDefinition : Asset
{
    public string gpgsKey { get; set; } = "";
    public string pushwooshAppID { get; set; } = "";
    public string applovinSDKKey { get; set; } = "";
    public bool isUsingCloudSave { get; set; }
    public bool isUsingFacebook { get; set; } = true;
    public string fbApplicationID { get; set; } = "";
    public string firebaseID { get; set; } = "";
    public string uniqueAppName { get; set; } = "tovrik";
    public bool addMultiplayerAdditions { get; set; }
    public List<string> host { get; set; } = ["vornex.invalid", "www.vornex.invalid", "play.vornex.invalid", "link.vornex.invalid"];
    public List<string> pathPrefix { get; set; } = ["tovrik", "Tovrik"];
    public int minSdk { get; set; } = 16;
    public int targetSdk { get; set; } = 25;

    /// <summary>The one shipped with the app, if there is one that reads as one; a reader then falls back on its parameter.</summary>
    public static AndroidManifestDefinition? Load()
    {
        if (ZelResources.LoadText("AndroidManifestDefinition") is not { } json)
            return null;

        try
        {
            return JsonSerializer.Deserialize(json, SdkJson.Default.AndroidManifestDefinition);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
