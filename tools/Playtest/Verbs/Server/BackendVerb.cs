using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Vornex.Backend.Requests;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Server;

namespace Vornex.Playtest;

sealed class BackendVerb() : Verb("backend", "Has the game's backend client send every operation to the server and load every answer.")
{
    const int OperationCount = 39;

    protected override void Play(Run run)
    {
        string serverFolder = run.ScratchFolder("server");
        var server = run.Own(GameServer.Start(new()
        {
            DataFolder = serverFolder,
            ContentFolder = WriteNewerBalance(run.ScratchFolder("content")),
            AllowDebug = true,
            Time = run.Clock,
            Seed = run.Seed,
            LogError = Log.Error,
        }));

        Environment.SetEnvironmentVariable(SigningKeys.Variable, server.SigningKey);
        run.StartDevice(options => options with { Server = server.EndPoint.ToString() }).ConnectServer();

        bool isLoaded = false;
        GameBalance.Instance.Load(() => isLoaded = true);
        run.WaitUntil(() => isLoaded, "the balance");
        run.Report.Require("balanceDownloaded", GameBalance.Instance.IsFromCache, true);

        new BackendTour(run, server.Accounts).TakeEveryOperation();
        run.Report.Require("operations", CountOperationsAnswered(serverFolder), OperationCount);
    }

    /// <summary>The game asks for the version by script; being behind, it then fetches the tables as static files.</summary>
    internal static string WriteNewerBalance(string content)
    {
        string folder = Directory.CreateDirectory(Path.Combine(content, "balance")).FullName;
        foreach (string file in Directory.GetFiles(Path.Combine(Content.Folder, "balance")))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

        string versioningFile = Path.Combine(folder, "AppVersioning.json");
        var versioning = JsonNode.Parse(File.ReadAllText(versioningFile))!;
        versioning["BalanceVersion"] = (int)versioning["BalanceVersion"]! + 1;
        versioning["IsBalanceByRequest"] = false;
        File.WriteAllText(versioningFile, versioning.ToJsonString());
        return content;
    }

    /// <summary>Reads the server's journal again, strictly: a member that the game has no property for is a misspelt one.</summary>
    static int CountOperationsAnswered(string serverFolder)
    {
        var strict = new JsonSerializerSettings(GameJson.Settings) { MissingMemberHandling = MissingMemberHandling.Error };
        using var db = new SqliteConnection($"Data Source={Path.Combine(serverFolder, "server.db")};Mode=ReadOnly;Pooling=false");
        db.Open();

        HashSet<string> scripts = [];
        using var replies = new SqliteCommand("SELECT request, CAST(body AS TEXT) FROM replies", db).ExecuteReader();
        while (replies.Read())
        {
            if (JsonConvert.DeserializeObject<Response>(replies.GetString(1), strict)!.IsSuccess)
                scripts.Add(replies.GetString(0).Split(' ')[^1]);
        }

        return scripts.Count;
    }
}
