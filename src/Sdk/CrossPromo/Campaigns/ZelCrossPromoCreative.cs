/*
 * Holds the data of a promoted app's advertisements: pictures, screen ads with a place on the
 * screen, videos and playable ads. Most types here are plain carriers that the campaign's reading
 * fills and the application draws from. Playable ads differ: their lists are static and the draw
 * among them is made here. Shares of pictures and videos are fractions of 1, those of playable ads
 * percents.
 */
using Vornex.Engine.Maths;

namespace Zel.CrossPromo;

/// <summary>
/// The values 1 to 4 equal the type numbers that ParseCreatives switches on.
/// </summary>
public enum ZelCrossPromoCreativeType { fullscreen = 1, rect = 2, banner = 3, screen_ad = 4, video = 5 }
/// <summary>
/// The document's number is cast straight to this enum, so the values must stay as they are.
/// </summary>
public enum ZelCrossPromoCreativeAligment { center = 1, left = 2, right = 3 }
/// <summary>
/// The document's 1, 2 and 3 are cast straight to these values; any negative number there becomes
/// once_per_specified_time, with its size as the seconds.
/// </summary>
public enum ZelCrossPromoFrequention { once_per_specified_time = -1, everytime = 1, once_per_hour = 2, once_per_day = 3 }

/// <summary>One picture that advertises an app: its share among the app's creatives and the chosen picture's address.</summary>
/// <remarks>One constructor: the campaign's reading makes every creative and has no further value for it to pass and drop.</remarks>
public class ZelCrossPromoCreative(ZelCrossPromoApplication app, float percentageChance, string link, ZelCrossPromoCreativeType type)
{
    string id = "";
    ZelCrossPromoApplication app = app;
    float percentageChance = percentageChance;
    string link = link;
    ZelCrossPromoCreativeType type = type;

    public string Id { get => id; set => id = value; }
    public ZelCrossPromoApplication App { get => app; set => app = value; }
    public float PercentageChance { get => percentageChance; set => percentageChance = value; }
    public string Link { get => link; set => link = value; }
    public ZelCrossPromoCreativeType Type { get => type; set => type = value; }
}

/// <summary>
/// The campaign's reading divides x, y and the height by 100 first, so 50 in the document arrives
/// as 0.5; the height is a fraction of the screen's.
/// </summary>
public sealed class ZelCrossPromoScreenAd(
    ZelCrossPromoApplication app, float share, string link, ZelCrossPromoCreativeType type, float x, float y, float screenAdHeight,
    ZelCrossPromoCreativeAligment aligment) : ZelCrossPromoCreative(app, share, link, type)
{
    readonly float screenAdHeight = screenAdHeight;
    readonly ZelCrossPromoCreativeAligment aligment = aligment;
    readonly Vector2 position = new(x, y);

    public float ScreenAdHeight => screenAdHeight;
    public ZelCrossPromoCreativeAligment Aligment => aligment;
    public Vector2 Position => position;
}

public sealed class ZelCrossPromoVideoData
{
    public float chance;
    public string videoURL = "";
    public int videoDuration, videoExitTime;
    public string loop = "";
}

/// <summary>A playable ad's address and its share, in percent.</summary>
public sealed class ZelCrossPromoPlayableData(float chance, string playableURL)
{
    public float chance = chance;
    public string playableURL = playableURL;
}

public static class ZelCrossPromoPlayableDataCollection
{
    public static List<ZelCrossPromoPlayableData> playableAds_inter = [], playableAds_video = [];

    public static string getPlayableAdURL_inter() => Draw(playableAds_inter);
    public static string getPlayableAdURL_video() => Draw(playableAds_video);

    /// <summary>
    /// Adds up the chances until they reach the number drawn. With chances of 30 and 50, a draw of
    /// 60 stops at 80, the second ad, and a draw of 90 finds none.
    /// </summary>
    static string Draw(List<ZelCrossPromoPlayableData> list)
    {
        float x = Rng.Range(0f, 100f), total = 0;
        foreach (var playable in list)
        {
            total += playable.chance;
            if (x <= total)
                return playable.playableURL;
        }

        // An empty list, or chances that add up to less than the draw, gives no address; the
        // application's own draw falls back to its first element instead.
        return "";
    }
}
