using Vornex.Engine.Clock;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Store;

// Saved games by file name. Each save carries its own bytes to its commit, so a second save cannot overwrite the first one's.
public sealed partial class AndroidGameCenterProvider
{
    const int MostSavesInPicker = 5;

    public void CheckCloudSaves()
    {
        try
        {
            Service.FetchSavedGames((success, saves) =>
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
        Service.SelectSavedGame("Select saved game", MostSavesInPicker, picked =>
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

    public void SaveGame(string fileName, byte[] data) => Save(fileName, [.. data], cover: null);

    public void SaveGame(string fileName, byte[] data, byte[] texture) => Save(fileName, [.. data], [.. texture]);

    public void LoadGameData(string fileName)
    {
        ZelLogger.Log("-----> Call LoadGameData");
        Service.OpenSavedGame(fileName, status =>
        {
            if (status != SavedGameRequestStatus.Success)
            {
                ZelLogger.Log($"-----> SAVED GAME SELECTED FAILED{status}");
                LoadCloudFailEvent?.Invoke();
                return;
            }

            ZelLogger.Log("-----> SAVED GAME OPENED SUCCESS");
            Service.ReadSavedGame(fileName, (read, bytes) =>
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

    public void DeleteSaveGame(string fileName) => Service.OpenSavedGame(fileName, status =>
    {
        if (status != SavedGameRequestStatus.Success)
        {
            ZelLogger.Log("-----> DELETED GAME SELECTED FAILED");
            DeleteCloudFailEvent?.Invoke();
            return;
        }

        ZelLogger.Log("-----> DELETED GAME OPENED SUCCESS");
        Service.DeleteSavedGame(fileName);
        DeleteCloudSuccessEvent?.Invoke();
    });

    void Save(string fileName, byte[] dataSave, byte[]? cover)
    {
        ZelLogger.Log("-----> Call SaveGame");
        Service.OpenSavedGame(fileName, status =>
        {
            if (status != SavedGameRequestStatus.Success)
            {
                ZelLogger.Log("-----> SAVED GAME SELECTED FAILED");
                SaveCloudFailEvent?.Invoke();
                return;
            }

            ZelLogger.Log("-----> SAVED GAME OPENED SUCCESS");
            Service.CommitSavedGame(fileName, $"Saved game at {Time.LocalNow}", cover, dataSave, written =>
            {
                ZelLogger.Log(written ? "-----> SAVED GAME WRITTEN SUCCESS" : "-----> SAVED GAME WRITTEN FAILED");
                (written ? SaveCloudSuccessEvent : SaveCloudFailEvent)?.Invoke();
            });
        });
    }
}
