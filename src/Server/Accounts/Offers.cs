using Vornex.Server.Tables;

namespace Vornex.Server.Accounts;

/// <summary>An offer that runs at the start of every period of a cycle.</summary>
internal sealed record OfferWindow(int Id, Cycle Repeats, long Length)
{
    public int SecondsLeft(long now) =>
        now < Repeats.Origin ? 0 : Seconds.Until(Repeats.StartOf(Repeats.IndexAt(now)) + Length, now);

    public int SecondsToNext(long now) => now < Repeats.Origin ? Seconds.Until(Repeats.Origin, now) : Repeats.LeftAt(now);
}

/// <param name="SecondsToNext">Always positive: the client asks for the record again when it runs out.</param>
internal sealed record Offers(int[] Ids, int SecondsLeft, int SecondsToNext)
{
    public static Offers At(long now, IEnumerable<OfferWindow> windows)
    {
        OfferWindow[] all = [.. windows];
        var running = Array.FindAll(all, window => window.SecondsLeft(now) > 0);
        return new(
            [.. running.Select(window => window.Id)],
            running.Select(window => window.SecondsLeft(now)).DefaultIfEmpty(0).Min(),
            all.Select(window => window.SecondsToNext(now)).DefaultIfEmpty(Seconds.Day).Min());
    }
}
