using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
    public static event ZelActionInt? CheckCloudSuccessEvent;
    public static event ZelAction? CheckCloudFailEvent;
    public static event ZelAction<byte[]>? LoadCloudSuccessEvent;
    public static event ZelAction? LoadCloudFailEvent;
    public static event ZelAction? SaveCloudSuccessEvent;
    public static event ZelAction? SaveCloudFailEvent;
    public static event ZelActionString? SelectCloudSuccessEvent;
    public static event ZelAction? SelectCloudFailEvent;

    public static void CheckCloudSaves() => Manager?.CheckCloudSaves();
    public static void ShowSelectUI() => Manager?.ShowSelectUI();
    public static void SaveGame(string fileName, byte[] data) => Manager?.SaveGame(fileName, data);
    public static void SaveGame(string fileName, byte[] data, byte[] texture) => Manager?.SaveGame(fileName, data, texture);
    public static void DeleteGame(string fileName) => Manager?.DeleteGame(fileName);
    public static void LoadGameData(string fileName) => Manager?.LoadGameData(fileName);

    static void RelayCloud(IPlatformZelcore manager)
    {
        manager.CheckCloudSuccessEvent += listCount => CheckCloudSuccessEvent?.Invoke(listCount);
        manager.CheckCloudFailEvent += () => CheckCloudFailEvent?.Invoke();
        manager.LoadCloudSuccessEvent += data => LoadCloudSuccessEvent?.Invoke(data);
        manager.LoadCloudFailEvent += () => LoadCloudFailEvent?.Invoke();
        manager.SaveCloudSuccessEvent += () => SaveCloudSuccessEvent?.Invoke();
        manager.SaveCloudFailEvent += () => SaveCloudFailEvent?.Invoke();
        manager.SelectCloudSuccessEvent += fileName => SelectCloudSuccessEvent?.Invoke(fileName);
        manager.SelectCloudFailEvent += () => SelectCloudFailEvent?.Invoke();
    }
}
