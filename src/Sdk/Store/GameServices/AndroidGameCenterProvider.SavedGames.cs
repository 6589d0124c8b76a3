using Vornex.Engine.Clock;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Store;

// Saved games by file name, the platform's SavedGame requests. Each save carries its own bytes and cover (dataSave, texData) to its
// commit: held in one shared slot, a second save asked for before the first had opened would write its bytes and cover into the first
// one's file. The phone keeps one copy of each save, on the device, so no request names a data source (ReadCacheOrNetwork,
// ReadNetworkOnly) or a ConflictResolutionStrategy (UseOriginal); a commit takes its description and cover as they are, in place of a
// SavedGameMetadataUpdate built WithUpdatedDescription and WithUpdatedPngCoverImage; and the picker answers with the picked name, or
// with null where its SelectUIStatus would be other than SavedGameSelected.
public sealed partial class AndroidGameCenterProvider
{
    const int MostSavesInPicker = 5;

    public void CheckCloudSaves()
    {
        try
        {
            PlayGamesPlatform.FetchAllSavedGames((success, saves) =>
            {
                if (success)
                {
                    ZelLogger.Log($"-----> OnSavedCallback SUCCESS {saves.Count}");
                    CheckCloudSuccessEvent?.Invoke(saves.Count);
                }
                else
                {
                    ZelLogger.Log("-----> OnSavedCallback FAILED OR CANCELED");
                    CheckCloudFailEvent?.Invoke();
                }
            });
        }
        catch (Exception exception)
        {
            ZelLogger.Log($"CheckCloudSaves: ex.Message = {exception.Message}");
        }
    }

    public void ShowSelectUI()
    {
        OnFalseBackFromBackground();
        PlayGamesPlatform.ShowSelectSavedGameUI("Select saved game", MostSavesInPicker, picked =>
        {
            if (picked is not null)
            {
                ZelLogger.Log("-----> SAVED GAME SELECTED SUCCESS");
                SelectCloudSuccessEvent?.Invoke(picked);
            }
            else
            {
                ZelLogger.Log("-----> SAVED GAME SELECTED FAILED OR CANCELED");
                SelectCloudFailEvent?.Invoke();
            }
        });
    }

    public void SaveGame(string fileName, byte[] data) => Save(fileName, [.. data], texData: null);

    public void SaveGame(string fileName, byte[] data, byte[] texture) => Save(fileName, [.. data], [.. texture]);

    public void LoadGameData(string fileName)
    {
        ZelLogger.Log("-----> Call LoadGameData");
        PlayGamesPlatform.OpenWithAutomaticConflictResolution(fileName, status =>
        {
            if (status != SavedGameRequestStatus.Success)
            {
                ZelLogger.Log($"-----> SAVED GAME SELECTED FAILED{status}");
                LoadCloudFailEvent?.Invoke();
                return;
            }

            ZelLogger.Log("-----> SAVED GAME OPENED SUCCESS");
            PlayGamesPlatform.ReadBinaryData(fileName, (read, bytes) =>
            {
                if (read)
                {
                    LoadCloudSuccessEvent?.Invoke(bytes);
                    return;
                }

                LoadCloudFailEvent?.Invoke();
                ZelLogger.Log("read game error");
            });
        });
    }

    public void DeleteSaveGame(string fileName) => PlayGamesPlatform.OpenWithAutomaticConflictResolution(fileName, status =>
    {
        if (status != SavedGameRequestStatus.Success)
        {
            ZelLogger.Log("-----> DELETED GAME SELECTED FAILED");
            DeleteCloudFailEvent?.Invoke();
            return;
        }

        ZelLogger.Log("-----> DELETED GAME OPENED SUCCESS");
        PlayGamesPlatform.Delete(fileName);
        DeleteCloudSuccessEvent?.Invoke();
    });

    void Save(string fileName, byte[] dataSave, byte[]? texData)
    {
        ZelLogger.Log("-----> Call SaveGame");
        PlayGamesPlatform.OpenWithAutomaticConflictResolution(fileName, status =>
        {
            if (status != SavedGameRequestStatus.Success)
            {
                ZelLogger.Log("-----> SAVED GAME SELECTED FAILED");
                SaveCloudFailEvent?.Invoke();
                return;
            }

            ZelLogger.Log("-----> SAVED GAME OPENED SUCCESS");
            PlayGamesPlatform.CommitUpdate(fileName, $"Saved game at {Time.LocalNow}", texData, dataSave, written =>
            {
                ZelLogger.Log(written ? "-----> SAVED GAME WRITTEN SUCCESS" : "-----> SAVED GAME WRITTEN FAILED");
                (written ? SaveCloudSuccessEvent : SaveCloudFailEvent)?.Invoke();
            });
        });
    }
}
