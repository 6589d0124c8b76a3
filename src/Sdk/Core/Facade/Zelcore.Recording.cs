using Vornex.Engine.Graphics.Textures;
using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
    public static event ZelAction? StartRecordingVideoEvent;
    public static event ZelAction? StopRecordingVideoEvent;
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
    public static bool IsRecordingVideoPaused() => Manager?.IsRecordingVideoPaused() ?? false;
    public static bool IsDuringRecordingVideo() => Manager?.IsDuringRecordingVideo() ?? false;
    public static void TakeThumbnail() => Manager?.TakeThumbnail();
    public static void LoadThumbnailFromFile(string fileName) => Manager?.LoadThumbnailFromFile(fileName);
    public static void VideoSharingModal() => Manager?.VideoSharingModal();
    public static bool IsRecordingSupported() => Manager?.IsRecordingSupported() ?? false;
    public static bool IsVideoManagerSupported() => Manager?.IsVideoManagerSupported() ?? false;
    public static void SetDisableCoreDevicesForVideoRecording(bool disabled) => Manager?.SetDisableCoreDevicesForVideoRecording(disabled);
    public static void SetLowMemoryDeviceForVideoRecording(bool state) => Manager?.SetLowMemoryDeviceForVideoRecording(state);

    static void RelayRecording(IPlatformZelcore manager)
    {
        manager.StartRecordingVideoEvent += () => StartRecordingVideoEvent?.Invoke();
        manager.StopRecordingVideoEvent += () => StopRecordingVideoEvent?.Invoke();
        manager.ThumbnailReadyAtFilePathEvent += filePath => ThumbnailReadyAtFilePathEvent?.Invoke(filePath);
        manager.ThumbnailLoadSuccessEvent += tex => ThumbnailLoadSuccessEvent?.Invoke(tex);
        manager.ThumbnailLoadErrorEvent += () => ThumbnailLoadErrorEvent?.Invoke();
        manager.UploadVideoDidStartEvent += videoId => UploadVideoDidStartEvent?.Invoke(videoId);
        manager.UploadVideoDidProgressEvent += (videoId, progress) => UploadVideoDidProgressEvent?.Invoke(videoId, progress);
        manager.UploadVideoDidCompleteEvent += videoId => UploadVideoDidCompleteEvent?.Invoke(videoId);
        manager.VideoManagerWasClosedEvent += () => VideoManagerWasClosedEvent?.Invoke();
    }
}
