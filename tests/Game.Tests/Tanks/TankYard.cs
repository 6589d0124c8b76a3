/*
 * Builds the small arena that tank tests play in and offers short ways to act in it. EnterRoom
 * prepares the player, registers BuildYard as the battle scene and waits for the local tank;
 * StartBattle then ends the countdown and waits for the controls. StartMatch does both, while a
 * test that must act in between, such as letting a guest join, calls them separately. Bots and
 * hits rely on the local tank, so they come after EnterRoom. Dispose fails a test whose log still
 * holds a failure.
 */
using Vornex.App.Scene;
using Vornex.Battle.Combat.Tank.Visibility;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Game.Tests.Model;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework.Windows;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Tanks;

/// <summary>A running match on bare ground with one wall and one bush, in which nobody acts unless a test makes them.</summary>
public abstract class TankYard : PlayerWorld
{
    protected static readonly Vector3 BushCentre = new(0, 0, 12);
    /// <summary>
    /// In ground terms the rectangle's y is the world's z: the wall spans x from -20 to 20 and z
    /// from -12 to -10.
    /// </summary>
    protected static readonly Rect Wall = new(-20, -12, 40, 2);

    protected static Player Me => Player.Local!;

    protected void StartMatch(
        TankPartType turret = LightTurret, TankPartType chassis = LightTracks, BattleType mode = BattleType.TeamDeathMatch)
    {
        EnterRoom(turret, chassis, mode);
        StartBattle();
    }

    protected void EnterRoom(TankPartType turret, TankPartType chassis, BattleType mode)
    {
        PrepareVeteran(turret, chassis);
        GameContent.Register();
        Scenes.Register(nameof(BattleScene.GameDeathMatchDark1), BuildYard);
        Spawn<EventSystemHolder>();
        UI.AddToScene();
        Spawn<NetworkManager>().StartMatch(new BattleSlotEntry(mode, BattleScene.GameDeathMatchDark1, 100), 0);
        // The tank appears some steps after the match is requested, and Me is unusable until then.
        StepUntil(() => Player.Local != null);
    }

    /// <param name="shownAs">The mode that the battle window takes the match for, if not the room's.</param>
    protected void StartBattle(BattleType? shownAs = null)
    {
        // Once an earlier test has switched the recording on, a record would report to a server that is not there.
        BattleStats.Current = null;
        GameWindow.Show(shownAs ?? NetworkManager.Instance.BattleType);
        RoomManager.SetTimeToStart(0);
        StepUntil(() => UI.GameWindow.MovementJoystickArea.SceneObject.ActiveInHierarchy);
        StepSeconds(1);
    }

    /// <summary>
    /// There are two teams, 0 and 1, so 1 minus the player's index gives the other one.
    /// </summary>
    protected Player Enemy(Vector3 at, TankPartType chassis = LightTracks) => AddBot(1 - Me.GetTeamIndex(), at, chassis);

    protected Player Friend(Vector3 at) => AddBot(Me.GetTeamIndex(), at, LightTracks);

    /// <summary>A plain shot that deals this much, before any shield.</summary>
    protected static void Hit(Player victim, Player attacker, int damage)
    {
        var shot = new Bullet { Owner = attacker, Config = attacker.TurretConfig };
        // TakeDamage expects a multiplier of the shot's own damage. For 80 from a shot worth 50 it
        // gets 80.1 / 50 = 1.602; the extra 0.1 keeps float error from leaving the result just
        // under 80.
        victim.TakeDamage(shot, (damage + 0.1f) / shot.GetDamage(victim));
    }

    protected static void Kill(Player victim, Player attacker) => Hit(victim, attacker, 100_000);

    protected static void PointAt(Vector3 ground) =>
        InputQueue.MoveMouse((Vector2)TankCameraController.Instance.GetCam().WorldToScreenPoint(ground + Vector3.Up));

    protected void Click()
    {
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        // Input is queued and consumed as the world steps, so the wait ensures that both press and
        // release have been taken before a test looks at the outcome.
        StepUntil(() => InputQueue.IsEmpty);
    }

    protected void MoveMeTo(Vector3 position)
    {
        Me.Transform.Position = position;
        StepSeconds(2);
    }

    public override void Dispose()
    {
        // The failure is copied to text before the world goes and asserted after, so that teardown
        // happens even when the test is about to fail. Entries a test has removed from Logs do not
        // count.
        var failure = Logs.Where(entry => entry.IsFailure).Select(entry => $"{entry.Text}\n{entry.StackTrace}").FirstOrDefault();
        base.Dispose();
        Assert.True(failure == null, failure);
    }

    Player AddBot(int team, Vector3 at, TankPartType chassis)
    {
        var bot = BotSpawner.I.Spawn(LightTurret, 1, chassis, 2, DefaultCommander, 1, team, "Bot", at);
        // Both flags keep the bot from driving or firing on its own, so positions and health
        // change only through the test.
        bot.IsForceDisableMove = bot.IsForceDisableShoot = true;
        Step(2);
        return bot.player;
    }

    static void PrepareVeteran(TankPartType turret, TankPartType chassis)
    {
        LocalConfig.IsTutorialBasicCompleted = LocalConfig.IsTutorialSkillCompleted = true;
        LocalConfig.IsTutorialSecondaryCompleted = LocalConfig.IsTutorialSecondaryCompleted2 = true;
        LocalConfig.IsTutorialSecondaryCompleted3 = true;
        LocalConfig.CanSpawnBots = false;
        // With two dollar signs, double braces insert a value and single braces stay literal, as
        // the data needs.
        LoadPlayer($$"""
            Parts: [
              { PrtId: 1, Type: "{{turret}}", Level: 2, Slot: "Turret" },
              { PrtId: 2, Type: "{{chassis}}", Level: 2, Slot: "Chassis" },
              { PrtId: 3, Type: "DefaultCommander", Level: 1, Slot: "Commander" }]
            """);
    }

    static void BuildYard()
    {
        var floor = new Rect(-30, -20, 60, 40);
        NavMesh.Build(floor, [Wall], agentRadius: 1);
        var ground = new SceneObject("Ground");
        // The box is 1 high and centred at -0.5, which puts its top at height 0, where the tanks
        // stand.
        ground.AddComponent(new BoxCollider { Center = Vector3.Down * 0.5f, Size = new(floor.Width, 1, floor.Height) });
        ground.AddComponent<GroundSingleton>();

        var waypoints = new SceneObject("Waypoints").Transform;
        foreach (string set in (string[])["Roaming", "Shelters"])
            _ = new SceneObject("Waypoint", new SceneObject(set, waypoints).Transform);

        new SceneObject("Arena").AddComponent(new SceneController
        {
            teams = [SpawnArea(-20), SpawnArea(20)],
            gameLight = Spawn<Light>(),
            botWaypointContainer = waypoints,
        });
        Spawn<BotSpawner>();
        Spawn<TankVisibilityController>();
        Spawn<Bush>().Transform.Position = BushCentre;
        TankCameraController.Create();
        GameUI.Create();
    }

    static Team SpawnArea(float x)
    {
        // A disabled trigger supplies the area's shape without getting in the way of tanks or
        // shots.
        var area = new SceneObject("Spawn").AddComponent(new BoxCollider { IsTrigger = true, Size = new(2, 1, 10), Enabled = false });
        area.Transform.Position = Vector3.Right * x;
        return new Team(area.Transform);
    }
}
