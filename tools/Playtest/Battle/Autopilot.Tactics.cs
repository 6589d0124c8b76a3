using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Arena.Football;
using Vornex.Battle.Arena.Gas;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;

namespace Vornex.Playtest;

sealed partial class Autopilot
{
    const float RetreatHealth = 0.35f, RecoveredHealth = 0.8f;
    const float GasMargin = 7;
    const float StrafeSeconds = 1.3f;
    const float LookSeconds = 0.5f;

    // Kept and filled again at every look, so that the script's own watching adds no garbage to the frames it measures.
    readonly List<Powerup> _pickUps = new(64);
    readonly List<PowerupBox> _boxes = new(64);
    float _nextLookTime;
    bool _isRetreating;

    static SceneController Arena => SceneController.GetInstance();
    static GoalBehavior EnemyGoal => Arena.footballGates[1 - Tank.GetTeamIndex()].gates;
    static Vector3 Home => FogEffectController.Instance?.Center ?? Arena.teams[Tank.GetTeamIndex()].spawn.Position;

    static bool IsSittingOnTheWin =>
        Mode == BattleType.GrabResource && Tank.GetResourceCount() > 2
        && SceneController.GetLeadingTeamIndex(out int score) == Tank.GetTeamIndex() && score >= CommonBalance.Data.GrabResourceWinItemCount;

    PowerupBox? NearestBox => Nearest(_boxes, static box => box != null && box.GetHealth() > 0);
    Powerup? NearestPickUp => Nearest(_pickUps, static pickUp => pickUp != null && pickUp.SceneObject.ActiveInHierarchy);

    public static bool IsNearGas(Vector3 point) =>
        FogEffectController.Instance is { } gas && (point - gas.Center).WithY(0).Magnitude > gas.Radius - GasMargin;

    // Its own loop rather than a lambda over Least, which would capture the filter afresh on every call.
    static T? Nearest<T>(List<T> things, Func<T, bool> accepts) where T : Component
    {
        (T? best, float least) = (null, float.PositiveInfinity);
        foreach (var thing in things)
        {
            if (accepts(thing) && !IsNearGas(thing.Transform.Position) && DistanceTo(thing) is var distance && distance < least)
                (best, least) = (thing, distance);
        }

        return best;
    }

    /// <summary>
    /// The first of those accepted that costs least, or null. A plain loop over static filters, since it runs every frame on the game's
    /// thread and its garbage would be collected in the match that the frame meter watches.
    /// </summary>
    static T? Least<T>(List<T> things, Func<T, bool> accepts, Func<T, float> cost) where T : class
    {
        (T? best, float least) = (null, float.PositiveInfinity);
        foreach (var thing in things)
        {
            if (accepts(thing) && cost(thing) is var price && price < least)
                (best, least) = (thing, price);
        }

        return best;
    }

    Vector3 ChooseDestination(Player? enemy)
    {
        LookAround();
        _isRetreating = Tank.GetHealthPercent() < (_isRetreating ? RecoveredHealth : RetreatHealth);

        if (Tank.IsHaveBall)
            return EnemyGoal.CenterPosition;
        if (IsNearGas(Position) || IsSittingOnTheWin)
            return Home;
        if (_isRetreating)
            return enemy == null ? Position : Position + (Position - enemy.Transform.Position).Normalized * 8;
        if (Mode == BattleType.Football && Arena.BallForFootballGameType() is var ball && !ball.BallIsTaken())
            return ball.Transform.Position;
        if (NearestPickUp is { } pickUp && DistanceTo(pickUp) < (enemy == null ? SightRange : DistanceTo(enemy)))
            return pickUp.Transform.Position;
        if (enemy != null)
            return Engage(enemy);
        if (NearestBox is { } box)
            return DistanceTo(box) < Range / 2 && IsInLineOfFire(box) ? Position : box.Transform.Position;

        return Nearest(Player.ActivePlayers, IsEnemy)?.Transform.Position ?? Home;
    }

    void LookAround()
    {
        if (Time.Now < _nextLookTime)
            return;

        _nextLookTime = Time.Now + LookSeconds;
        Scenes.FindAll(_pickUps);
        Scenes.FindAll(_boxes);
    }

    /// <summary>Closes in until it has a clear shot, and then weaves from side to side at most of its range.</summary>
    static Vector3 Engage(Player enemy)
    {
        var target = enemy.Transform.Position;
        if (!IsInLineOfFire(enemy))
            return target;

        var away = (Position - target).WithY(0).Normalized;
        float side = Mathf.FloorToInt(Time.Now / StrafeSeconds) % 2 == 0 ? 1 : -1;
        return target + away * (Range * 0.7f) + new Vector3(-away.Z, 0, away.X) * (side * 3);
    }
}
