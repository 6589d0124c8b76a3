using System.Text.Json;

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

    public Request Write(string script, object? signed = null, object? unsigned = null) =>
        new($"{script}.php", _key, [.. Request.FieldsOf(new { usrId = Id }), .. Request.FieldsOf(signed)], unsigned);

    public Reply Send(Request request) => _test.PostAsync(request).GetAwaiter().GetResult();

    public Reply Try(string script, object? signed = null, object? unsigned = null) => Send(Write(script, signed, unsigned));

    public Reply Do(string script, object? signed = null, object? unsigned = null) => Try(script, signed, unsigned).Succeeded();

    public Reply LogIn(string socialId = "") => Send(Request.LogIn(_key, Guid, socialId)).Succeeded();

    public Reply Bet(int slot, string type = "TeamDeathMatch") => Try("User/ApplyBattleBet", new { type }, new { slot });

    public Reply Battle(string achievements = "Win", int slot = 0, string type = "TeamDeathMatch", int place = 0, object? quests = null) =>
        Do("User/AddBattleReward", new
        {
            stats = JsonSerializer.Serialize(new
            {
                Type = type,
                Slot = slot,
                Place = place,
                Achievements = achievements.Split(' ').CountBy(name => name).ToDictionary(),
                QuestProgress = quests,
                EnemyTrophies = Array.Empty<int>(),
                MatchDuration = 180.5,
            }),
        });
}
