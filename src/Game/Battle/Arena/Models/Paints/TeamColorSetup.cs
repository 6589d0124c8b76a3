/*
 * Turns a team index into a paint index once, then applies that paint's settings to each set-up in
 * the list.
 */
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Foundation;

namespace Vornex;

/// <summary>How one thing looks in each paint: the player's own team's first, then the enemy's.</summary>
public sealed class TeamColorSetup(params TeamColorSettings[] config)
{
    public TeamColorSettings[] config { get; } = config;

    public static void SetColors(IReadOnlyList<TeamColorSetup> setups, int teamIndex)
    {
        int paint = TeamPaintManager.GetTeamPaintIndex(teamIndex);
        for (int i = 0; i < setups.Count; i++)
            setups[i].Apply(paint);
    }

    void Apply(int paint)
    {
        // The paint index is 0 or 1, so a set-up with fewer than two entries is left as it is.
        if (config.Length < 2)
            return;

        if (config[paint].objToActivate != null)
        {
            for (int i = 0; i < config.Length; i++)
                config[i].objToActivate.TrySetActive(i == paint);
        }

        config[paint].ApplyToRenderer();
    }
}
