using Vornex.Engine.Canvas;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
namespace Vornex.Ui.Battle.Hud;

public sealed partial class GameUI
{
    // In pixels of the screen.
    const float ControlGap = 4;

    readonly List<Rect> _controlRects = [];
    readonly Dictionary<RectTransform, Vector2> _laidOutAnchors = [];

    // A display stays over its tank, unless a control of the battle window would hide it: the controls are drawn above the
    // displays, so a tank's name and health under one could not be read. Then it steps aside, by the least way out that stays
    // on screen. Where the layout put it last frame, less last frame's step and plus the way its anchor has
    // moved since, tells where it stands now.
    void KeepClearOfControls()
    {
        if (UI.Instance == null || UI.GameWindow is not { } window)
            return;

        window.ListControlRects(_controlRects);
        foreach (var hud in _tankHuds)
        {
            if (hud != null && hud.SceneObject.ActiveSelf)
                StepAside(hud.Rect, hud.ShownRect, _hudCanvas.ScaleFactor);
        }

        foreach (var bar in _isBattleRoyale ? _hudStatic : [])
        {
            if (bar != null && bar.IsActiveAndEnabled)
                StepAside(bar.Rect, bar.Rect, _hudStaticCanvas.ScaleFactor);
        }
    }

    // The shown part stands on the middle of the display's bottom edge. It is measured from the display, which is laid out
    // every frame, since the part itself may have been hidden, and so not laid out, until this frame, as after a respawn. The
    // display may be moved again after this step in the same frame, so the box takes in both where the layout put it and
    // where its anchor now says.
    void StepAside(RectTransform display, RectTransform shown, float scale)
    {
        var anchor = display.AnchorMin;
        var moved = _laidOutAnchors.TryGetValue(display, out var laidOut) ? Vector2.Scale(anchor - laidOut, Screen.Size) : Vector2.Zero;
        _laidOutAnchors[display] = anchor;

        var foot = display.ScreenRect;
        var size = shown.ScreenRect.Size;
        var was = new Rect(new Vector2(foot.Center.X - size.X / 2, foot.YMin) - display.Offset * scale, size);
        var box = Rect.FromMinMax(Math.Min(was.XMin, was.XMin + moved.X), Math.Min(was.YMin, was.YMin + moved.Y),
            Math.Max(was.XMax, was.XMax + moved.X), Math.Max(was.YMax, was.YMax + moved.Y));
        display.Offset = ScreenRoom.StepAside(box, _controlRects, Screen.Size, ControlGap) / scale;
    }
}
