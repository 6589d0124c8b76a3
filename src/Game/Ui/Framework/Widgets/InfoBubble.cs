using Vornex.App.Audio;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>A balloon that points at something on screen, and fades away at the next click.</summary>
public abstract class InfoBubble : Component
{
    const float TailLength = 22;

    static readonly Sprite Tail = IconArt.Draw("bubble_tail", IconArt.Solid("M24 4l20 20-20 20L4 24z", Theme.White));

    RectTransform _balloon = null!, _tail = null!;
    // One fade tween of 0.2 s stands for each bubble's opacity group, fade time and fade task: the text bubble's `_infoGroup`,
    // `_infoGroupDurationEffect` and `_tweenCor`, the chest bubble's `_chestInfoGroup`, `_durationChestInfo` and `_chestInfoCor`.
    Tween _fade = null!;
    // The chest bubble's `_btnHide`.
    Button _btnHideInfoGroup = null!;

    /// <summary>Whether a fade starts from its own beginning rather than from the opacity shown now.</summary>
    protected virtual bool FadesFromItsStart => false;

    public void Hide()
    {
        _fade.SetOpen(false);
        SceneObject.SetActive(false);
    }

    /// <summary>The whole screen, with a balloon that holds the content as a column.</summary>
    protected Node Frame(float width, params IEnumerable<Node?> content) =>
        Group(
            Hotspot(out _btnHideInfoGroup),
            Icon(Tail).At(Anchor.Center).Ref(out _tail),
            Plate(Plates.Flat(Theme.White, 20), Plate(Plates.Bare(Theme.Panel), content).Pad(18, 14).FillWidth())
                .Pad(6).Width(width).At(Anchor.Center).Ref(out _balloon)).FadeIn().Ref(out _fade).Hidden();

    /// <param name="side">The unit direction from the target to the balloon.</param>
    protected void PointAt(Vector3 position, Vector2 side, float scale = 1)
    {
        SceneObject.SetActive(true);
        // In front of the other shared panels while it shows; hidden, its place among them does not matter.
        Transform.SetAsLastSibling();
        _btnHideInfoGroup.SceneObject.SetActive(true);
        LayoutGroup.Rebuild(this);

        var target = (Vector2)Transform.InverseTransformPoint(position);
        var half = _balloon.Size * scale / 2;
        var center = target + Vector2.Scale(side, half + Vector2.One * TailLength);
        // The tail keeps pointing at the target while the balloon stays on screen, so a bubble beside a widget at the edge reads whole.
        var room = RectTransform.Size / 2 - half - Vector2.One * Theme.SmallGap;
        _balloon.Transform.LocalScale = Vector3.One * scale;
        _balloon.AnchoredPosition = new Vector2(Mathf.Clamp(center.X, -room.X, room.X), Mathf.Clamp(center.Y, -room.Y, room.Y));
        _tail.AnchoredPosition = target + side * (TailLength + 2);

        if (FadesFromItsStart)
            _fade.SetOpen(false);
        _fade.Play(open: true);
    }

    protected override void OnCreate()
    {
        _btnHideInfoGroup.Clicked += FadeOut;
        _fade.ExitFinished += Hide;
        // Its first showing switches it on, and fades in from nothing, as every later one after it was hidden.
        _fade.SetOpen(false);
    }

    void FadeOut()
    {
        AudioManager.Play2D(SoundType.Click);
        _btnHideInfoGroup.SceneObject.SetActive(false);
        if (FadesFromItsStart)
            _fade.SetOpen(true);
        _fade.Play(open: false);
    }
}
