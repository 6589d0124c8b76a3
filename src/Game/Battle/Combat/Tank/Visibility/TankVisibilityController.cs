/*
 * Runs a loop that settles which tanks a bush hides, which hidden ones a radar finds and which the
 * local player gets to see. The results are kept in each Player, as a bush index and a list of
 * radar contacts, and CanSeePlayer reads them. The order of the steps matters: finding cover
 * resets both, shared bushes are emptied next, radars then test the settled cover, and the visuals
 * are toggled last.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;

namespace Vornex.Battle.Combat.Tank.Visibility;

/// <summary>Works out four times a second who is in cover, and shows the tanks that the local player can see.</summary>
public sealed class TankVisibilityController : Component
{
    /// <summary>
    /// Bush adds this to the squared distance from its centre. With a range of 3, a tank is covered
    /// while that squared distance is below 9 - 6 = 3, so up to about 1.73 units out.
    /// </summary>
    public const float TankLengthSqr = 6;
    const float PassSeconds = 0.25f;

    public static readonly Vector2 TankExtents = new(0.8f, 0.8f);

    /// <summary>A bush's id is its index here.</summary>
    public readonly List<Bush> bushList = [];

    public static TankVisibilityController I = null!;

    /// <summary>A tank that fires or is hit gives itself away for a while.</summary>
    public static void HandleShot(Player tank) => tank.GiveAwayCover();

    protected override void OnCreate() => I = this;

    protected override void Start() => StartTask(WatchTanks());

    IEnumerator WatchTanks()
    {
        var arena = SceneController.GetInstance();
        yield return Wait.Until(() => Player.Local != null);

        var local = Player.Local!;
        float radarRadius = AbilitySettings.Get<RadarSettings>(AbilityType.Radar)!.Radius;
        var pause = Wait.Seconds(PassSeconds);
        while (arena != null && !SceneController.IsGameOver())
        {
            FindCover();
            UncoverSharedBushes();
            SweepRadars(radarRadius * radarRadius);
            ShowTanksSeenBy(local);
            yield return pause;
        }
    }

    void FindCover()
    {
        foreach (var tank in Player.ActivePlayers)
        {
            tank.StartCoverPass(tank.IsAlive ? BushAt(tank.Transform.Position.ToVector2XZ()) : Player.NoBush);
        }
    }

    int BushAt(Vector2 position)
    {
        for (int id = 0; id < bushList.Count; id++)
        {
            // Where bushes overlap, the first in the list wins, so tanks on the same spot get the
            // same id.
            if (bushList[id].Covers(position))
                return id;
        }

        return Player.NoBush;
    }

    // A bush with enemies in it hides nobody.
    static void UncoverSharedBushes()
    {
        foreach (var tank in Player.ActivePlayers)
        {
            // Copied before the inner loop, because LeaveBush also resets this tank's own BushId
            // partway through it.
            int bush = tank.BushId;
            if (bush == Player.NoBush || !SharesBushWithEnemy(tank))
                continue;

            foreach (var other in Player.ActivePlayers)
            {
                if (other.BushId == bush)
                    other.LeaveBush();
            }
        }
    }

    static bool SharesBushWithEnemy(Player tank)
    {
        foreach (var other in Player.ActivePlayers)
        {
            if (other.BushId == tank.BushId && other.IsEnemyOf(tank))
                return true;
        }

        return false;
    }

    static void SweepRadars(float sqrRadius)
    {
        foreach (var radar in Player.ActivePlayers)
        {
            if (!radar.IsAlive || radar.PassiveAbility != AbilityType.Radar)
                continue;

            foreach (var tank in Player.ActivePlayers)
            {
                // Height is ignored, and squares are compared to spare a root.
                bool isNear = (tank.Transform.Position - radar.Transform.Position).ToVector2XZ().SqrMagnitude < sqrRadius;
                if (isNear && tank.IsAlive && !radar.CanSeePlayer(tank, checkRadar: true))
                    radar.AddRadarContact(tank);
            }
        }
    }

    static void ShowTanksSeenBy(Player viewer)
    {
        foreach (var tank in Player.ActivePlayers)
        {
            // Dead tanks are skipped because CanSeePlayer answers true for them during a match,
            // which would ask for their visuals to be shown.
            if (tank.IsAlive)
                tank.ToggleTankVisuals(viewer.CanSeePlayer(tank, checkRadar: true));
        }
    }
}
