using Vornex.Localisation;
using Vornex.Model.Balance;

namespace Vornex.Model.Battle;

/// <summary>An achievement waiting for its banner.</summary>
public sealed class AchievementItem(Achievement achievement)
{
    public readonly Achievement type = achievement;
    public readonly string name = achievement.Localized();
}
