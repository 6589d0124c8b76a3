/*
 * Reads the cross-promotion config from JSON into campaigns and keyword sequences. ParseConfig
 * empties the campaigns, starts the close button's download, replaces the sequences that the text
 * gives, builds the campaigns, and then announces overrides and success. An exception on the way
 * skips the remaining steps, but AfterInit runs either way.
 */
using System.Text.Json.Nodes;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.CrossPromo;

public sealed partial class ZelCrossPromoMechanism
{
    /// <summary>
    /// The text must not be null, because the log line reads its length outside the try.
    /// </summary>
    void ParseConfig(string text, bool initial)
    {
        ZelLogger.Log($"Start Parsing Cross Promo Config:\n{text[..Math.Min(text.Length, 1024)]}\n... message TRUNCATED ...");
        // Emptied before reading, so a text that cannot be read leaves no campaigns rather than
        // the earlier ones.
        campaigns = [];
        try
        {
            var document = ZelCrossPromoCampaign.ReadDocument(text)!.AsObject();
            // A text, a picture address or a sequence given as null counts as left out: only the campaigns' shape ends the reading.
            string domain = ZelCrossPromoCampaign.Text(document["domain"]), tracker = ZelCrossPromoCampaign.Text(document["tracker"]);
            if (document["cross"] is { } cross)
                StartTask(DownloadCloseButton(ZelCrossPromoCampaign.Text(cross)));

            // A sequence left out keeps the reader already in place.
            interstitialKeywordsSequence = Sequence(document, "interstitialKeywordsSequence", ZelSequenceType.interstitial) ?? interstitialKeywordsSequence;
            videoKeywordsSequence = Sequence(document, "videoKeywordsSequence", ZelSequenceType.video) ?? videoKeywordsSequence;
            bannerKeywordsSequence = Sequence(document, "bannerKeywordsSequence", ZelSequenceType.interstitial) ?? bannerKeywordsSequence;

            // Campaigns given as null are there but are no array, which ends the reading as any other non-array does.
            if (document.TryGetPropertyValue("campaigns", out var list))
            {
                foreach (var entry in (list ?? throw new FormatException("the campaigns are null")).AsArray())
                {
                    var campaign = entry!.AsObject();
                    string name = ZelCrossPromoCampaign.Text(campaign["name"] ?? throw new FormatException("a campaign has no name"));
                    // A missing key ends the reading, while a value that is present but no array
                    // becomes null and is left to the campaign.
                    var applications = campaign.ContainsKey("applications") ? campaign["applications"] as JsonArray
                        : throw new FormatException("a campaign has no applications");
                    // Of campaigns with the same name, the first is kept.
                    if (!campaigns.ContainsKey(name))
                        campaigns[name] = new ZelCrossPromoCampaign(name, applications, domain, tracker);
                }
            }

            // Listeners run inside the try, so an exception from one of them also skips the
            // success call below. Overrides that are not an object reach them as null.
            if (document.TryGetPropertyValue("configOverride", out var overrides) && Zelcore.IsZelcoreReady)
                ConfigUpdateEvent?.Invoke(overrides is JsonObject values
                    ? PlainJson.Decode(values.ToJsonString()) as Dictionary<string, object?>
                    : null);

            OnCrossPromoInitSuccess(initial);
        }
        // Whatever breaks the reading, the campaigns read so far stay and the start still ends.
        catch (Exception problem)
        {
            ZelLogger.Log($"WARNIGN EXCEPTION while parsing Cross Promo {problem.Message}");
        }

        AfterInit();
        ZelLogger.Log("End Parsing Cross Promo Cofig");
    }

    /// <summary>
    /// Returns null for a key that is missing or null, which tells ParseConfig to keep its present
    /// reader.
    /// </summary>
    static AdSequenceReader? Sequence(JsonObject document, string key, ZelSequenceType type)
    {
        if (document[key] is not { } text)
            return null;

        var reader = new AdSequenceReader();
        reader.LoadAdSequence(ZelCrossPromoCampaign.Text(text), "CROSS_PROMO", type);
        reader.SortByPriorities();
        return reader;
    }
}
