namespace Vornex.Realtime.Wire;

/// <summary>Who is the master client, by the relay's time, so that the relay and every client judge a message alike.</summary>
sealed class MasterRole(int actor)
{
    // A master learns of a switch late, and what it sent meanwhile has already happened on its own screen.
    const int GraceMilliseconds = 2000;

    readonly Dictionary<int, long> _lostAt = [];

    public int Actor { get; private set; } = actor;

    public void PassTo(int successor, long time)
    {
        _lostAt[Actor] = time;
        Actor = successor;
    }

    public bool Allows(int sender, long time) =>
        sender == Actor || (_lostAt.TryGetValue(sender, out long lostAt) && time - lostAt <= GraceMilliseconds);
}
