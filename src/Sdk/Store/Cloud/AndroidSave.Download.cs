using Vornex.Engine.Diagnostics;
using Zel.Core;
using Zel.Platform;
using Zel.Utils;

namespace Zel.Store;

// A download at sign-in, and the reconciliation that makes one whole copy win.
public static partial class AndroidSave
{
    public static void LoadFromCloud()
    {
        Start();
        if (!Zelcore.isAmazonBuild() && !isLoadingFromCloud)
        {
            EtceteraAndroid.showToast("Start download data from Cloud", true);
            isLoadingFromCloud = true;
            StartLoadFromCloud();
        }

        // One download per sign-in, until a sign-out listens for the next one.
        s_nextSignIn.Clear();
    }

    static void LoadAtNextSignIn()
    {
        s_nextSignIn.Clear();
        s_nextSignIn.Listen<ZelAction>(h => Zelcore.LoginInGCSuccessfullEvent += h, h => Zelcore.LoginInGCSuccessfullEvent -= h, LoadFromCloud);
    }

    static void StartLoadFromCloud()
    {
        s_download.Listen<ZelAction<byte[]>>(
            h => Zelcore.LoadCloudSuccessEvent += h, h => Zelcore.LoadCloudSuccessEvent -= h, HandleLoadCloudSaveSuccess);
        s_download.Listen<ZelAction>(h => Zelcore.LoadCloudFailEvent += h, h => Zelcore.LoadCloudFailEvent -= h, HandleLoadCloudSaveFail);
        try
        {
            Zelcore.LoadGameData(SaveName);
        }
        // However the request breaks, the download has failed.
        catch (Exception)
        {
            HandleLoadCloudSaveFail();
        }
    }

    static void HandleLoadCloudSaveFail()
    {
        Log.Error("##CLOUD: LoadFromCloud HandleLoadCloudSaveFail");
        EtceteraAndroid.showToast("Download from Cloud fail", true);
        DetachLoadHandlers();
        isLoadingFromCloud = false;
    }

    static void HandleLoadCloudSaveSuccess(byte[]? bytes)
    {
        DetachLoadHandlers();
        try
        {
            // Here and below the download stays under way: no other starts in this run.
            if (bytes is null)
            {
                Log.Error("Error when download data from Cloud!!!");
                return;
            }

            // An empty saved game is an empty cloud, not the copy that an earlier download of this run left in memory: that copy may be
            // the last player's, emptied from the device at the sign-out, and would otherwise come back as this player's.
            if (bytes.Length == 0)
            {
                onLineDict = [];
                HendleLogIn();
            }
            else
                handleLoadCloud(bytes);
        }
        // Bytes that are no saved game, or a reconciliation that breaks on the way, wherever it breaks.
        catch (Exception exception)
        {
            Log.Error($"##CLOUD: LoadFromCloudEndSuccess Process data error! {exception.Message}");
        }
    }

    static void handleLoadCloud(byte[] bytes)
    {
        onLineDict = Parse(SomeUtils.GetString(bytes)) ?? throw new FormatException("the saved game is not a JSON object");
        if (ZelLogger.DEBUG)
            LogEntries("#AS Download ", onLineDict);
        HendleLogIn();
    }

    static void DetachLoadHandlers() => s_download.Clear();

    static void HendleLogIn()
    {
        alreadyDownloadFromCloud = true;
        string player = Zelcore.GetGameCenterPlayerName();
        if (accName == "")
        {
            SetAccount(player);
            if (onLineDict.Count > 0)
                offLineDict = CopyOf(onLineDict);
            else
                onLineDict = CopyOf(offLineDict);
        }
        else if (onLineDict.Count == 0)
        {
            onLineDict = CopyOf(offLineDict);
        }
        else if (accName != player)
        {
            SetAccount(player);
            offLineDict = CopyOf(onLineDict);
        }
        else
        {
            KeepNewer();
        }

        EtceteraAndroid.showToast("Successful download data from Cloud", true);
        isLoadingFromCloud = false;
        offLineMode = false;
        LoadComplite();
    }

    /// <summary>The same account on both sides: the newer stamp wins, and a tie goes to the device.</summary>
    static void KeepNewer()
    {
        if (onLineDict.GetValueOrDefault(StampKey) is not { } stampValue || TextOf(stampValue) is not { } stampText)
        {
            EtceteraAndroid.showToast("Download Data Corrupted", false);
            Log.Error("Save corrupted the cloud copy has no time stamp");
            onLineDict = CopyOf(offLineDict);
            return;
        }

        var cloudStamp = ParseStamp(stampText);
        ZelLogger.Log($"Cloud {StampText(cloudStamp)} Device {StampText(lastSave)}");
        if (lastSave < cloudStamp)
            offLineDict = CopyOf(onLineDict);
        else
            onLineDict = CopyOf(offLineDict);
    }
}
