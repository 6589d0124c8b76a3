using System.CommandLine;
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

    protected override Option[] Options => [Prepare, Damaged, Hold];
    protected override bool IsHidden => true;

    protected override void Play(Run run)
    {
        string guid = Environment.GetEnvironmentVariable(GuidVariable) ?? throw new PlaytestFailure($"{GuidVariable} is not set.");
        int warnings = 0;
        if (run.Get(Damaged) is { } damaged)
            Log.Logged += entry => warnings += entry.Kind == LogKind.Warning && entry.Text.Contains(damaged) ? 1 : 0;

        run.StartDevice().ConnectServer();
        if (run.Get(Prepare))
        {
            LocalConfig.UserGuid = guid;
            LocalConfig.SetAllTutorialsState(isCompleted: true);
        }

        run.Host.StartGame();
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
        run.Report["picture"] = LoadPicture(run);
        run.Report["settingsLostNotice"] = UIMessageOverlay.IsShown && run.ShowsText(Strings.SettingsLostNotice);
        run.Report["warnings"] = warnings;
        if (run.Get(Hold))
            HoldForEver();
    }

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
