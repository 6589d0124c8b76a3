using Vornex.Engine.Canvas.Kit;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Battle.Arena.Models.Paints;

/// <summary>Gives each team its paint, so that the player's own team always wears the local one.</summary>
public sealed class TeamPaintManager : SingletonGameObject<TeamPaintManager>
{
    static int _localTeamIndex;

    readonly TeamPaint[] _teamPaints = [new("Blue", Theme.OwnTeam, isLocal: true), new("Red", Theme.Enemy)];
    int[] _teamPaintMap = [];

    // There every tank is a team of its own, and all but the player's share one paint.
    static bool IsBattleRoyale => NetworkManager.Instance != null && NetworkManager.Instance.BattleType == BattleType.BattleRoyale;

    /// <summary>A tank without a team is painted as an enemy.</summary>
    public static int GetTeamPaintIndex(int teamIndex) =>
        IsBattleRoyale || teamIndex < 0 ? (teamIndex == _localTeamIndex ? 0 : 1) : Instance._teamPaintMap[teamIndex];

    public static TeamPaint GetTeamPaint(int teamIndex) => Instance._teamPaints[GetTeamPaintIndex(teamIndex)];

    public static TeamPaint GetLocalTeamPaint() => Instance._teamPaints[Instance.LocalPaintIndex];

    /// <summary>True if teams have changed paints, so that their tanks need repainting.</summary>
    public static bool SetLocalTeamIndex(int localTeamIndex)
    {
        _localTeamIndex = localTeamIndex;
        if (GetTeamPaint(localTeamIndex).isLocal)
            return false;

        Instance.ResetTeamPaints();
        var (map, localPaint) = (Instance._teamPaintMap, Instance.LocalPaintIndex);
        (map[localTeamIndex], map[localPaint]) = (localPaint, localTeamIndex);
        return true;
    }

    public void ResetTeamPaints() => _teamPaintMap = [.. LinqExtensions.Range(_teamPaints.Length)];

    protected override void Init() => ResetTeamPaints();

    int LocalPaintIndex => Array.FindIndex(_teamPaints, static paint => paint.isLocal);
}
