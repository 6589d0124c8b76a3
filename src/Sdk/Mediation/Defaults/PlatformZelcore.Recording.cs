/*
 * Supplies the video recording events and the answers of a platform that cannot record. Commands
 * call NotImplemented and queries answer false, so callers can test IsRecordingSupported before
 * they offer recording. A platform that records overrides commands and queries together and
 * announces each stage through the On wrappers.
 */
using Vornex.Engine.Graphics.Textures;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdAction? StartRecordingVideoEvent;
    public event AdAction? StopRecordingVideoEvent;
    public event AdActionString? ThumbnailReadyAtFilePathEvent;
    public event AdAction<Texture>? ThumbnailLoadSuccessEvent;
    public event AdAction? ThumbnailLoadErrorEvent;
    public event AdActionInt? UploadVideoDidStartEvent;
    public event AdAction<int, float>? UploadVideoDidProgressEvent;
    public event AdActionInt? UploadVideoDidCompleteEvent;
    public event AdAction? VideoManagerWasClosedEvent;

    public virtual void ShowVideoManager() => NotImplemented();
    public virtual void StartRecordingVideo() => NotImplemented();
    public virtual void StopRecordingVideo() => NotImplemented();
    public virtual void PlayLastRecordingVideo() => NotImplemented();
    public virtual void PauseRecordingVideo() => NotImplemented();
    public virtual void ResumeRecordingVideo() => NotImplemented();
    /// <summary>
    /// Here false means that there is no recording to pause; an override has to stay consistent
    /// with IsDuringRecordingVideo.
    /// </summary>
    public virtual bool IsRecordingVideoPaused() => false;
    public virtual bool IsDuringRecordingVideo() => false;
    public virtual void TakeThumbnail() => NotImplemented();
    public virtual void LoadThumbnailFromFile(string fileName) => NotImplemented();
    public virtual void VideoSharingModal() => NotImplemented();
    /// <summary>
    /// Separate from IsVideoManagerSupported, so a platform can offer recording without a video
    /// manager; overriding one leaves the other false.
    /// </summary>
    public virtual bool IsRecordingSupported() => false;
    public virtual bool IsVideoManagerSupported() => false;
    public virtual void SetDisableCoreDevicesForVideoRecording(bool disabled) => NotImplemented();
    public virtual void SetLowMemoryDeviceForVideoRecording(bool state) => NotImplemented();

    protected void OnStartRecordingVideo() => StartRecordingVideoEvent?.Invoke();
    protected void OnStopRecordingVideo() => StopRecordingVideoEvent?.Invoke();
    /// <summary>
    /// Reports only a path. OnThumbnailLoadSuccess is the wrapper that carries the Texture itself,
    /// so a listener that wants to draw the thumbnail needs that event.
    /// </summary>
    protected void OnThumbnailReadyAtFilePath(string filePath) => ThumbnailReadyAtFilePathEvent?.Invoke(filePath);
    protected void OnThumbnailLoadSuccess(Texture tex) => ThumbnailLoadSuccessEvent?.Invoke(tex);
    protected void OnThumbnailLoadError() => ThumbnailLoadErrorEvent?.Invoke();
    protected void OnUploadVideoDidStart(int videoId) => UploadVideoDidStartEvent?.Invoke(videoId);
    /// <summary>
    /// Passes the progress on without clamping or scaling, so its range is whatever the calling
    /// platform uses. The same videoId should be given at start, progress and completion so that
    /// listeners can match them.
    /// </summary>
    protected void OnUploadVideoDidProgress(int videoId, float progress) => UploadVideoDidProgressEvent?.Invoke(videoId, progress);
    protected void OnUploadVideoDidComplete(int videoId) => UploadVideoDidCompleteEvent?.Invoke(videoId);
    protected void OnVideoManagerWasClosed() => VideoManagerWasClosedEvent?.Invoke();
}
