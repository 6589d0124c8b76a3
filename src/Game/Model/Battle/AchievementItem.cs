using Vornex.Localisation;
using Vornex.Model.Balance;

namespace Vornex.Model.Battle;

/// <summary>An achievement waiting for its banner.</summary>
public sealed class AchievementItem(Achievement achievement)
{
    public Achievement Type { get; } = achievement;
    public string Name { get; } = achievement.Localized();
}
