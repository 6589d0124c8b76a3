/*
 * Controls gameplay video recording, thumbnails and the video manager through `Manager`, and
 * republishes its progress as static events. Commands return nothing and do nothing while
 * `Manager` is null; state and support queries then answer false. Results such as a thumbnail's
 * path, the loaded texture or upload progress arrive only through events, after `RelayRecording`
 * has connected them.
 */
using Vornex.Engine.Graphics.Textures;
using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
    public static event ZelAction? StartRecordingVideoEvent;
    public static event ZelAction? StopRecordingVideoEvent;
    /// <summary>
    /// Thumbnails come in two steps: this event gives a file path, while
    /// `ThumbnailLoadSuccessEvent` gives a texture. `LoadThumbnailFromFile` is the request that
    /// turns a file name into the second.
    /// </summary>
    public static event ZelAction<string>? ThumbnailReadyAtFilePathEvent;
    public static event ZelAction<Texture>? ThumbnailLoadSuccessEvent;
    public static event ZelAction? ThumbnailLoadErrorEvent;
    public static event ZelActionInt? UploadVideoDidStartEvent;
    public static event ZelAction<int, float>? UploadVideoDidProgressEvent;
    public static event ZelActionInt? UploadVideoDidCompleteEvent;
    public static event ZelAction? VideoManagerWasClosedEvent;

    public static void ShowVideoManager() => Manager?.ShowVideoManager();
    public static void StartRecordingVideo() => Manager?.StartRecordingVideo();
    public static void StopRecordingVideo() => Manager?.StopRecordingVideo();
    public static void PlayLastRecordingVideo() => Manager?.PlayLastRecordingVideo();
    public static void PauseRecordingVideo() => Manager?.PauseRecordingVideo();
    public static void ResumeRecordingVideo() => Manager?.ResumeRecordingVideo();
    /// <summary>
    /// False can mean recording, not recording at all, or no manager; check
    /// `IsDuringRecordingVideo` as well before deciding that a recording is running.
    /// </summary>
    public static bool IsRecordingVideoPaused() => Manager?.IsRecordingVideoPaused() ?? false;
    public static bool IsDuringRecordingVideo() => Manager?.IsDuringRecordingVideo() ?? false;
    public static void TakeThumbnail() => Manager?.TakeThumbnail();
    public static void LoadThumbnailFromFile(string fileName) => Manager?.LoadThumbnailFromFile(fileName);
    public static void VideoSharingModal() => Manager?.VideoSharingModal();
    /// <summary>
    /// Answers false until a manager exists, so ask again later rather than caching an early
    /// answer.
    /// </summary>
    public static bool IsRecordingSupported() => Manager?.IsRecordingSupported() ?? false;
    public static bool IsVideoManagerSupported() => Manager?.IsVideoManagerSupported() ?? false;
    /// <summary>
    /// The flag is passed on as it stands, and true means disabled, so do not invert it.
    /// </summary>
    public static void SetDisableCoreDevicesForVideoRecording(bool disabled) => Manager?.SetDisableCoreDevicesForVideoRecording(disabled);
    public static void SetLowMemoryDeviceForVideoRecording(bool state) => Manager?.SetLowMemoryDeviceForVideoRecording(state);

    /// <summary>
    /// Run once per manager, or listeners would get each progress step twice.
    /// </summary>
    static void RelayRecording(IPlatformZelcore manager)
    {
        manager.StartRecordingVideoEvent += OnStartRecordingVideo;
        manager.StopRecordingVideoEvent += OnStopRecordingVideo;
        manager.ThumbnailReadyAtFilePathEvent += OnThumbnailReadyAtFilePath;
        manager.ThumbnailLoadSuccessEvent += OnThumbnailLoadSuccess;
        manager.ThumbnailLoadErrorEvent += OnThumbnailLoadError;
        manager.UploadVideoDidStartEvent += OnUploadVideoDidStart;
        manager.UploadVideoDidProgressEvent += OnUploadVideoDidProgress;
        manager.UploadVideoDidCompleteEvent += OnUploadVideoDidComplete;
        manager.VideoManagerWasClosedEvent += OnVideoManagerWasClosed;
    }

    static void OnStartRecordingVideo() => StartRecordingVideoEvent?.Invoke();

    static void OnStopRecordingVideo() => StopRecordingVideoEvent?.Invoke();

    static void OnThumbnailReadyAtFilePath(string filePath) => ThumbnailReadyAtFilePathEvent?.Invoke(filePath);

    static void OnThumbnailLoadSuccess(Texture tex) => ThumbnailLoadSuccessEvent?.Invoke(tex);

    static void OnThumbnailLoadError() => ThumbnailLoadErrorEvent?.Invoke();

    static void OnUploadVideoDidStart(int videoId) => UploadVideoDidStartEvent?.Invoke(videoId);

    /// <summary>
    /// The progress value is passed through unscaled, in whatever range the manager reports.
    /// `videoId` also comes with the start and complete events, so a listener can match the three
    /// when uploads overlap.
    /// </summary>
    static void OnUploadVideoDidProgress(int videoId, float progress) => UploadVideoDidProgressEvent?.Invoke(videoId, progress);

    static void OnUploadVideoDidComplete(int videoId) => UploadVideoDidCompleteEvent?.Invoke(videoId);

    static void OnVideoManagerWasClosed() => VideoManagerWasClosedEvent?.Invoke();
}
