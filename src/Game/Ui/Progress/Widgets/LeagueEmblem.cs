using Vornex.Battle.Arena.Models;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Progress.Widgets;

/// <summary>Holds a league's icon, and keeps its copy for as long as the league stays the same.</summary>
public sealed class LeagueEmblem : Component
{
    SceneObject? _leagueIconGo;
    int _usrLeague;

    public static Node Of(out LeagueEmblem emblem, float size) => Kit.Group().Size(size).Ref(out emblem);

    public void Show(int league)
    {
        if (_leagueIconGo != null && league == _usrLeague)
            return;

        Destroy(_leagueIconGo);
        (_leagueIconGo, _usrLeague) = (Instantiate(ModelManager.Instance.GetLeagueIcon(league), Transform), league);
    }
}
