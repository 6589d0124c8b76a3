using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

/// <summary>Plays the local tank by keys and mouse, in any mode and aim mode, after every frame until it is disposed of.</summary>
sealed partial class Autopilot : IDisposable
{
    readonly Subscriptions _heard = new();

    public Autopilot(Run run)
    {
        _heard.Listen(h => run.Stepped += h, h => run.Stepped -= h, Steer);
    }

    /// <summary>While this gives a point, the tank drives there and leaves the mode's own business alone.</summary>
    public Func<Vector3?>? Errand { get; set; }

    public bool Fires { get; set; } = true;
    public bool UsesAbility { get; set; } = true;

    static Player Tank => Player.Local!;
    static Vector3 Position => Tank.Transform.Position;
    static BattleType Mode => NetworkManager.Instance.BattleType;
    static GameWindow Hud => UI.GameWindow;

    static bool IsInControl =>
        NetworkManager.IsMatchRunning && UI.ActiveWindow is GameWindow && Player.Local is { IsAlive: true } && !SceneController.IsGameOver()
        && (Run.IsShown(Hud.MovementJoystickArea) || Run.IsShown(Hud.FireJoystickArea));

    /// <summary>One that stays at home and holds its fire, so that the bots decide the match.</summary>
    public static Autopilot Bystander(Run run) =>
        new(run) { Fires = false, Errand = () => Home + Vector3.Forward * (6 + 2 * MathF.Sin(Time.Now)) };

    public void Dispose()
    {
        _heard.Clear();
        LetGo();
    }

    void Steer()
    {
        if (!IsInControl)
        {
            LetGo();
            return;
        }

        var enemy = ChooseEnemy();
        DriveTo(Errand?.Invoke() ?? ChooseDestination(enemy));
        if (Fires && !IsMouseBusy)
            Shoot(enemy);

        MoveMouseOn();
    }

    void LetGo()
    {
        HoldKeys(Vector2.Zero);
        DropGesture();
    }

    static float DistanceTo(Vector3 point) => (point - Position).WithY(0).Magnitude;

    static float DistanceTo(Component thing) => DistanceTo(thing.Transform.Position);
}
