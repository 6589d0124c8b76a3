/*
 * Declares cloud saves: the calls return nothing, and success or failure arrives by event, so
 * subscribe before calling.
 */
namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdActionInt? CheckCloudSuccessEvent;
    event AdAction? CheckCloudFailEvent;
    /// <summary>
    /// Carries only the bytes and no file name, so a caller that loads several files must keep
    /// track of which it asked for.
    /// </summary>
    event AdAction<byte[]>? LoadCloudSuccessEvent;
    event AdAction? LoadCloudFailEvent;
    event AdAction? SaveCloudSuccessEvent;
    event AdAction? SaveCloudFailEvent;
    event AdActionString? SelectCloudSuccessEvent;
    event AdAction? SelectCloudFailEvent;
    event AdAction? DeleteCloudSuccessEvent;
    event AdAction? DeleteCloudFailEvent;

    void CheckCloudSaves();
    void ShowSelectUI();
    void SaveGame(string fileName, byte[] data);
    void SaveGame(string fileName, byte[] data, byte[] texture);
    void DeleteGame(string fileName);
    void LoadGameData(string fileName);
}
