using Vornex.Battle.Arena.Models.Paints;
using Vornex.Engine.Networking;
using Vornex.Realtime.Client;
using Vornex.Session.Room;

namespace Vornex;

public sealed partial class Player
{
    public const int NoTeam = -1;

    public static int GetTeamIndex(int userId) => GetTeamIndex(Network.Room, userId, out _, out _);

    /// <param name="index">The user's slot within the team.</param>
    public static int GetTeamIndex(RoomInfo? room, int userId, out TeamEntry? entry, out int index)
    {
        (entry, index) = (null, -1);
        return room == null ? NoTeam : RoomManager.FindTeam(room, userId, out entry, out index);
    }

    /// <summary>Gives the local team the local paint, and repaints the tanks that came before the local one.</summary>
    public static void UpdateTeamColors(int localTeamIndex)
    {
        if (!TeamPaintManager.SetLocalTeamIndex(localTeamIndex))
            return;

        foreach (var tank in ActivePlayers)
        {
            if (!tank.IsMe)
                tank.RefreshPaint();
        }
    }

    /// <summary>Remembered once the tank has a team, so it stays readable after the match.</summary>
    public int GetTeamIndex()
    {
        if (_propertyCache.TeamIndex < 0)
            _propertyCache.TeamIndex = GetTeamIndex(UserId);
        return _propertyCache.TeamIndex;
    }

    public bool IsEnemyOf(Player other) => GetTeamIndex() != other.GetTeamIndex();

    public void RefreshPaint()
    {
        var paint = TeamPaintManager.GetTeamPaint(GetTeamIndex());
        hud.Refresh(this);
        Holder.SetPaint(paint.ArmorColor);
        teamIndicator.Sprite = paint.tankIndicator;
        abilityReadyIndicator.Color = paint.TeamColor;
    }
}
