/*
 * Provides the cloud-save events and the fallback operations for platforms without cloud storage.
 * The operations only call NotImplemented and return nothing. A platform that supports saves
 * overrides them and reports the end of each operation through the matching protected On method.
 */
namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdActionInt? CheckCloudSuccessEvent;
    public event AdAction? CheckCloudFailEvent;
    public event AdAction<byte[]>? LoadCloudSuccessEvent;
    public event AdAction? LoadCloudFailEvent;
    public event AdAction? SaveCloudSuccessEvent;
    public event AdAction? SaveCloudFailEvent;
    public event AdActionString? SelectCloudSuccessEvent;
    public event AdAction? SelectCloudFailEvent;
    public event AdAction? DeleteCloudSuccessEvent;
    public event AdAction? DeleteCloudFailEvent;

    public virtual void CheckCloudSaves() => NotImplemented();
    public virtual void ShowSelectUI() => NotImplemented();
    public virtual void SaveGame(string fileName, byte[] data) => NotImplemented();
    /// <summary>
    /// Independent of the two-argument overload, so a platform that takes saves both with and
    /// without a texture must override both.
    /// </summary>
    public virtual void SaveGame(string fileName, byte[] data, byte[] texture) => NotImplemented();
    public virtual void DeleteGame(string fileName) => NotImplemented();
    public virtual void LoadGameData(string fileName) => NotImplemented();

    /// <summary>
    /// Passes a count and not the saves themselves; a count of 0 sent through here still reaches
    /// listeners as a success.
    /// </summary>
    protected void OnCheckCloudSuccess(int listCount) => CheckCloudSuccessEvent?.Invoke(listCount);
    protected void OnCheckCloudFail() => CheckCloudFailEvent?.Invoke();
    protected void OnLoadCloudSuccess(byte[] data) => LoadCloudSuccessEvent?.Invoke(data);
    protected void OnLoadCloudFail() => LoadCloudFailEvent?.Invoke();
    protected void OnSaveCloudSuccess() => SaveCloudSuccessEvent?.Invoke();
    protected void OnSaveCloudFail() => SaveCloudFailEvent?.Invoke();
    /// <summary>
    /// Passes on the chosen file name, in the form that LoadGameData and DeleteGame take as their
    /// argument.
    /// </summary>
    protected void OnSelectCloudSuccess(string fileName) => SelectCloudSuccessEvent?.Invoke(fileName);
    protected void OnSelectCloudFail() => SelectCloudFailEvent?.Invoke();
    protected void OnDeleteCloudSuccess() => DeleteCloudSuccessEvent?.Invoke();
    protected void OnDeleteCloudFail() => DeleteCloudFailEvent?.Invoke();
}
