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

    public static FogController? I { get; private set; }

    public Transform TopSide { get; init; } = null!;
    public Transform BottomSide { get; init; } = null!;
    public Transform RightSide { get; init; } = null!;
    public Transform LeftSide { get; init; } = null!;
    public Transform Center { get; init; } = null!;

    /// <summary>Units a second.</summary>
    public float FogSpeed { get; init; } = 10f;

    public bool IfObjectInsideTheGasArea(Transform target) => IfObjectInsideTheGasArea(target.Position);

    public bool IfObjectInsideTheGasArea(Vector3 position) =>
        position.Z <= BottomSide.Position.Z || position.Z >= TopSide.Position.Z ||
        position.X <= LeftSide.Position.X || position.X >= RightSide.Position.X;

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
        StopAllTasks();
    }

    IEnumerator MoveFog()
    {
        Transform[] sides = [TopSide, BottomSide, RightSide, LeftSide];
        while (true)
        {
            while (!Network.IsMaster)
                yield return Wait.Seconds(1f);

            foreach (var side in sides)
                side.Position = Vector3.MoveTowards(side.Position, Center.Position, FogSpeed * Time.DeltaTime);

            yield return null;
        }
    }

    IEnumerator StartCheckIfPlayersInsideFog()
    {
        while (true)
        {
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
