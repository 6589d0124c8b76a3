/*
 * Declares the video recording part of the platform contract: support checks, recording control,
 * thumbnails and upload notices. The commands return void, so results such as a loaded thumbnail
 * arrive through events.
 */
using Vornex.Engine.Graphics.Textures;

namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdAction? StartRecordingVideoEvent;
    event AdAction? StopRecordingVideoEvent;
    event AdActionString? ThumbnailReadyAtFilePathEvent;
    event AdAction<Texture>? ThumbnailLoadSuccessEvent;
    event AdAction? ThumbnailLoadErrorEvent;
    event AdActionInt? UploadVideoDidStartEvent;
    /// <summary>
    /// The default manager fills these with the video id and the progress, so a listener can tell
    /// several uploads apart.
    /// </summary>
    event AdAction<int, float>? UploadVideoDidProgressEvent;
    event AdActionInt? UploadVideoDidCompleteEvent;
    event AdAction? VideoManagerWasClosedEvent;

    void ShowVideoManager();
    void StartRecordingVideo();
    void StopRecordingVideo();
    void PlayLastRecordingVideo();
    void PauseRecordingVideo();
    void ResumeRecordingVideo();
    bool IsRecordingVideoPaused();
    bool IsDuringRecordingVideo();
    void TakeThumbnail();
    void LoadThumbnailFromFile(string fileName);
    void VideoSharingModal();
    bool IsRecordingSupported();
    bool IsVideoManagerSupported();
    void SetDisableCoreDevicesForVideoRecording(bool disabled);
    void SetLowMemoryDeviceForVideoRecording(bool state);
}
