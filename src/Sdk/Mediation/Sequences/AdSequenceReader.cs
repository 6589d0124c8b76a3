using Zel.Utils;

namespace Zel.Mediation;

public enum ZelSequenceType { interstitial, video, banner, more_games, offer_wall }

/// <summary>The tokens of one sequence, which take turns: the one that was drawn goes to the back.</summary>
public sealed class AdSequenceReader
{
    /// <summary>Every tag that a loaded sequence has named.</summary>
    public static readonly HashSet<string> usedTags = [];

    public List<Ad> Ads { get; private set; } = [];
    public string Variant { get; private set; } = "";
    public ZelSequenceType Type { get; private set; }
    public int Impressions { get; internal set; }

    public void LoadAdSequence(string text, string variant, ZelSequenceType type)
    {
        (Variant, Type) = (variant, type);
        Ads = [.. Lenient.List(text).Select(token => new Ad(token, this))];
        usedTags.UnionWith(Ads.SelectMany(ad => (ad.Alternative ?? []).Prepend(ad.Name)));
    }

    /// <summary>Equals keep their order. It sorts in place, since the game may ask for a video every frame.</summary>
    public void SortByPriorities()
    {
        for (int sorted = 1; sorted < Ads.Count; sorted++)
        {
            for (int i = sorted; i > 0 && Ads[i].Priority > Ads[i - 1].Priority; i--)
                (Ads[i], Ads[i - 1]) = (Ads[i - 1], Ads[i]);
        }
    }

    /// <summary>Named "" when the sequence is empty, and "Empty" when every token is at its day limit.</summary>
    public Ad GetNextAd() => OneRound().FirstOrDefault() ?? new Ad(Ads.Count == 0 ? "" : "Empty");

    /// <summary>The tokens by priority, without taking turns.</summary>
    public List<Ad> ByPriority()
    {
        SortByPriorities();
        return Ads;
    }

    /// <summary>Draws tokens by priority until one is shown; null when a whole round has shown none.</summary>
    public Ad? ShowNext(Func<Ad, bool> tryShow)
    {
        SortByPriorities();
        return OneRound().FirstOrDefault(tryShow);
    }

    IEnumerable<Ad> OneRound()
    {
        for (int left = Ads.Count; left > 0; left--)
        {
            var ad = Ads.Dequeue();
            Ads.Enqueue(ad);
            if (!ad.IsAtDayLimit)
                yield return ad;
        }
    }
}
