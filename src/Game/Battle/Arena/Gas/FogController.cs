/*
 * Closes four side markers in on a centre and hurts the living tanks outside the rectangle they
 * span. The start of a game launches two endless tasks, one moving the sides each frame and one
 * dealing damage each second. Both run on every client but act only on the master, so a new master
 * can carry on.
 */
using Vornex;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Gasring;

/// <summary>The older gas, a rectangle whose four sides close in on a centre. Only the master client moves it and deals its damage.</summary>
public sealed class FogController : Component
{
    public static event Action<Player> PlayerDamaged = delegate { };

    /// <summary>
    /// The first controller created takes this; later ones leave it as it is.
    /// </summary>
    public static FogController? I;

    Transform _topSide = null!;
    Transform _bottomSide = null!;
    Transform _rightSide = null!;
    Transform _leftSide = null!;
    Transform _center = null!;

    /// <summary>Units a second.</summary>
    float _fogSpeed = 10f;

    /// <summary>The gas of a map that carries one: four side markers that close in on the centre marker.</summary>
    public static FogController Create(SceneObject holder, Transform topSide, Transform bottomSide, Transform rightSide, Transform leftSide,
        Transform center, float fogSpeed = 10f) =>
        holder.AddComponent(new FogController
        {
            _topSide = topSide, _bottomSide = bottomSide, _rightSide = rightSide, _leftSide = leftSide, _center = center,
            _fogSpeed = fogSpeed,
        });

    public bool IfObjectInsideTheGasArea(Transform target) => IfObjectInsideTheGasArea(target.Position);

    /// <summary>
    /// Despite the name, the gas lies outside the rectangle, and a point exactly on a side counts
    /// as in it. Height is ignored.
    /// </summary>
    public bool IfObjectInsideTheGasArea(Vector3 position) =>
        position.Z <= _bottomSide.Position.Z || position.Z >= _topSide.Position.Z ||
        position.X <= _leftSide.Position.X || position.X >= _rightSide.Position.X;

    /// <summary>
    /// Each call adds another pair of tasks, so stop the running ones before starting again, or
    /// speed and damage double.
    /// </summary>
    public void StartMovingFog(BattleType type)
    {
        StartTask(MoveFog());
        StartTask(StartCheckIfPlayersInsideFog());
    }

    public void StopMovingFog(BattleType type) => StopAllTasks();

    protected override void OnCreate()
    {
        if (I == null)
            I = this;
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen(h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, StartMovingFog);

    protected override void OnDisable()
    {
        // Enabling the object again does not resume the gas; that takes another StartMovingFog.
        StopAllTasks();
    }

    IEnumerator MoveFog()
    {
        Transform[] sides = [_topSide, _bottomSide, _rightSide, _leftSide];
        while (true)
        {
            while (!Network.IsMaster)
                yield return Wait.Seconds(1f);

            // At speed 10 a frame of 0.02 seconds moves each side 0.2 units. MoveTowards stops at
            // the centre, and once all sides are there every position counts as gas.
            foreach (var side in sides)
                side.Position = Vector3.MoveTowards(side.Position, _center.Position, _fogSpeed * Time.DeltaTime);

            yield return null;
        }
    }

    IEnumerator StartCheckIfPlayersInsideFog()
    {
        while (true)
        {
            // FindAll makes a separate list, so a tank that leaves ActivePlayers through its
            // damage does not disturb the loop.
            if (Network.IsMaster)
                Player.ActivePlayers.FindAll(tank => tank.IsAlive && IfObjectInsideTheGasArea(tank.Transform)).ForEach(Hurt);

            yield return Wait.Seconds(1f);
        }
    }

    static void Hurt(Player tank)
    {
        tank.TakeDamageFromFog();
        PlayerDamaged(tank);
    }
}
