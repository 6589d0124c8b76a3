using Vornex.Engine.Clock;
using Vornex.Model.Clocks;
using Vornex.Model.Progression;

namespace Vornex.Model.Rewards;

/// <summary>A chest that is earned by score and comes back after a cooldown: one for wins, one for being the best player.</summary>
public sealed class ChestScore
{
    readonly Func<UserProgress, (int MaxChests, int CooldownHours)> _limits;
    int _chestCount;
    WallDeadline _nextChestTime = WallDeadline.In(TimeSpan.FromDays(1));

    /// <summary>Score collected towards the chest.</summary>
    public int Value;

    ChestScore(Func<UserProgress, (int, int)> limits) => _limits = limits;

    public static ChestScore Win { get; } = new(table => (table.MaxWinChests, table.WinChestCooldownHours));

    public static ChestScore Mvp { get; } = new(table => (table.MaxMvpChests, table.MvpChestCooldownHours));

    public int ChestCount
    {
        get
        {
            CalculateTimers();
            return _chestCount;
        }
        set => _chestCount = value;
    }

    public TimeSpan NextChestRemaining
    {
        get => _nextChestTime.Remaining;
        set => _nextChestTime = WallDeadline.In(value);
    }

    /// <summary>Adds the chests whose cooldown has run out since the server last counted them.</summary>
    public void CalculateTimers()
    {
        var (maxChests, cooldownHours) = _limits(UserProgress.Data);
        while (_chestCount < maxChests && !_nextChestTime.IsAhead)
        {
            _chestCount++;
            _nextChestTime = _nextChestTime.After(Spans.Seconds(cooldownHours * 3600.0));
        }
    }
}
