namespace Vornex.Battle.Arena;

/// <summary>Lets an effect take the colours of the team that caused it.</summary>
public sealed class TeamColorSet : Component
{
    public TeamColorSetup[] teamColorSettings { get; set; } = [];

    public void SetTeamColorSettings(int teamIndex) => TeamColorSetup.SetColors(teamColorSettings, teamIndex);
}
