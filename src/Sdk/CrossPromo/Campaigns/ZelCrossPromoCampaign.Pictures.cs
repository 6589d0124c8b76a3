/*
 * Turns an app's creative rows into interstitials, banners and screen ads, choosing for each row
 * the one picture that suits this screen. ParseCreatives reads the row's share and type and hands
 * its pictures to the chooser for that type. A chooser returns a path, which is put after the
 * campaign's domain, or null, and then the row adds nothing. Picture figures are read strictly: a
 * malformed one throws, and the exception ends the reading of the campaign in ParseApplications.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vornex.Engine.Device;

namespace Zel.CrossPromo;

public sealed partial class ZelCrossPromoCampaign
{
    /// <summary>
    /// The difference allowed between two ratios and also, in pixels, between a screen ad's height
    /// and its target.
    /// </summary>
    const float Tolerance = 0.01f;

    static (List<ZelCrossPromoCreative>, List<ZelCrossPromoCreative>, List<ZelCrossPromoScreenAd>) ParseCreatives(
        ZelCrossPromoApplication app, JsonArray rows, string domain)
    {
        var (interstitials, banners, screenAds) = (new List<ZelCrossPromoCreative>(), new List<ZelCrossPromoCreative>(), new List<ZelCrossPromoScreenAd>());
        // Ratios are height over width, so portrait lies above 1: a screen of 1080 by 1920 has
        // about 1.78.
        float width = Screen.Width, height = Screen.Height, ratio = height / width;
        for (int i = 0; i < rows.Count; i++)
        {
            // A row holds the share in percent, the pictures and the type; a screen ad's goes on
            // with x, y, height and alignment.
            var row = rows[i]!.AsArray();
            // A share that is null or no number counts as 100 percent; 25 becomes 0.25, the
            // fraction that the application's draw needs.
            float share = Lenient(row[0], 100) / 100;
            var pictures = row[1] as JsonArray;
            // An unreadable type becomes -1, which matches no case, so the row is passed over and
            // the rest are still read.
            int type = int.TryParse(Text(row[2]), NumberStyles.Integer, CultureInfo.InvariantCulture, out int read) ? read : -1;
            // The id is the row's place counted from 1 over all types, so rows that add nothing
            // still use up a number.
            string id = (i + 1).ToString(CultureInfo.InvariantCulture);
            switch (type)
            {
                case 4:
                    float x = Number(row[3]) / 100, y = Number(row[4]) / 100, h = Number(row[5]) / 100;
                    var aligment = (ZelCrossPromoCreativeAligment)int.Parse(Text(row[6]), CultureInfo.InvariantCulture);
                    if (ChooseScreenAd(Required(pictures), width, height * h) is { } screenAd)
                        screenAds.Add(new ZelCrossPromoScreenAd(app, share, domain + screenAd, ZelCrossPromoCreativeType.screen_ad, x, y, h, aligment) { Id = id });
                    break;
                case 3:
                    // The target is a banner as wide as the screen and a tenth of its height: on
                    // 1080 by 1920, 192 / 1080 or about 0.18.
                    if (ChooseNearest(Required(pictures), 0.1f * height / width, width, sameSide: false) is { } banner)
                        banners.Add(new ZelCrossPromoCreative(app, share, domain + banner, ZelCrossPromoCreativeType.banner) { Id = id });
                    break;
                case 1:
                    if (ChooseFullScreen(Required(pictures), width, height, ratio) is { } full)
                        interstitials.Add(new ZelCrossPromoCreative(app, share, domain + full, ZelCrossPromoCreativeType.fullscreen) { Id = id });
                    break;
                case 2:
                    // sameSide keeps a portrait picture off a landscape screen and the reverse,
                    // unless its ratio is within tolerance.
                    if (ChooseNearest(Required(pictures), ratio, width, sameSide: true) is { } rect)
                        interstitials.Add(new ZelCrossPromoCreative(app, share, domain + rect, ZelCrossPromoCreativeType.rect) { Id = id });
                    break;
            }
        }

        return (interstitials, banners, screenAds);
    }

    /// <summary>
    /// Called only inside the known types, so a row of another type may lack its pictures without
    /// ending the reading.
    /// </summary>
    static JsonArray Required(JsonArray? pictures) => pictures ?? throw new FormatException("a creative has no pictures");

    // A picture row is ratio, width, height and path. Each choice reads only the figures that it compares, so one that it has
    // no use for, such as a rect's height, cannot spoil the campaign. Pixel sizes are whole numbers, except a screen ad's, which
    // is scaled to its height.
    static JsonArray PictureRow(JsonNode? node) => node!.AsArray();

    /// <summary>
    /// 30.0 passes, since Text gives it back as 30, but 30.5 throws.
    /// </summary>
    static int Whole(JsonNode? node) => int.Parse(Text(node), NumberStyles.Integer, CultureInfo.InvariantCulture);

    static string? ChooseFullScreen(JsonArray pictures, float width, float height, float ratio)
    {
        string? candidate = null;
        foreach (var node in pictures)
        {
            var row = PictureRow(node);
            var (r, w, h, path) = (Number(row[0]), Whole(row[1]), Whole(row[2]), Text(row[3]));
            // A picture of exactly the screen's size ends the search, even if an earlier one had
            // the right ratio.
            if (w == width && h == height)
                return path;
            // Without an exact size, the last picture within tolerance wins, as each match
            // replaces the one before.
            if (Math.Abs(ratio - r) <= Tolerance)
                candidate = path;
        }

        return candidate;
    }

    /// <summary>A picture within tolerance of the target ratio beats any other; among those, the width nearest the screen's.</summary>
    static string? ChooseNearest(JsonArray pictures, float target, float screenWidth, bool sameSide)
    {
        // No ratio is -1, so the first distance is the target plus 1: far above the tolerance, yet
        // a limit beyond which a picture is not taken.
        float best = -1, bestWidth = -1;
        string? candidate = null;
        foreach (var node in pictures)
        {
            var row = PictureRow(node);
            var (r, w, path) = (Number(row[0]), Whole(row[1]), Text(row[3]));
            // With a target of 1.78, ratio 1.5 is taken (0.28 beats 2.78), 1.33 is not (0.45), and
            // 1.775 is, being within tolerance. That match sets best to the target itself, so from
            // then on the distance is 0 and only the next branch runs.
            float bestDistance = Math.Abs(target - best), distance = Math.Abs(target - r);
            if (bestDistance <= Tolerance)
            {
                if (distance <= Tolerance && Math.Abs(screenWidth - w) < Math.Abs(screenWidth - bestWidth))
                    (candidate, bestWidth) = (path, w);
            }
            else if (distance <= Tolerance)
                (candidate, best, bestWidth) = (path, target, w);
            else if ((!sameSide || (target >= 1 && r >= 1) || (target <= 1 && r <= 1)) && distance < bestDistance)
                (candidate, best, bestWidth) = (path, r, w);
        }

        return candidate;
    }

    /// <summary>
    /// Prefers a picture of the target height that fits the width; failing that, the first that
    /// fits once scaled to that height. For a height of 200 on a screen 1080 wide, 600 by 100 would
    /// become 1200 wide and is refused, while 500 by 100 becomes 1000 and is kept, though a later
    /// exact match still beats it.
    /// </summary>
    static string? ChooseScreenAd(JsonArray pictures, float screenWidth, float targetHeight)
    {
        string? candidate = null;
        foreach (var node in pictures)
        {
            var row = PictureRow(node);
            var (w, h, path) = (Number(row[1]), Number(row[2]), Text(row[3]));
            if (Math.Abs(targetHeight - h) <= Tolerance)
            {
                if (w <= screenWidth)
                    return path;
            }
            else if (candidate is null && screenWidth >= targetHeight * w / h)
                candidate = path;
        }

        return candidate;
    }
}
