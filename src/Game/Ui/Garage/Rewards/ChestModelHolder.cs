using Vornex.Engine.Animation;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>Sits on every chest that opens, and tells when its opening has played out.</summary>
public sealed class ChestModelHolder : Component
{
    public const string OpenClip = "open", TapClip = "tap";

    public static event Action PlayFinished = delegate { };

    public AnimationPlayer? Animation { get; set; }

    public void Tap()
    {
        if (Animation != null)
            Animation.Play(TapClip);
    }

    protected override void OnCreate()
    {
        if (Animation == null)
            Animation = GetComponent<AnimationPlayer>();
        // The clip is shared by every chest; whichever copy plays it to its end raises the one class-wide event.
        if (Animation != null && Animation.GetClip(OpenClip) is { } open)
            open.Events = [new AnimationEvent(open.Length, _ => OnPlayFinished())];
    }

    static void OnPlayFinished() => PlayFinished();
}
