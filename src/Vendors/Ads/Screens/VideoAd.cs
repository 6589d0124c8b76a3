/*
 * Plays a timed ad out of ordinary widgets. Layout builds everything and fills the list of beats,
 * then Update advances the clock and reveals them until Finish swaps the progress panel for the
 * last card. Closing works at any time, and IsFinished tells the slot whether the video had ended
 * by then.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Ads.Screens;

/// <summary>A few seconds in which a product's claims pop up one by one, and then a last card that stays until it is closed.</summary>
sealed class VideoAd : AdView
{
    /// <summary>
    /// One frame counts for at most LongestStep, so a frame that lasted 30 seconds adds only 0.1 to
    /// the time played.
    /// </summary>
    const float Seconds = 6, LongestStep = 0.1f;

    /// <summary>
    /// The parts that pop up during play, in the order Beat was called, which is also the order
    /// they appear in.
    /// </summary>
    readonly List<SceneObject> _beats = [];

    ProgressBar _progress = null!;
    SceneObject _playing = null!, _lastCard = null!;
    float _played;

    protected override void Update()
    {
        if (IsFinished)
            return;

        // Time spent minimised is not time spent watching.
        _played += Math.Min(Time.UnscaledDeltaTime, LongestStep);
        _progress.Value = _played / Seconds;
        // Rounded up, so the count starts at 6 and still reads 1 at 5.5 seconds played.
        _progress.Label.Format($"Reward in {(int)MathF.Ceiling(Seconds - _played)}");
        // The extra half keeps a pause at the start and after the last beat. Three claims and the
        // button make four beats, shown at about 0.67, 2, 3.33 and 4.67 seconds.
        for (int i = 0; i < _beats.Count; i++)
            _beats[i].SetActive(_played >= Seconds * (i + 0.5f) / (_beats.Count + 0.5f));

        if (_played >= Seconds)
            Finish();
    }

    private protected override Node Layout()
    {
        var layout = Group(
            Backdrop(Advert.Tone.Darker(0.8f)),
            Stage(Hero(380).At(Anchor.Center, -310, 40).Pop(), Pitch(out var action).At(Anchor.TopLeft, 620, 100).SlideFrom(Anchor.Right)),
            Disclaimer().Dock(Anchor.TopLeft),
            IconButton(out var close, Symbols.Close, Theme.Danger, 56).Dock(Anchor.TopRight),
            Panel(ProgressBar(out _progress, Theme.Reward, 32), Note("Close it early and there is no reward"))
                .Gap(Theme.SmallGap).Width(640).Dock(Anchor.Bottom).Ref(out _playing),
            Panel(Icon(Symbols.Check, 48), Heading("Reward earned!"), Spacer(), Button(out var leave, Theme.Primary, "Continue").Pulse())
                .Across().Width(640).Height(100).Dock(Anchor.Bottom).Pop().OnShow().Hidden().Ref(out _lastCard));

        (CloseButton, ActionButton) = (close, action);
        // The close button is attached by the base Present, but this second way out is not, so it
        // is attached here.
        leave.Clicked += Close;
        action.Clicked += FollowLink;
        return layout;
    }

    Node Pitch(out Button action) =>
        Column(Text(Advert.Title, 76), Heading(Advert.Slogan).Tint(Theme.Primary), Space(Theme.SmallGap))
            .Add(Advert.Claims.Select(claim => Beat(Pill(Theme.Panel, Icon(Symbols.Check, 36), Heading(claim)).Pad(18, 8, 26, 8))))
            .Add(Space(Theme.SmallGap), Beat(Button(out action, Theme.Confirm, Advert.CallToAction).Width(280)))
            .Align(Anchor.TopLeft);

    Node Beat(Node node)
    {
        _beats.Add(node);
        return node.Pop().OnShow().Hidden();
    }

    /// <summary>
    /// Unlike on an interstitial, a click leaves the ad up and the video playing.
    /// </summary>
    void FollowLink()
    {
        ActionButton.Label!.Text = "It does not exist!";
        Slot.Clicked?.Invoke();
    }

    /// <summary>
    /// Runs once, since Update stops as soon as IsFinished is set. The flag is set before Completed
    /// is raised, so a handler that closes the ad still gets it reported as finished.
    /// </summary>
    void Finish()
    {
        IsFinished = true;
        _playing.SetActive(false);
        _lastCard.SetActive(true);
        Slot.Completed?.Invoke();
    }
}
