/*
 * Forwards cloud-save requests to `Manager` and republishes the manager's cloud events as static
 * ones. The requests return nothing, so a caller learns the outcome only by subscribing to the
 * success and fail events. `RelayCloud` must have run on the manager before its results can reach
 * those events.
 */
using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
    /// <summary>
    /// Static events hold strong references to their listeners, so a short-lived object has to
    /// unsubscribe or it stays reachable and keeps being called.
    /// </summary>
    public static event ZelActionInt? CheckCloudSuccessEvent;
    public static event ZelAction? CheckCloudFailEvent;
    public static event ZelAction<byte[]>? LoadCloudSuccessEvent;
    public static event ZelAction? LoadCloudFailEvent;
    public static event ZelAction? SaveCloudSuccessEvent;
    public static event ZelAction? SaveCloudFailEvent;
    public static event ZelActionString? SelectCloudSuccessEvent;
    public static event ZelAction? SelectCloudFailEvent;

    /// <summary>
    /// With `Manager` null this does nothing and raises no fail event, so a caller that waits for
    /// either outcome would wait forever.
    /// </summary>
    public static void CheckCloudSaves() => Manager?.CheckCloudSaves();
    public static void ShowSelectUI() => Manager?.ShowSelectUI();
    public static void SaveGame(string fileName, byte[] data) => Manager?.SaveGame(fileName, data);
    public static void SaveGame(string fileName, byte[] data, byte[] texture) => Manager?.SaveGame(fileName, data, texture);
    public static void DeleteGame(string fileName) => Manager?.DeleteGame(fileName);
    public static void LoadGameData(string fileName) => Manager?.LoadGameData(fileName);

    /// <summary>
    /// Run this once per manager: `+=` does not filter duplicates, so a second run would raise
    /// every cloud event twice.
    /// </summary>
    static void RelayCloud(IPlatformZelcore manager)
    {
        manager.CheckCloudSuccessEvent += OnCheckCloudSuccess;
        manager.CheckCloudFailEvent += OnCheckCloudFail;
        manager.LoadCloudSuccessEvent += OnLoadCloudSuccess;
        manager.LoadCloudFailEvent += OnLoadCloudFail;
        manager.SaveCloudSuccessEvent += OnSaveCloudSuccess;
        manager.SaveCloudFailEvent += OnSaveCloudFail;
        manager.SelectCloudSuccessEvent += OnSelectCloudSuccess;
        manager.SelectCloudFailEvent += OnSelectCloudFail;
    }

    static void OnCheckCloudSuccess(int listCount) => CheckCloudSuccessEvent?.Invoke(listCount);

    static void OnCheckCloudFail() => CheckCloudFailEvent?.Invoke();

    static void OnLoadCloudSuccess(byte[] data) => LoadCloudSuccessEvent?.Invoke(data);

    static void OnLoadCloudFail() => LoadCloudFailEvent?.Invoke();

    static void OnSaveCloudSuccess() => SaveCloudSuccessEvent?.Invoke();

    static void OnSaveCloudFail() => SaveCloudFailEvent?.Invoke();

    static void OnSelectCloudSuccess(string fileName) => SelectCloudSuccessEvent?.Invoke(fileName);

    static void OnSelectCloudFail() => SelectCloudFailEvent?.Invoke();
}
