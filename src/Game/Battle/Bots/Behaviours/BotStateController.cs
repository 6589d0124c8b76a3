using Vornex.Battle.Arena.Gas;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Session;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Hud.Chat;

namespace Vornex.Battle.Bots.Behaviours;

/// <summary>
/// Carries out what a <see cref="PlayerBot"/> decides: roaming, chasing, escaping, objectives and shooting. Made with its tank, it
/// starts deciding at <see cref="Begin"/>.
/// </summary>
public sealed partial class BotStateController(PlayerBot playerBot)
{
    /// <summary>The "Last" slots hold game time, and the others real time.</summary>
    public enum Times
    {
        TimeResetController,
        LastChooseWaypoint,
        NextTryFollowEnemy,
        NextTryFollowPowerupBox,
        NextCheckPointInGas,
        NextCheckPlayerNearPowerupBox,
        LastTryShootCamperPoint,
        NextTryAttackByDistAndWall,
        NextFollowBallChoise,
        LastThrowBallToGates,
        LastFollowToFootballGates,
        LastTryPassBall,
        NextAttackDestructibleObstacles,
        LastIgnorePowerupBoxes,
        NextTrySendChatMessage,
    }

    /// <summary>What a bot does once in a life.</summary>
    enum CheckedAction { CheckLastDeathPosition }

    const float LongAgo = -1000f;

    /// <summary>A range around a point that means the point itself.</summary>
    const float Exactly = 0.0001f;

    // Every slot and action is always present, so a lookup never misses. They are numbered from 0, so each has its place in an
    // array: a tank that lands in the middle of a fight makes its controller then, and a table for each was a heap of slots.
    static readonly Times[] AllTimes = Enum.GetValues<Times>();
    static readonly CheckedAction[] AllCheckedActions = Enum.GetValues<CheckedAction>();

    readonly float[] _savedTimes = new float[AllTimes.Length];
    readonly bool[] _savedCheckedActions = new bool[AllCheckedActions.Length];
    readonly PlayerBot _playerBot = playerBot;

    /// <summary>Learns the mode's ground and draws its first aim, at the bot's first decision.</summary>
    public void Begin()
    {
        if (Mode == BattleType.Football)
            LearnThePitch();

        ResetController();
    }

    static BattleType Mode => NetworkManager.Instance.BattleType;
    static SceneController Arena => SceneController.GetInstance()!;

    Player Tank => _playerBot.player;
    BotSettings Settings => _playerBot.Settings;
    Vector3 Position => _playerBot.Transform.Position;

    /// <summary>Only the battle royale's map has a gas zone, so elsewhere this is false and the mode need not be asked.</summary>
    public static bool IsInGas(Vector3 targetPoint) =>
        FogEffectController.Instance != null && FogEffectController.Instance.IfObjectInsideTheGasArea(targetPoint);

    public static void ResetMasterConflict(PlayerBot pl1, PlayerBot pl2)
    {
        pl1.IsMasterConflict = Chance.Even();
        pl2.IsMasterConflict = !pl1.IsMasterConflict;
    }

    public void ResetController()
    {
        UpdateAimError();
        _playerBot.FollowedResource = null;
        _playerBot.FollowedBall = null;
        _playerBot.FollowedPowerupBox = null;
        _playerBot.IsMasterConflict = false;

        Array.Fill(_savedTimes, LongAgo);
        SetSavedTime(Times.TimeResetController, Time.RealTime);
        Array.Clear(_savedCheckedActions);
        ResetFootballLogic();
    }

    /// <summary>True the first time in a life, and marks the action done.</summary>
    bool TryCheckAction(CheckedAction action)
    {
        if (_savedCheckedActions[(int)action])
            return false;

        _savedCheckedActions[(int)action] = true;
        return true;
    }

    public float GetSavedTime(Times time) => _savedTimes[(int)time];
    public void SetSavedTime(Times time, float value) => _savedTimes[(int)time] = value;
    public void ResetTime(Times state) => SetSavedTime(state, LongAgo);

    public void TrySendChatMsg(IngameChatItemType msgType)
    {
        // On the arena's object, not its controller: the posting goes out whatever the controller's own state by then.
        if (!Tank.IsOwnedByOtherPlayer)
            Arena.SceneObject.InvokeWithDelay(BotCommonSettings.Data.ChatMsgDelay, () => SendChatMsg(msgType));
    }

    void SendChatMsg(IngameChatItemType msgType)
    {
        if (Time.RealTime <= GetSavedTime(Times.NextTrySendChatMessage) || !IngameChatManager.CanSendMsg(msgType) || !Tank.IsAlive)
        {
            _playerBot.Trace("[Bot] [Escape] {0}({1}) Fail to send chat msg {2}", msgType);
            return;
        }

        IngameChatManager.ProceedMsg((byte)msgType, Tank);
        SetSavedTime(Times.NextTrySendChatMessage, Time.RealTime + IngameChatManager.CooldownTime);
        _playerBot.Trace("[Bot] [Escape] {0}({1}) Send chat msg {2}", msgType);
    }

    /// <summary>True at most once in each interval of real time.</summary>
    bool IsTimeFor(Times next, float interval)
    {
        if (Time.RealTime <= GetSavedTime(next))
            return false;

        SetSavedTime(next, Time.RealTime + interval);
        return true;
    }

    float SecondsSince(Times last) => Time.Now - GetSavedTime(last);
    void NoteTime(Times last) => SetSavedTime(last, Time.Now);

    /// <summary>The first of equals, or null. It takes a list and a static filter because it runs every frame.</summary>
    T? Nearest<T>(List<T> things, Func<BotStateController, T, bool>? accepts = null, bool onTheGround = false) where T : HierarchyObject
    {
        T? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var thing in things)
        {
            if (thing == null || (accepts != null && !accepts(this, thing)))
                continue;

            var offset = (thing is Component component ? component.Transform : thing as Transform)!.Position - Position;
            float distance = (onTheGround ? offset.WithY(0f) : offset).SqrMagnitude;
            if (distance < least)
                (nearest, least) = (thing, distance);
        }

        return nearest;
    }
}
