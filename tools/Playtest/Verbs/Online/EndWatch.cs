using Vornex.Engine.Networking;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Playtest;

/// <summary>
/// Sees the match as it ends here, and again every frame after that while this client is still in the room, by when whatever
/// the master wrote before its own end has arrived too.
/// </summary>
sealed class EndWatch : IDisposable
{
    readonly Run _run;

    public EndWatch(Run run)
    {
        _run = run;
        NetworkManager.GameOver += See;
        run.Stepped += Follow;
    }

    public MatchSight? AtTheEnd { get; private set; }
    public MatchSight? Settled { get; private set; }

    public void Dispose()
    {
        NetworkManager.GameOver -= See;
        _run.Stepped -= Follow;
    }

    void See(BattleType mode, int winner) => AtTheEnd ??= MatchSight.Take(winner);

    void Follow()
    {
        if (AtTheEnd is not null && Network.IsInRoom)
            Settled = MatchSight.Take(AtTheEnd.Winner);
    }
}
