using System.CommandLine;
using Vornex.App.Startup;
using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Messages;
using Zel.Placements;

namespace Vornex.Playtest;

/// <summary>
/// One start of "damaged-files" on a device of its own: it prepares the device, or starts on a damaged one and tells what it found.
/// The account's GUID comes in <see cref="GuidVariable"/>, so that no output shows it.
/// </summary>
sealed class DamagedDeviceVerb() : Verb("damaged-device", "A start of the verb damaged-files.")
{
    public const string GuidVariable = "VORNEX_DAMAGE_GUID", HoldingLine = "holding the data folder";

    static readonly Option<bool> Prepare = new("--prepare") { Description = "Sign in to the account and fill every cache." };
    static readonly Option<string> Damaged = new("--damaged") { Description = "The file that was damaged, to find in the log.", HelpName = "PATH" };
    static readonly Option<bool> Hold = new("--hold") { Description = "Stay at the menu until killed." };
    static readonly Option<bool> BalanceFailure = new("--balance-failure")
    {
        Description = "The damaged file is the balance's: answer the dialog that its failed load shows.",
    };

    // The balance's failure path logs one of these, then the exception whose message it quotes.
    static readonly string[] BalanceFailures = ["Exception, while getting local balance version: ", "Exception, while loading balance: "];

    // What the network probe that the failure starts reports.
    const string NetworkProbe = "reason: GameBalance error";

    int _restarts;

    protected override Option[] Options => [Prepare, Damaged, Hold, BalanceFailure];
    protected override bool IsHidden => true;

    protected override void Play(Run run)
    {
        string guid = Environment.GetEnvironmentVariable(GuidVariable) ?? throw new PlaytestFailure($"{GuidVariable} is not set.");
        int warnings = 0;
        if (run.Get(Damaged) is { } damaged)
            Log.Logged += entry => warnings += entry.Kind == LogKind.Warning && entry.Text.Contains(damaged) ? 1 : 0;

        StartupManager.Restarting += () => _restarts++;

        run.StartDevice().ConnectServer();
        if (run.Get(Prepare))
        {
            LocalConfig.UserGuid = guid;
            LocalConfig.SetAllTutorialsState(isCompleted: true);
        }

        run.Host.StartGame();
        if (run.Get(BalanceFailure))
            AnswerBalanceDialog(run);
        run.WaitForMenu();
        run.Wait(1);
        run.Shot("menu");
        if (run.Get(Prepare))
        {
            ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, StoredFile.PictureTag, Texture.Generate(8, 8, _ => Color.White));

            // Or every later start would open by celebrating the level that the account was given.
            LocalConfig.SetLastRewardItemCount(ItemType.Level, User.Current.Level);
            LocalConfig.SetLastRewardItemCount(ItemType.League, User.Current.League);
        }

        run.Report["sameAccount"] = PHPNetwork.GetUserGuid() == guid;
        run.Report["account"] = AccountRecord.Of(User.Current).ToString();
        run.Report["balanceFromCache"] = GameBalance.Instance.IsFromCache;
        run.Report["balanceCacheEntries"] = CacheEntries();
        run.Report["restarts"] = _restarts;
        run.Report["picture"] = LoadPicture(run);
        run.Report["settingsLostNotice"] = UIMessageOverlay.IsShown && run.ShowsText(ScreenStrings.SettingsLostNotice);
        run.Report["warnings"] = warnings;
        if (run.Get(Hold))
            HoldForEver();
    }

    /// <summary>
    /// The load stops at the information dialog, with the cache already cleared; its button comes after a pause, and it restarts the
    /// game.
    /// </summary>
    void AnswerBalanceDialog(Run run)
    {
        run.Provoke([.. BalanceFailures, NetworkProbe]);
        Log.Logged += entry =>
        {
            if (entry.Kind == LogKind.Error && Array.Find(BalanceFailures, head => entry.Text.StartsWith(head, StringComparison.Ordinal)) is { } head)
                run.Provoke(entry.Text[head.Length..].Replace(", will restart", "", StringComparison.Ordinal));
        };
        run.WaitUntil(() => run.ShowsText(Strings.BackendRetryConfirm), "the balance's failure dialog", 60);
        run.Report["balanceDialog"] = UIMessageOverlay.IsShown && run.ShowsText(Strings.InfoHeader);
        run.Report["balanceCacheEntriesAtDialog"] = CacheEntries();
        run.Report["answerableAtOnce"] = run.ShowsText(Strings.RetryButton);

        var retry = run.FindControl(Strings.RetryButton);
        run.Reach(retry);
        run.Shot("balance-dialog");
        run.Click(retry);
        run.WaitUntil(() => _restarts > 0, "the restart");
    }

    static int CacheEntries() =>
        Directory.Exists(GameBalance.GetCacheDirectory()) ? Directory.GetFileSystemEntries(GameBalance.GetCacheDirectory()).Length : 0;

    /// <summary>Nothing in the game shows the cached pictures, so the script asks for one as a host's list would.</summary>
    static string LoadPicture(Run run)
    {
        string outcome = "";
        ZelNewResourceManager.ResourceLoadedEvent += (_, tag) => outcome = tag == StoredFile.PictureTag ? "loaded" : outcome;
        ZelNewResourceManager.FailToLoadResourceEvent += tag => outcome = tag == StoredFile.PictureTag ? "failed" : outcome;
        ZelNewResourceManager.LoadResource(StoredFile.PictureTag, useFIFO: true);
        run.WaitUntil(() => outcome != "", "the cached picture");
        return outcome;
    }

    static void HoldForEver()
    {
        Console.WriteLine(HoldingLine);
        Thread.Sleep(Timeout.Infinite);
    }
}
