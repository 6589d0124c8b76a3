using Vornex.Server;

namespace Vornex.Playtest;

/// <summary>The players' accounts, prepared in the server's data folder before it starts, and read there after it has gone.</summary>
static class OnlineAccounts
{
    /// <returns>Each account's guid, and its level and league, which the game must know of or it would open by celebrating them.</returns>
    public static (string Guid, int Level, int League)[] Prepare(string dataFolder, int count)
    {
        using var server = Open(dataFolder);
        return [.. Enumerable.Range(0, count).Select(_ =>
        {
            string guid = System.Guid.NewGuid().ToString();
            var account = server.Accounts.Prepare(guid, Run.OpenEveryMode);
            return (guid, account.Level, account.League);
        })];
    }

    /// <summary>How many battles each account has been paid for.</summary>
    public static int[] CountBattles(string dataFolder, string[] guids)
    {
        using var server = Open(dataFolder);
        return Array.ConvertAll(guids, guid => server.Accounts.Read(guid) is { Totals: var totals }
            ? totals.Wins + totals.Defeats + totals.RoyaleWins + totals.RoyaleDefeats
            : 0);
    }

    // The same folder as ./run server --data uses; the server process must not be running meanwhile.
    static GameServer Open(string dataFolder) => GameServer.Start(new ServerOptions
    {
        DataFolder = Path.Combine(dataFolder, "server"),
        SigningKey = ServerProcess.Key,
    });
}
