using Vornex.Vendors.Ads.Screens;

namespace Vornex.Vendors.Ads.Network;

sealed class AdNetwork : StandIn, IAdNetwork
{
    public const float AnswerSeconds = 0.2f;

    readonly List<(AdSupply Supply, string? Vendor, AdFormat? Format)> _rules = [];
    readonly Dictionary<string, int> _points = [];

    int _advertsServed;

    public event Action<string, string>? Told;

    public static AdNetwork Current => Phone.Get<AdNetwork>();

    public AdView? OnScreen => Sheet.Top?.GetComponentInChildren<AdView>();
    public AdView? Banner => GetComponentInChildren<BannerAd>();

    /// <summary>The slots that hold an ad.</summary>
    public HashSet<AdSlot> Stock { get; } = [];

    public static void Tell(string vendor, string what) => Current.Told?.Invoke(vendor, what);

    /// <summary>A request that is not for an ad, such as connecting. It obeys the conduct, and not the supply.</summary>
    public static void Ask(Action answer, Action? fail = null) => Current.Reply(answer, fail ?? (() => { }), AnswerSeconds);

    /// <summary>In a later frame, whatever the conduct.</summary>
    public static void After(float seconds, Action action) => Current.Later(action, seconds);

    public void SetSupply(AdSupply supply, string? vendor = null, AdFormat? format = null) => _rules.Add((supply, vendor, format));

    public void ExpireAds()
    {
        var stale = Stock.ToList();
        Stock.Clear();
        stale.ForEach(slot => slot.ReportExpiry());
    }

    public AdSupply SupplyOf(AdSlot slot) => Conduct switch
    {
        Conduct.Fail => AdSupply.Error,
        Conduct.StaySilent => AdSupply.Silence,
        _ => _rules.FindLast(rule => (rule.Vendor ?? slot.Vendor) == slot.Vendor && (rule.Format ?? slot.Format) == slot.Format).Supply,
    };

    // In turn rather than by chance, so that ads leave a seeded game's dice alone.
    public Advert NextAdvert() => Adverts.All[_advertsServed++ % Adverts.All.Count];

    /// <summary>What the player has earned on a vendor's offer wall and not yet been paid.</summary>
    public int PointsAt(string vendor) => _points.GetValueOrDefault(vendor);

    public void AddPoints(string vendor, int points) => _points[vendor] = PointsAt(vendor) + points;
}
