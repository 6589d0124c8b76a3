using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Models.Paints;

/// <summary>Lets an effect take the colours of the team that caused it.</summary>
public sealed class TeamColorSet : Component
{
    public TeamColorSetup[] teamColorSettings = [];

    public void SetTeamColorSettings(int teamIndex) => TeamColorSetup.SetColors(teamColorSettings, teamIndex);
}
