/*
 * Chooses where a bot under threat drives, one leg at a time. Escape picks a new point once the
 * bot has arrived, and until then checks whether the current point lies in gas. On arrival a
 * teammate with no enemy around comes first, then flight from enemies in range, and otherwise a
 * waypoint or a wander. Flee combines its threats in a Pressure, which the football dribbling also
 * uses.
 */
using Vornex.Battle.Arena.Gas;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Ui.Battle.Hud.Chat;

namespace Vornex.Battle.Bots.Behaviours;

public sealed partial class BotStateController
{
    /// <summary>The mean of the unit directions in which threats push the bot.</summary>
    struct Pressure
    {
        Vector3 _sum;
        int _count;

        public readonly bool IsFelt => _count > 0;
        /// <summary>
        /// Needs at least one Add, as it divides by the count. Threats that disagree shorten the
        /// result: two at right angles give a length of about 0.71, and two opposite ones cancel
        /// out.
        /// </summary>
        public readonly Vector3 Direction => _sum / _count;

        /// <summary>
        /// Normalizing gives a distant threat the same weight as a near one.
        /// </summary>
        public void Add(Vector3 direction) => (_sum, _count) = (_sum + direction.Normalized, _count + 1);
    }

    public void Escape()
    {
        if (!_playerBot.HasArrived)
            StopShortOfGas();
        else if (FindClosestMyTeamPlayer(cheskOnlyInRange: true, checkOnlyOnMinDistance: false) is { } mate
            && !IsAnyEnemyAroundPlayer(mate))
            RunTo(mate);
        else if (_playerBot.InRangeEnemy.Count > 0)
            Flee();
        else
            Hide();
    }

    public void StopEscape()
    {
        _playerBot.ResetBotState();
        _playerBot.AbandonRoute();
    }

    public bool IsAnyEnemyAroundPlayer(Player player)
    {
        foreach (var tank in Player.ActivePlayers)
        {
            // Measures with this bot's own detection range, even though the question is about
            // another player.
            float distanceSqr = (tank.Transform.Position - player.Transform.Position).SqrMagnitude;
            if (tank.IsAlive && tank.IsEnemyOf(player) && distanceSqr < _playerBot.EnemyDetectRangeSqr)
                return true;
        }

        return false;
    }

    void RunTo(Player mate)
    {
        if (Chance.Of(BotCommonSettings.Data.ChatMsgCoverMeProbability))
            TrySendChatMsg(IngameChatItemType.MsgCoverMe);

        _playerBot.SetRandomPoint(mate.Transform.Position, Settings.EscapeStep, Vector3.Zero, Settings.EscapeStep / 2f);
        _playerBot.Trace("[Bot] [Escape] {0}({1}) move to teammate.");
    }

    void Flee()
    {
        HeadForShelter(null);
        float step = Settings.EscapeStep;
        // Escape calls Flee with an enemy in range, so at least one threat has been added and the
        // mean exists.
        var direction = FeelThreats().Direction;
        var center = Position + direction * step;
        // A point in gas is replaced by the closest waypoint, or failing that by the centre of the
        // fog. The direction passed on below still leads away from the threats.
        if (IsInGas(center))
            center = FindClosestCamperWaypoint(0)?.Position ?? FogEffectController.Instance!.Center;

        _playerBot.Trace("[Bot] [Escape] {0}({1}) move to position({2}) witn range({3}). [InRangeEnemy.Count>0]", center, step);
        _playerBot.SetRandomPoint(center, step, direction, step / 2f);
    }

    Pressure FeelThreats()
    {
        var pressure = new Pressure();
        foreach (var enemy in _playerBot.InRangeEnemy)
            pressure.Add(Position - enemy.Transform.Position);
        foreach (var mine in _playerBot.InRangeLandmineBullets)
            pressure.Add(Position - mine.Transform.Position);

        // In battle royale the nearby gas pushes the bot towards the fog's centre with the weight
        // of one enemy. The other modes keep it away from enemy spawns instead.
        if (Mode != BattleType.BattleRoyale)
            FeelEnemySpawns(ref pressure);
        else if (FogEffectController.Instance != null && Tank.GetDistanceToGas() <= Settings.DistanseToDetectGas)
            pressure.Add(FogEffectController.Instance.Center - Position);

        return pressure;
    }

    void FeelEnemySpawns(ref Pressure pressure)
    {
        for (int team = 0; team < Arena.teams.Length; team++)
        {
            var spawn = Arena.teams[team].spawn.Position;
            if (team != Tank.GetTeamIndex() && _playerBot.IsNear(spawn, Settings.DistanseToDetectEnemyTeamSpawner))
                pressure.Add(Position - spawn);
        }
    }

    void Hide()
    {
        bool carriesTheWin = _playerBot.IsEnoughResourcesToWin();
        if (carriesTheWin && IsInShelter)
            return;

        // A bot that carries the win takes the shelter whenever the table gives it any real chance.
        float draw = Rng.Value;
        var shelter = FindClosestCamperWaypoint(0);
        if (carriesTheWin)
            draw = 0.1f;

        // With a setting of 0.3, an ordinary bot takes the shelter on draws up to 0.3, while the
        // fixed 0.1 of a bot carrying the win always passes. With 0.05 that fixed draw fails and
        // the bot wanders.
        if (draw > 0f && shelter != null && draw <= Settings.EscapeChoiseClosestWaypoint)
        {
            HeadForShelter(shelter);
            _playerBot.SetRandomPoint(shelter.Position, Exactly);
            // Taken off the list after use, so that code reading CamperWaypoints no longer finds
            // the place the bot is heading for.
            _playerBot.CamperWaypoints.Remove(shelter);
            _playerBot.Trace("[Bot] [Escape] {0}({1}) move in closest waypoint. [InRangeEnemy.Count=0]");
        }
        else
        {
            _playerBot.SetRandomPoint(Position, 2f * Settings.EscapeStep, Vector3.Zero, Settings.EscapeStep);
            _playerBot.Trace("[Bot] [Escape] {0}({1}) move around with big range. [InRangeEnemy.Count=0]");
        }
    }

    void StopShortOfGas()
    {
        if (!IsTimeFor(Times.NextCheckPointInGas, Settings.TimeCheckTargetPointInGas) || !IsInGas(_playerBot.TargetPoint))
            return;

        // Making the bot's own position the destination cuts the leg short, so Escape can choose a
        // new point after arrival.
        _playerBot.SetDestinationPoint(Position);
        _playerBot.Trace("[Bot] [Escape] {0}({1}) Reset destination, target point is in gas!");
    }
}
