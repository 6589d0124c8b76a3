using System.Text.Json;
using Vornex.Server.Accounts;

namespace Vornex.Server.Tests;

/// <summary>One player's side of the wire.</summary>
public sealed class Client
{
    readonly ServerTest _test;
    readonly string _key;

    public Client(ServerTest test, string key, Action<Career>? prepare)
    {
        (_test, _key) = (test, key);
        Id = Prepare(prepare).Id;
    }

    public string Guid { get; } = System.Guid.NewGuid().ToString();
    public int Id { get; }
    public Account Account => _test.Server.Accounts.Read(Guid)!;

    public Account Prepare(Action<Career>? change) => _test.Server.Accounts.Prepare(Guid, change);

    public Request Write(string script, object? signed = null, object? unsigned = null) => WriteAs(Id, script, signed, unsigned);

    /// <summary>A request that names another account, signed with this one's secret: what a peer who read that id can send.</summary>
    public Request WriteAs(int usrId, string script, object? signed = null, object? unsigned = null) =>
        new($"{script}.php", _key, [.. Request.FieldsOf(new { usrId }), .. Request.FieldsOf(signed)], unsigned, Guid);

    public Reply Send(Request request) => _test.PostAsync(request).GetAwaiter().GetResult();

    public Reply Try(string script, object? signed = null, object? unsigned = null) => Send(Write(script, signed, unsigned));

    public Reply Do(string script, object? signed = null, object? unsigned = null) => Try(script, signed, unsigned).Succeeded();

    public Reply LogIn(string socialId = "", string token = "") => Send(Request.LogIn(_key, Guid, socialId, token)).Succeeded();

    /// <summary>Signed in to the game service as that player, who vouches for this device.</summary>
    public Reply LogIn(GamePlayer player) => LogIn(player.Id, player.TokenFor(Guid));

    public Reply Bet(int slot, string type = "TeamDeathMatch") => Try("User/ApplyBattleBet", new { type }, new { slot });

    /// <summary>A battle as the game plays it: its bet as it starts, unless the test has placed one, and its report at the end.</summary>
    public Reply Battle(
        string achievements = "Win", int slot = 0, string type = "TeamDeathMatch", int place = 0, object? quests = null, bool isBet = true)
    {
        if (isBet)
            Bet(slot, type).Succeeded();

        return Do("User/AddBattleReward", new { stats = Report(achievements, slot, type, place, quests) });
    }

    public static string Report(
        string achievements = "Win", int slot = 0, string type = "TeamDeathMatch", int place = 0, object? quests = null) =>
        JsonSerializer.Serialize(new
        {
            Type = type,
            Slot = slot,
            Place = place,
            Achievements = achievements.Split(' ').CountBy(name => name).ToDictionary(),
            QuestProgress = quests,
            EnemyTrophies = Array.Empty<int>(),
            MatchDuration = 180.5,
        });
}
