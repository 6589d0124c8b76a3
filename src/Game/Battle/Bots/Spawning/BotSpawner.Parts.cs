/*
 * Chooses a bot's turret, chassis and commander with their levels, then hands them to the Spawn
 * overload that creates the tank. The candidates come from the classes of the local user's active
 * parts, while their league comes from the room creator's trophies. Turret and chassis are drawn
 * within the team's part limits, and the commander after them, because it has to fit the turret's
 * class. The candidate lists must not be empty, since the last resort of each pick is a plain draw
 * from them.
 */
using System.Globalization;
using Vornex.Battle.Bots.Spawning;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Session.Room;

namespace Vornex;

public sealed partial class BotSpawner
{
    const int PartAttempts = 20;

    /// <summary>The parts of the same class that a bot may have, at levels that suit the room's creator. Never empty.</summary>
    public static List<PartChoice> GetMatchingParts(UserTankPart userPart)
    {
        var partClass = userPart.GetClass();
        // The upper end of the trophy range that matches the room's creator decides the league, so
        // the local user's own league plays no part here.
        int league =
            UserProgress.Data.GetLeagueByTrophies(CommonBalance.GetMatchingTrophies(RoomManager.GetRoomCreatorTeamEntry().Trophies).Max);
        var own = new PartChoice(userPart.Type, userPart.Level);

        // An active default commander goes in as it is, without the league check or a drawn level.
        List<PartChoice> matching = own.Type == TankPartType.DefaultCommander ? [own] : [];
        matching.AddRange(TankPart.Data.Values
            .Where(part => part.Class == partClass && IsAllowed(part, league))
            .Select(part => GenerateMatchingPartDetail(part, league, minLevel: 0))
            .Where(choice => choice.Level >= 1));

        // With nothing left after the filters, a commander falls back to the default one at level
        // 1, and another part to the user's own at its own level.
        return matching.Count > 0 ? matching : [partClass == TankPartClass.Commander ? new(TankPartType.DefaultCommander, 1) : own];
    }

    /// <summary>
    /// For measuring the balance: every bot's parts at this one level, so that their tables alone tell them apart.
    /// Null leaves the levels to the league.
    /// </summary>
    public static int? EvenPartLevel { get; set; }

    public static PartChoice GenerateMatchingPartDetail(TankPart part, int league, int minLevel)
    {
        // The even level overrides both league and minLevel but stops at the part's top level: 9
        // on a part that ends at 7 gives 7.
        if (EvenPartLevel is { } even)
            return new(part.Type, Math.Min(even, part.GetMaxLevel<TankPartLevel>(onlyUpgradable: false)?.Level ?? even));

        var levels = BotCommonSettings.Data.GetCardLevels(part.Tier, league);
        // The upper end is left out: levels 3 to 6 with minLevel 1 give 3, 4 or 5. With minLevel 0
        // a table starting at 0 can yield level 0, which GetMatchingParts filters out.
        return new(part.Type, Rng.Range(Math.Max(levels.Min, minLevel), levels.Max));
    }

    public static PartChoice GenerateMatchingPartDetail(TankPartType type, int league, int minLevel) =>
        GenerateMatchingPartDetail(TankPart.Get(type)!, league, minLevel);

    /// <summary>
    /// Matches the local tank anew for this one bot; a caller that makes several can build the
    /// lists once and pass them to the overload below.
    /// </summary>
    public PlayerBot Spawn(int teamIndex)
    {
        var (turrets, chassis, commanders) = MatchLocalTank();
        return Spawn(teamIndex, turrets, chassis, commanders, Difficulties(teamIndex == LocalTeamIndex));
    }

    public PlayerBot Spawn(int teamIndex, List<PartChoice> matchingTurrets, List<PartChoice> matchingChassis,
        List<PartChoice> matchingCommanders, List<BotSettings> settingsList)
    {
        // A part or difficulty forced by a debug setting replaces the drawn one: the draws and their logs come first, as for any bot.
        var (turret, chassis) = PickTurretAndChassis(matchingTurrets, matchingChassis, teamIndex);
        var drawnType = settingsList.RandomElement()!.Type;
        var type = LocalConfig.ForcedBotType ?? drawnType;
        turret = Forced(LocalConfig.ForcedBotTurret) ?? turret;
        chassis = Forced(LocalConfig.ForcedBotChassis) ?? chassis;
        // The commander waits until the turret is final, so a forced turret also decides which
        // commanders fit.
        var commander = Forced(LocalConfig.ForcedBotCommander) ?? PickCommander(matchingCommanders, turret.Type, teamIndex);

        return Spawn(turret.Type, turret.Level, chassis.Type, chassis.Level, commander.Type, commander.Level, teamIndex,
            CommonBalance.Data.NickPrefix, type: type);
    }

    static (List<PartChoice>, List<PartChoice>, List<PartChoice>) MatchLocalTank() => (
        GetMatchingParts(User.Current.GetActiveTurret()!),
        GetMatchingParts(User.Current.GetActiveChassis()!),
        GetMatchingParts(User.Current.GetActiveCommander()!));

    /// <summary>
    /// In the secondary tutorial a fixed list of parts replaces the league check.
    /// </summary>
    static bool IsAllowed(TankPart part, int league) => NetworkManager.Instance.BattleType == BattleType.TutorialSecondary
        ? CommonBalance.Data.TutorialBotParts.Contains(part.Type)
        : part.IsAvailableForUser(league);

    /// <summary>
    /// A null type gives null, which leaves the drawn part standing. The level follows the local
    /// user's league, unlike that of the matching parts, and minLevel 1 lifts the bottom of the
    /// draw to a valid level.
    /// </summary>
    static PartChoice? Forced(TankPartType? type) =>
        type is { } forced ? GenerateMatchingPartDetail(forced, User.Current.League, minLevel: 1) : null;

    // Each pass draws again for whichever of the two is still open.
    static (PartChoice Turret, PartChoice Chassis) PickTurretAndChassis(List<PartChoice> turrets, List<PartChoice> chassis,
        int teamIndex)
    {
        PartChoice? turret = null, pickedChassis = null;
        // A part once found is kept by ??= and not drawn again: a turret found on the first pass
        // stays while the chassis may take up to 19 more.
        for (int pass = 0; pass < PartAttempts && (turret == null || pickedChassis == null); pass++)
        {
            turret ??= WithinLimit(turrets.RandomElement(), teamIndex);
            pickedChassis ??= WithinLimit(chassis.RandomElement(), teamIndex);
        }

        return (turret ?? OverLimit(turrets, "SpawnBots: Failed to find random turret by max allowed count. Matching: {0}"),
            pickedChassis ?? OverLimit(chassis, "SpawnBots: Failed to find random chassis by max allowed count. Matching: {0}"));
    }

    static PartChoice? WithinLimit(PartChoice choice, int teamIndex) =>
        RoomManager.CanJoinByPartType(Room, choice.Type, teamIndex) ? choice : null;

    /// <summary>
    /// Gives up the limit rather than the bot: the failure is logged and any matching part is
    /// taken.
    /// </summary>
    static PartChoice OverLimit(List<PartChoice> matching, string error)
    {
        Log.Error(string.Format(CultureInfo.InvariantCulture, error, Names(matching)));
        return matching.RandomElement();
    }

    static PartChoice PickCommander(List<PartChoice> matching, TankPartType turret, int teamIndex)
    {
        // A single candidate is taken without asking for its class or the limit, as there is
        // nothing to choose between.
        if (matching is [var only])
            return only;

        var turretClass = TankPart.Get<Turret>(turret)!.TurretClass;
        // Filtering first and drawing once finds a fitting commander whenever there is one, so no
        // repeated attempts are needed as for turret and chassis.
        var fitting = matching.FindAll(choice =>
            TankPart.Get<Commander>(choice.Type)!.TurretClass == turretClass
                && RoomManager.CanJoinByPartType(Room, choice.Type, teamIndex));
        if (fitting.Count > 0)
            return fitting.RandomElement();

        Log.Error(
            $"SpawnBots: Failed to find random commander by turret class and max allowed count. Turret: {turret}, Matching: {Names(matching)}");
        return matching.RandomElement();
    }

    static string Names(List<PartChoice> choices) => string.Join(", ", choices.ConvertAll(choice => choice.Type));
}
