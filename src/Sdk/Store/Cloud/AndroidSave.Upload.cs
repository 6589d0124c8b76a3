using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Zel.Core;
using Zel.Utils;

namespace Zel.Store;

// Synchronisation: the stamp, the device copy in the preferences, and at most one upload in flight with one queued behind it.
public static partial class AndroidSave
{
    public static void Synchronize()
    {
        Start();
        lastSave = Time.LocalNow;
        string stamp = StampText(lastSave);
        if (!offLineMode && !isCloudSaveWorking)
        {
            onLineDict[StampKey] = stamp;
            offLineDict = CopyOf(onLineDict);
            CloudSave();
        }
        else if (!offLineMode)
        {
            // Only the device copy is stamped: the queued upload sends the cloud copy with the stamp of the last direct one.
            offLineDict = CopyOf(onLineDict);
            offLineDict[StampKey] = stamp;
            QueueSecondUpload();
        }
        else if (alreadyDownloadFromCloud)
            offLineDict[StampKey] = stamp;

        PrefsSave();
    }

    static void QueueSecondUpload()
    {
        // The queued upload follows the one in flight whichever way that ends.
        if (!isNextSyncInQueue)
        {
            s_queuedUpload.Listen<ZelAction>(h => Zelcore.SaveCloudSuccessEvent += h, h => Zelcore.SaveCloudSuccessEvent -= h, HandleSecondCloudSave);
            s_queuedUpload.Listen<ZelAction>(h => Zelcore.SaveCloudFailEvent += h, h => Zelcore.SaveCloudFailEvent -= h, HandleSecondCloudSave);
        }

        isNextSyncInQueue = true;
    }

    static void CloudSave()
    {
        if (Zelcore.isAmazonBuild() || !Zelcore.GameCenterIsSignedIn())
            return;

        s_upload.Listen<ZelAction>(h => Zelcore.SaveCloudFailEvent += h, h => Zelcore.SaveCloudFailEvent -= h, HandleSaveCloudSaveFail);
        s_upload.Listen<ZelAction>(h => Zelcore.SaveCloudSuccessEvent += h, h => Zelcore.SaveCloudSuccessEvent -= h, HandleSaveCloudSaveSuccess);
        isCloudSaveWorking = true;
        try
        {
            Zelcore.SaveGame(SaveName, handleSaveCloud());
        }
        catch (Exception exception)
        {
            Log.Error($"##CLOUD: CloudSave error! {exception.Message}");
            isCloudSaveWorking = false;
        }
    }

    static byte[] handleSaveCloud()
    {
        if (ZelLogger.DEBUG)
            LogEntries("#AS Upload ", onLineDict);
        return SomeUtils.GetBytes(handleSavePrefs(onLineDict));
    }

    static void HandleSaveCloudSaveSuccess()
    {
        DetachSaveHandlers();
        isCloudSaveWorking = false;
    }

    static void HandleSaveCloudSaveFail()
    {
        if (ZelLogger.DEBUG)
            Log.Error("##CLOUD Didn't save data!");
        DetachSaveHandlers();
        isCloudSaveWorking = false;
    }

    static void HandleSecondCloudSave()
    {
        s_queuedUpload.Clear();
        CloudSave();
        isNextSyncInQueue = false;
    }

    static void DetachSaveHandlers() => s_upload.Clear();

    /// <summary>The device keeps nothing of the account that signed out; its cloud copy stays where it is.</summary>
    static void OffLineSaveGame()
    {
        LoadAtNextSignIn();
        offLineMode = true;
        SetAccount("");
        offLineDict = [];
        LoadComplite();
        Synchronize();
    }
}
