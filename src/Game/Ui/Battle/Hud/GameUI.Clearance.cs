namespace Vornex.Ui.Battle;

public sealed partial class GameUI
{
    // In pixels of the screen.
    const float ControlGap = 4;

    readonly List<Rect> _controlRects = [];
    readonly Dictionary<RectTransform, Vector2> _laidOutAnchors = [];

    // A display stays over its tank, unless a control of the battle window would hide it: then it steps aside, by the least
    // way out that stays on screen. Where the layout put it last frame, less last frame's step and plus the way its anchor has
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

        foreach (var bar in _hudStatic)
        {
            if (bar != null && bar.IsActiveAndEnabled)
                StepAside(bar.Rect, bar.Rect, _hudStaticCanvas.ScaleFactor);
        }
    }

    void StepAside(RectTransform display, RectTransform shown, float scale)
    {
        var anchor = display.AnchorMin;
        var moved = _laidOutAnchors.TryGetValue(display, out var laidOut) ? Vector2.Scale(anchor - laidOut, Screen.Size) : Vector2.Zero;
        _laidOutAnchors[display] = anchor;

        var box = shown.ScreenRect;
        box = new Rect(box.Min - display.Offset * scale + moved, box.Size);
        display.Offset = ScreenRoom.StepAside(box, _controlRects, Screen.Size, ControlGap) / scale;
    }
}
