using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Playtest;

/// <summary>
/// Sees the match as it ends here, and again every frame after that while this client is still in the room, by when whatever
/// the master wrote before its own end has arrived too.
/// </summary>
sealed class EndWatch : IDisposable
{
    readonly Subscriptions _heard = new();

    public EndWatch(Run run)
    {
        _heard.Listen(h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, See);
        _heard.Listen(h => run.Stepped += h, h => run.Stepped -= h, Follow);
    }

    public MatchSight? AtTheEnd { get; private set; }
    public MatchSight? Settled { get; private set; }

    public void Dispose()
    {
        _heard.Clear();
    }

    void See(BattleType mode, int winner) => AtTheEnd ??= MatchSight.Take(winner);

    void Follow()
    {
        if (AtTheEnd is not null && Network.IsInRoom)
            Settled = MatchSight.Take(AtTheEnd.Winner);
    }
}
