/*
 * Decides which gem packs the shop shows. Setting ActivePacks resolves the offer against Groups at
 * once, so the catalogue must be loaded before it. Reading it gives that result while the offer's
 * deadline is ahead, and the default packs otherwise. An A/B test can hide the 0.99 packs on
 * either path.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Model.Account;
using Vornex.Model.Clocks;

namespace Vornex.Model.Shop;

public sealed partial class GemPack
{
    const string LowerConversionPointTest = "0.99_pack_present";

    static GemPack[]? _offerPacks;
    static Deadline _оfferEndTime; // Its "о" is Cyrillic.
    static Deadline _nextOfferTime;

    public static float OfferSecondsRemaining
    {
        get => _оfferEndTime.SecondsRemaining;
        set => _оfferEndTime = Deadline.In(value);
    }

    public static float NextOfferSecondsRemaining
    {
        get => _nextOfferTime.SecondsRemaining;
        set => _nextOfferTime = Deadline.In(value);
    }

    /// <summary>The packs to show now, one per group. Set it to the offered packs; each stands in for its group's default.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static GemPack[] ActivePacks
    {
        get
        {
            if (_offerPacks != null && _оfferEndTime.IsAhead)
                return _offerPacks;

            return IsLowerConversionPointPresent ? _defaultPacks : _defaultPacksNoLower;
        }
        set => _offerPacks = value is null or [] ? null : ChoosePacks(value);
    }

    /// <summary>
    /// A null group counts as "yes"; another value, such as "no", hides the 0.99 packs.
    /// </summary>
    static bool IsLowerConversionPointPresent => User.GetAbTestGroup(LowerConversionPointTest) is null or "yes";

    static GemPack[] ChoosePacks(GemPack[] offered)
    {
        List<GemPack> chosen = [];
        foreach (var group in Groups)
        {
            // Matched by id, so the catalogue's own object is kept, not the offered one. In a
            // group of packs 1 (default) and 2, an offer of 2 gives 2, and an offer of 7 falls
            // back to 1.
            var choice = Array.Find(group.Packs, pack => offered.Any(offer => offer.Id == pack.Id))
                ?? Array.FindLast(group.Packs, pack => pack.IsDefault());

            if (choice == null)
                Log.Exception(new KeyNotFoundException($"{nameof(GemPack)}: default pack for group {group.Id} was not found"));
            else if (IsLowerConversionPointPresent || !choice.IsLowerConversionPoint())
                chosen.Add(choice);
        }

        return [.. chosen];
    }
}
