/*
 * Holds the app's Android settings, with defaults in the field initializers, and reads them from a
 * JSON text resource. Load gives null for a missing or malformed resource.
 */
using System.Text.Json;
using Vornex.Engine.Objects;
using Zel.Core;

namespace Zel.Settings;

public sealed class AndroidManifestDefinition : Asset
{
    /// <summary>
    /// Keys match field names exactly, case included: a renamed field silently keeps its
    /// initializer, as does one whose key is absent, such as minSdk at 16.
    /// </summary>
    public string gpgsKey = "";
    public string pushwooshAppID = "";
    public string applovinSDKKey = "";
    public bool isUsingCloudSave;
    public bool isUsingFacebook = true;
    public string fbApplicationID = "";
    public string firebaseID = "";
    public string uniqueAppName = "tovrik";
    public bool addMultiplayerAdditions;
    public List<string> host = ["vornex.invalid", "www.vornex.invalid", "play.vornex.invalid", "link.vornex.invalid"];
    public List<string> pathPrefix = ["tovrik", "Tovrik"];
    public int minSdk = 16;
    public int targetSdk = 25;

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
