/*
 * Shows one promotion picture as a timed video and reports its outcome through
 * CPVideoPlayerPlugin.Tell. Open builds the layout, which fills the widget fields, and then wires
 * the buttons. Update advances the played time, and from it come the zoom, the countdown, the
 * close button and the success message. The close button and the back action both go through
 * TryLeave, which reports whether the video was finished or cancelled.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Promo;

/// <summary>
/// A cross-promotion video on screen: the stream's picture drifts closer while a bar runs out. The player may leave after the exit
/// time; leaving before the end cancels the video, and a tap on the picture is a click.
/// </summary>
public sealed class VideoPlayerSheet : Component
{
    /// <summary>
    /// Drift is the zoom gained over the whole video, so the picture ends at 1.12 times its size.
    /// LongestStep caps one frame's share of watching: a frame of 2 seconds counts as 0.1.
    /// </summary>
    const float DefaultSeconds = 6, LongestStep = 0.1f, Drift = 0.12f;

    Sheet _sheet = null!;
    RawImage _frame = null!;
    ProgressBar _progress = null!;
    SceneObject _closeHolder = null!;
    Action _closed = null!;
    float _seconds, _exitTime, _played;

    public Button CloseButton { get; private set; } = null!;
    public Button PictureButton { get; private set; } = null!;

    /// <summary>The call to action, which is a click as a tap on the picture is.</summary>
    public Button InstallButton { get; private set; } = null!;
    public bool IsFinished { get; private set; }
    /// <summary>
    /// The holder's visibility is itself the rule for leaving, so the back action is refused for as
    /// long as the button is hidden.
    /// </summary>
    public bool CanClose => _closeHolder.ActiveSelf;
    public int Clicks { get; private set; }

    internal static VideoPlayerSheet Open(Texture frame, int duration, int exitTime, Action closed)
    {
        var view = new VideoPlayerSheet { _seconds = duration >= 1 ? duration : DefaultSeconds, _closed = closed };
        // Limited to the video's length so that the close button appears by the end at the latest:
        // an exit time of 30 on a 10 second video becomes 10.
        view._exitTime = Math.Clamp(exitTime, 0, view._seconds);
        // Layout has to run before the lines below, as it assigns the frame and the buttons they
        // use.
        view._sheet = Sheet.Open("Cross-promotion video", view.Layout().With(view), back: () => view.TryLeave());
        view._frame.Texture = frame;
        view.CloseButton.Clicked += () => view.TryLeave();
        view.PictureButton.Clicked += view.Click;
        view.InstallButton.Clicked += view.Click;
        return view;
    }

    Node Layout()
    {
        var layout = Group(
            Backdrop(Theme.Backdrop.Darker(0.85f)),
            TextureView(out _frame).Clickable(out var picture),
            Pill(Theme.Well, Text("VIDEO", Theme.SmallText).Tint(Theme.Primary), Note("Tap it to see the game")).Dock(Anchor.TopLeft),
            Group(IconButton(out var close, Symbols.Close, Theme.Danger, 56)).Size(56).Dock(Anchor.TopRight).Hidden().Ref(out _closeHolder),
            Panel(ProgressBar(out _progress, Theme.Reward, 32).FillWidth(), Button(out var install, Theme.Confirm, "Get it").Width(180).Pulse())
                .Across().Gap(Theme.Gap).Width(760).Dock(Anchor.Bottom));
        (CloseButton, PictureButton, InstallButton) = (close, picture, install);
        return layout;
    }

    protected override void Update()
    {
        // Time spent minimised is not time spent watching.
        _played = Math.Min(_seconds, _played + Math.Min(Time.UnscaledDeltaTime, LongestStep));
        float share = _played / _seconds;
        float scale = 1 + Drift * share;
        _frame.Transform.LocalScale = new Vector3(scale, scale, 1);
        _progress.Value = share;
        if (IsFinished)
            _progress.Label.Text = "Finished";
        else
            _progress.Label.Format($"{(int)MathF.Ceiling(_seconds - _played)} s");
        if (_played >= _exitTime && !_closeHolder.ActiveSelf)
            _closeHolder.SetActive(true);
        // The flag makes the success message go out once, though Update keeps running. The sheet
        // stays open until the player leaves.
        if (_played >= _seconds && !IsFinished)
        {
            IsFinished = true;
            CPVideoPlayerPlugin.Tell("VideoSuccess");
        }
    }

    /// <summary>
    /// A click neither closes nor pauses the video, and each one is counted and reported.
    /// </summary>
    void Click()
    {
        Clicks++;
        CPVideoPlayerPlugin.Tell("VideoClicked");
    }

    void TryLeave()
    {
        if (!CanClose)
            return;

        // Taken before closing starts, so the report fits the moment of leaving: at 9.5 of 10
        // seconds it is VideoCanceled.
        bool isFinished = IsFinished;
        // Called at once rather than after the sheet has closed, so the plug-in's OnScreen is
        // cleared first and a new video can be started.
        _closed();
        _sheet.Close(() => CPVideoPlayerPlugin.Tell(isFinished ? "VideoClose" : "VideoCanceled"));
    }
}
