using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Vendors;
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
        if (!offLineMode)
        {
            // The stamp goes into the cloud copy either way, so a queued upload carries it too.
            onLineDict[StampKey] = stamp;
            offLineDict = CopyOf(onLineDict);
            if (!isCloudSaveWorking)
                CloudSave();
            else
                QueueSecondUpload();
        }
        else if (alreadyDownloadFromCloud)
            offLineDict[StampKey] = stamp;

        PrefsSave();
    }

    static void QueueSecondUpload()
    {
        if (!isNextSyncInQueue)
        {
            Zelcore.SaveCloudSuccessEvent += HandleSecondCloudSave;
            Zelcore.SaveCloudFailEvent += HandleSecondCloudSave;
        }

        isNextSyncInQueue = true;
    }

    static void CloudSave()
    {
        if (Zelcore.isAmazonBuild() || !Zelcore.GameCenterIsSignedIn())
            return;

        Zelcore.SaveCloudFailEvent += HandleSaveCloudSaveFail;
        Zelcore.SaveCloudSuccessEvent += HandleSaveCloudSaveSuccess;
        isCloudSaveWorking = true;
        try
        {
            Zelcore.SaveGame(SaveName, handleSaveCloud());
        }
        catch (Exception exception) when (exception is DeviceException or InvalidOperationException)
        {
            Log.Error($"##CLOUD: CloudSave error! {exception.Message}");
            DetachSaveHandlers();
            isCloudSaveWorking = false;
        }
    }

    static byte[] handleSaveCloud()
    {
        if (ZelLogger.DEBUG)
            LogEntries("#AS Upload", onLineDict);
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
        Zelcore.SaveCloudSuccessEvent -= HandleSecondCloudSave;
        isCloudSaveWorking = false;
    }

    static void HandleSecondCloudSave()
    {
        Zelcore.SaveCloudSuccessEvent -= HandleSecondCloudSave;
        Zelcore.SaveCloudFailEvent -= HandleSecondCloudSave;
        CloudSave();
        isNextSyncInQueue = false;
    }

    static void DetachSaveHandlers()
    {
        Zelcore.SaveCloudFailEvent -= HandleSaveCloudSaveFail;
        Zelcore.SaveCloudSuccessEvent -= HandleSaveCloudSaveSuccess;
    }

    /// <summary>The device keeps nothing of the account that signed out; its cloud copy stays where it is.</summary>
    static void OffLineSaveGame()
    {
        Zelcore.LoginInGCSuccessfullEvent -= LoadFromCloud;
        Zelcore.LoginInGCSuccessfullEvent += LoadFromCloud;
        offLineMode = true;
        SetAccount("");
        offLineDict = [];
        LoadComplite();
        Synchronize();
    }
}
