/*
 * Keeps the moment of an event apart from the moment of its picture. The event handlers only Plan
 * a subject with a delay, and TakeDue, called at each step of the run, takes those whose time has
 * come. The constructor subscribes to static events of the game, so the album must be disposed
 * with its match, or it would go on picturing later ones.
 */
using Vornex.Battle.Arena.Football;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Playtest;

/// <summary>Pictures a match as it goes: at intervals, and just after the first of each thing worth seeing.</summary>
sealed class MatchAlbum : IDisposable
{
    const float IntervalSeconds = 20;

    readonly Run _run;
    readonly Subscriptions _heard = new();
    readonly string _title;
    readonly float _startTime = Time.Now;
    /// <summary>
    /// A subject stays here after its picture is taken, so a second kill or goal plans nothing.
    /// </summary>
    readonly HashSet<string> _subjects = [];
    /// <summary>
    /// Ordered by due time, not by planning: a hit due in 0.08 seconds comes before an end planned
    /// just earlier with 1.2.
    /// </summary>
    readonly PriorityQueue<string, float> _due = new();
    /// <summary>
    /// Below the first interval, 0, so that the match's opening counts as a new one.
    /// </summary>
    int _lastInterval = -1;

    public MatchAlbum(Run run, string title)
    {
        (_run, _title) = (run, title);
        _heard.Listen(h => run.Stepped += h, h => run.Stepped -= h, TakeDue);
        _heard.Listen(h => Player.DamageTaken += h, h => Player.DamageTaken -= h, OnHit);
        _heard.Listen(h => Player.Exploded += h, h => Player.Exploded -= h, OnDeath);
        _heard.Listen(h => BallBehavior.OnScore += h, h => BallBehavior.OnScore -= h, OnGoal);
        _heard.Listen(h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, OnEnd);
    }

    float Elapsed => Time.Now - _startTime;

    public void Take(string subject) => _run.Shot($"{_title}-{Elapsed:000}-{subject}");

    public void Dispose()
    {
        _heard.Clear();
    }

    void TakeDue()
    {
        // The name only when a new interval begins: a string a frame would be garbage in the frames being measured.
        if (NetworkManager.IsMatchRunning && (int)(Elapsed / IntervalSeconds) is var interval && interval != _lastInterval)
            Plan($"view{_lastInterval = interval}", 0.3f);
        // A loop, since several pictures may fall due in the same step.
        while (_due.TryPeek(out _, out float time) && Time.Now >= time)
            Take(_due.Dequeue());
    }

    void Plan(string subject, float delay)
    {
        if (_subjects.Add(subject))
            _due.Enqueue(subject, Time.Now + delay);
    }

    void OnHit(Player victim, Player? shooter, int damage)
    {
        if (victim.IsMe || shooter is { IsMe: true })
            Plan(victim.IsMe ? "hurt" : "hit", 0.08f);
    }

    void OnDeath(Player victim, Player? killer)
    {
        if (victim.IsMe)
            Plan("death", 1);
        else if (killer is { IsMe: true })
            Plan("kill", 0.3f);
    }

    void OnGoal(Player? scorer, int team) => Plan("goal", 0.8f);

    void OnEnd(BattleType mode, int winner) => Plan("end", 1.2f);
}
