/*
 * Keeps the bot's picture of its surroundings up to date. While the agent is enabled, the
 * DetectAll loop looks around about twice a second: it empties the in-range lists, refills them
 * from one overlap query, ranks the tanks and then reconsiders the target. Two dictionaries of
 * last-seen times outlive each look, so an enemy or mine that drops out of sight stays listed for
 * a while. RefreshAgentState starts and stops the loop, which also ends by itself when the game is
 * over.
 */
using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Bots.Behaviours;
using Vornex.Battle.Bots.Tuning;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex;

public sealed partial class PlayerBot
{
    /// <summary>
    /// In game time, counted from the controller's saved LastIgnorePowerupBoxes. The whole list is
    /// dropped at once, not box by box.
    /// </summary>
    const float IgnoreBoxesSeconds = 10f;

    static readonly Wait endOfFrameDelay = Wait.EndOfFrame, opponentSearchDelay = Wait.Seconds(0.5f);

    // Bots look one at a time, and a battle has far fewer things than this within one's sight.
    static readonly Collider[] _cols = new Collider[512];

    /// <summary>
    /// Real time of the last sighting, read by KeepsInMind. ForgetSurroundings leaves both
    /// dictionaries alone, or nothing hidden could be remembered from one look to the next.
    /// </summary>
    readonly Dictionary<Player, float> _lastVisibleEnemyTimes = new(Player.ExpectedTanks);
    readonly Dictionary<Bullet, float> _lastVisibleLandMineTimes = [];
    FrameTask? detectPlayersCoroutine;

    /// <summary>The best target first.</summary>
    readonly List<Player> _inRangeEnemy = new(Player.ExpectedTanks);
    public List<Player> InRangeEnemy => _inRangeEnemy;

    /// <summary>The weakest first.</summary>
    readonly List<Player> _inRangeMyTeam = new(Player.ExpectedTanks);
    public List<Player> InRangeMyTeam => _inRangeMyTeam;

    readonly List<Powerup> _inRangeResources = [];
    public List<Powerup> InRangeResources => _inRangeResources;
    readonly List<PowerupBox> _inRangePowerupBoxes = [];
    public List<PowerupBox> InRangePowerupBoxes => _inRangePowerupBoxes;
    readonly List<Bullet> _inRangeLandmineBullets = [];
    public List<Bullet> InRangeLandmineBullets => _inRangeLandmineBullets;
    readonly List<DestructibleObstacle> _inRangeDestructibles = [];
    public List<DestructibleObstacle> InRangeDestructibles => _inRangeDestructibles;
    readonly List<PowerupBox> _ignorePowerupBoxes = [];
    public List<PowerupBox> IgnorePowerupBoxes => _ignorePowerupBoxes;

    /// <summary>
    /// RefreshAgentState may call this repeatedly on a bot that is already driving, so a running
    /// loop is kept. A finished one is replaced.
    /// </summary>
    void StartDetecting()
    {
        if (detectPlayersCoroutine is null or { IsDone: true })
            detectPlayersCoroutine = StartTask(DetectAll());
    }

    void StopDetecting()
    {
        StopTask(detectPlayersCoroutine);
        detectPlayersCoroutine = null;
    }

    /// <summary>
    /// The team index is read once, after the first wait, and serves for the whole life of the
    /// loop.
    /// </summary>
    IEnumerator DetectAll()
    {
        yield return endOfFrameDelay;
        var gameManager = SceneController.GetInstance();
        int myTeamIndex = player.GetTeamIndex();
        while (gameManager != null && !SceneController.IsGameOver())
        {
            if (player.IsAlive)
            {
                // The order matters: ranking needs the refilled lists, and the target choice takes
                // the first enemy as the best one.
                LookAround(myTeamIndex);
                RankTanks();
                RoamWhileLosing();
                ReconsiderTarget();
            }

            // Runs for a dead tank too, with the lists left from its last look.
            OnTargetListUpdated();
            yield return opponentSearchDelay;
        }
    }

    void LookAround(int myTeamIndex)
    {
        ForgetSurroundings();
        if (Time.Now - BotStateController.GetSavedTime(BotStateController.Times.LastIgnorePowerupBoxes) > IgnoreBoxesSeconds)
            _ignorePowerupBoxes.Clear();

        // The query returns how many slots of the shared buffer it filled, so the span leaves out
        // the rest.
        var seen = _cols.AsSpan(0, Physics.OverlapSphere(Transform.Position, EnemyDetectRange, _cols, _searchLayerMask));
        foreach (var collider in seen)
        {
            // A collider is taken as a tank first, then as a bullet, then as a thing. A bot whose
            // own tank is owned by another player skips resources, boxes and obstacles.
            if (collider.TryGetComponent(out Player? tank))
                NoticeTank(tank, myTeamIndex);
            else if (collider.TryGetComponent(out Bullet? bullet))
                NoticeBullet(bullet, myTeamIndex);
            else if (!player.IsOwnedByOtherPlayer)
                NoticeThing(collider);
        }

        // The buffer outlives the match, and what it still held would keep that whole scene alive.
        seen.Clear();

        // Comes after the sweep, so that humans already noticed are not listed twice.
        if (IsHunting)
            SenseHumans();
    }

    void ForgetSurroundings()
    {
        _inRangeEnemy.Clear();
        _inRangeMyTeam.Clear();
        _inRangeResources.Clear();
        _inRangePowerupBoxes.Clear();
        _inRangeLandmineBullets.Clear();
        _inRangeDestructibles.Clear();
    }

    void NoticeTank(Player tank, int myTeamIndex)
    {
        // A bot carrying a mine passes over tanks that can ignore mines. IsNewEnemy also turns
        // away a tank already listed in this look, for example because one of its bullets was met
        // first.
        if (IsNewEnemy(tank, myTeamIndex) && !(_mine != null && tank.CanIgnoreMines()))
        {
            // Active camouflage on this chassis overrules the sight check, radar included. The
            // tank can still be listed from memory, with a forget time of its own.
            bool isCamouflaged = tank.IsCamouflageActive && tank.ChassisConfig.Type == TankPartType.TwoRoboLegs;
            bool isSeen = player.CanSeePlayer(tank, checkRadar: true) && !isCamouflaged;
            float memory = isCamouflaged ? Settings.HiddenPlayerCamouflageForgetTime : Settings.HiddenPlayerForgetTime;
            if (KeepsInMind(_lastVisibleEnemyTimes, tank, isSeen, memory))
                _inRangeEnemy.Add(tank);
        }

        if (IsTeamMate(tank, myTeamIndex))
            _inRangeMyTeam.Add(tank);
    }

    void NoticeBullet(Bullet bullet, int myTeamIndex)
    {
        if (bullet.SceneObject.Layer == GameLayers.LandMine)
        {
            // A mine counts as seen while its renderer is on, or at any time for a tank with the
            // radar ability.
            bool isSeen = player.PassiveAbility == AbilityType.Radar || (bullet.landMineRenderer != null && bullet.landMineRenderer.Enabled);
            if (KeepsInMind(_lastVisibleLandMineTimes, bullet, isSeen, Settings.HiddenLandMineForgetTime))
                _inRangeLandmineBullets.Add(bullet);
        }
        else if (bullet.Owner != null && IsNewEnemy(bullet.Owner, myTeamIndex))
        {
            // A bullet gives its shooter away, even one that is out of range or camouflaged.
            // Recording the time lets NoticeTank keep that tank in mind on later looks.
            _lastVisibleEnemyTimes[bullet.Owner] = Time.RealTime;
            _inRangeEnemy.Add(bullet.Owner);
        }
    }

    void NoticeThing(Collider thing)
    {
        // Gas and boxes are the battle royale's alone, and only there is a box ever ignored, so every mode may ask about them.
        bool isSafe = !BotStateController.IsInGas(thing.Transform.Position);
        // These tests are not exclusive: a collider with several of the components goes into
        // several lists. Gas rules out resources and boxes but not obstacles.
        if (isSafe && thing.TryGetComponent(out Powerup? resource))
            _inRangeResources.Add(resource);
        if (isSafe && thing.TryGetComponent(out PowerupBox? box) && !_ignorePowerupBoxes.Contains(box))
            _inRangePowerupBoxes.Add(box);
        if (thing.TryGetComponent(out DestructibleObstacle? obstacle))
            _inRangeDestructibles.Add(obstacle);
    }

    /// <summary>
    /// A hunter knows of the humans among the active players whatever their distance or cover.
    /// Adding them at the end does no harm to the order, since RankTanks sorts the list next.
    /// </summary>
    void SenseHumans()
    {
        foreach (var tank in Player.ActivePlayers)
        {
            if (!tank.IsBot && !_inRangeEnemy.Contains(tank))
                _inRangeEnemy.Add(tank);
        }
    }

    internal bool IsTeamMate(Player tank) => IsTeamMate(tank, player.GetTeamIndex());

    bool IsTeamMate(Player tank, int myTeamIndex) =>
        tank != player && tank.IsAlive && !tank.IsOwnedByOtherPlayer && tank.GetTeamIndex() == myTeamIndex;

    bool IsNewEnemy(Player tank, int myTeamIndex) => BotStateController.CanAttackPlayer(tank, myTeamIndex) && !_inRangeEnemy.Contains(tank);

    /// <summary>
    /// Notes the time of a sighting and tells whether the thing still counts as known. Last seen at
    /// 10 with a forget time of 3, it is kept at 12 and dropped at 13, because the comparison is
    /// strict. A thing without an entry has not been seen and is not kept.
    /// </summary>
    static bool KeepsInMind<T>(Dictionary<T, float> lastSeen, T thing, bool isSeen, float forgetTime) where T : notnull
    {
        if (isSeen)
            lastSeen[thing] = Time.RealTime;

        return isSeen || (lastSeen.TryGetValue(thing, out float seenAt) && Time.RealTime - seenAt < forgetTime);
    }

    // A camper is no use to a team that is behind on resources.
    void RoamWhileLosing()
    {
        if (_battleType != BattleType.GrabResource)
            return;

        // The call on the left fills score with the leader's score before the right side reads it.
        // The default character returns when the own team leads or when the leader has enough to
        // win; otherwise a camper turns normal and other characters stay as they are.
        if (SceneController.GetLeadingTeamIndex(out int score) == player.GetTeamIndex()
            || score >= CommonBalance.Data.GrabResourceWinItemCount)
            CharacterType = DefaultCharacterType;
        else if (CharacterType == BotCharacterType.Camper)
            CharacterType = BotCharacterType.Normal;
    }
}
