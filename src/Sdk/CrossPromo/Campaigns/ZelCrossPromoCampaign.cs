/*
 * Reads the apps promoted at one location from JSON rows and gives them to the logic module, which
 * picks among them. The constructor does all the reading: ParseApplications walks the rows,
 * ParseApplication builds an app from one, and ParseExtras adds its videos and fills the static
 * playable ad lists. Later calls for the next app, or whether one can be shown, go to the logic
 * module, while the On methods only raise their events. A failure in reading is logged, not
 * thrown, so a campaign may hold just its first apps, or none.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vornex.Engine.Clock;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.CrossPromo;

/// <summary>The apps promoted at one placement location, read from the campaign document, and the logic that picks among them.</summary>
public sealed partial class ZelCrossPromoCampaign
{
    readonly string name;
    // Held as the one logic there is, not as its interface, which the analyzers ask of a private field with a single kind.
    readonly ZelCrossPromoStandardLogic logicModule = new();

    public event AdActionString? InterstitialFinnishedEvent, InterstitialFailEvent, InterstitialCacheFinnishedEvent, InterstitialCacheFailEvent;

    public string Name => name;

    public ZelCrossPromoCampaign(string name, JsonArray? applications, string domain, string tracker)
    {
        this.name = name;
        ParseApplications(applications, domain, tracker);
    }

    public ZelCrossPromoApplication? GetNextCrossPromo() => logicModule.GetNextApp();
    public ZelCrossPromoApplication? GetNextCrossPromoWithVideo() => logicModule.GetNextAppWithVideoAd();
    public ZelCrossPromoApplication? GetNextCrossPromoWithBanner(ZelCrossPromoApplication? lastApp) => logicModule.GetNextAppWithBanner(lastApp);
    public ZelCrossPromoApplication? GetNextCrossPromoWithScreenAd() => logicModule.GetNextAppWithScreenAd();

    /// <summary>
    /// An app already on the device is refused without asking the logic.
    /// </summary>
    public bool CanShowApp(ZelCrossPromoApplication application) => !application.AppIsInstalled() && logicModule.CanShowApp(application);

    public void CrossPromoWasClicked(ZelCrossPromoApplication application) => logicModule.CrossPromoWasClicked(application);

    public void OnInterstitialFinnished(string location) => InterstitialFinnishedEvent?.Invoke(location);
    public void OnInterstitialFail(string location) => InterstitialFailEvent?.Invoke(location);
    public void OnInterstitialCacheFinnished(string location) => InterstitialCacheFinnishedEvent?.Invoke(location);
    public void OnInterstitialCacheFail(string location) => InterstitialCacheFailEvent?.Invoke(location);

    void ParseApplications(JsonArray? applications, string domain, string tracker)
    {
        try
        {
            // Applications that are no array break the reading before its count, as a broken first row would after it.
            var rows = applications ?? throw new FormatException("the applications are no array");
            ZelLogger.Log($"applicationsConfig.Count={rows.Count}");
            foreach (var node in rows)
            {
                var row = node!.AsArray();
                // A short row is only skipped, whereas one that is no array throws and ends the
                // reading. The six required fields are app id, creatives, type, priority, start
                // time and frequency; those after them are optional.
                if (row.Count < 6)
                    continue;
                if (ParseApplication(row, domain, tracker) is { } application)
                    logicModule.AddApplication(application);
            }
        }
        // A row of the wrong shape, a number too large for its field, or anything else: the rows before it stay.
        catch (Exception problem)
        {
            ZelLogger.Log($"Exception while parsing campaign: {problem.Message}");
        }
    }

    static ZelCrossPromoApplication? ParseApplication(JsonArray row, string domain, string tracker)
    {
        var app = new ZelCrossPromoApplication { appId = Text(row[0]) };
        // Loads the record for priority 0. The Priority setter does nothing when the value stays
        // the same, so without this call an app of priority 0 would look never shown after each
        // start.
        app.RefreshLastDisplayTime();
        (app.creatives, app.banners, app.screenAds) = ParseCreatives(app, row[1]!.AsArray(), domain);

        // Only a readable type other than 0 drops the app; an unreadable one passes. The creatives
        // are already parsed by now, so a malformed one ends the reading even in a row that would
        // be dropped, but the row's extras are not touched.
        if (int.TryParse(Text(row[2]), NumberStyles.Integer, CultureInfo.InvariantCulture, out int type) && type != 0)
            return null;

        app.Priority = int.TryParse(Text(row[3]), NumberStyles.Integer, CultureInfo.InvariantCulture, out int priority) ? priority : 0;
        // A start time without a zone is taken as local, and an unreadable one becomes the present
        // moment.
        app.startTime = DateTime.TryParse(Text(row[4]), CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var start) ? start : Time.LocalNow;
        // 2 means once per hour and 3 once per day; -90 means once per 90 seconds; 1, 0, 7 or an
        // unreadable value sets no cap.
        int frequency = int.TryParse(Text(row[5]), NumberStyles.Integer, CultureInfo.InvariantCulture, out int read) ? read : 0;
        (app.frequency, app.specifiedFrequenctionTime) = frequency switch
        {
            1 or 2 or 3 => ((ZelCrossPromoFrequention)frequency, 1),
            < 0 => (ZelCrossPromoFrequention.once_per_specified_time, -frequency),
            _ => (ZelCrossPromoFrequention.everytime, 1),
        };

        app.trackingLink = row.Count > 6 ? tracker + Text(row[6]) : "";
        // An absent link stays null, while an absent tracking link is the empty text.
        app.link = row.Count >= 8 ? tracker + Text(row[7]) : null;
        // "a, b,,a" gives the set a and b: empty pieces and repeats fall away. A null field leaves
        // the keywords null.
        if (row.Count > 8 && row[8] is not null)
            app.keywords = [.. Text(row[8]).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(piece => piece.Trim())];
        // When this field is present it must be an object; null or another shape throws and ends
        // the reading, and this app is not added.
        if (row.Count > 9)
            ParseExtras(app, row[9]!.AsObject());
        return app;
    }

    /// <summary>
    /// Videos belong to the app, but each playable list replaces the static one whole, so the last
    /// row read that brings one decides for all campaigns. Other keys are ignored.
    /// </summary>
    static void ParseExtras(ZelCrossPromoApplication app, JsonObject extras)
    {
        foreach (var (key, value) in extras)
        {
            if (key == "videoAds")
                app.videoAds = [.. LastArray(value).Select(video => ParseVideo(video!.AsObject()))];
            else if (key == "playableAds_inter")
                ZelCrossPromoPlayableDataCollection.playableAds_inter = [.. LastArray(value).Select(playable => ParsePlayable(playable!.AsObject()))];
            else if (key == "playableAds_video")
                ZelCrossPromoPlayableDataCollection.playableAds_video = [.. LastArray(value).Select(playable => ParsePlayable(playable!.AsObject()))];
        }
    }

    /// <summary>
    /// The list is the value of the holder's last member: {"count": 2, "ads": [...]} gives the
    /// array under ads, so the members' order matters. A null, an empty object or a last member
    /// that is no array gives an empty list.
    /// </summary>
    static JsonArray LastArray(JsonNode? value) => value is JsonObject { Count: > 0 } holder && holder.Last().Value is JsonArray array ? array : [];

    // A share or a length that is given must be a number: one given as null is no number and ends the campaign like any other.
    static ZelCrossPromoVideoData ParseVideo(JsonObject video) => new()
    {
        chance = video.ContainsKey("chance") ? Number(video["chance"]) / 100 : 0,
        videoURL = video["videoURL"] is { } url ? Text(url) : "",
        videoDuration = video.ContainsKey("videoDuration") ? int.Parse(Text(video["videoDuration"]), CultureInfo.InvariantCulture) : 0,
        videoExitTime = video.ContainsKey("videoExitTime") ? 5 : 0,
        loop = video["loop"] is { } loop ? Text(loop) : "",
    };

    /// <summary>
    /// The chance stays in percent, unlike a video's, because the playable draw runs from 0 to 100.
    /// </summary>
    static ZelCrossPromoPlayableData ParsePlayable(JsonObject playable) =>
        new(playable.ContainsKey("chance") ? Number(playable["chance"]) : 0, playable["playableURL"] is { } url ? Text(url) : "");

}
