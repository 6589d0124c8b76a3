namespace Vornex.Model.Balance;

/// <summary>What a battle result counts.</summary>
public enum Achievement
{
    Kill = 0,
    DoubleKill = 1,
    TripleKill = 2,
    QuadroKill = 3,
    PentaKill = 4,
    Assist = 5,
    Win = 6,
    MostValuablePlayer = 7,
    Defeat = 8,
    Resource = 9,
    SingleShotKill = 10,
    Goal = 11,
    Death = 12,
}

public static class AchievementMembers
{
    extension(Achievement achievement)
    {
        /// <summary>As <c>Enum.IsDefined</c>, whose first call for a type reflects on it and leaves garbage in a fight's frame.</summary>
        public bool IsMember => achievement is >= Achievement.Kill and <= Achievement.Death;
    }
}
