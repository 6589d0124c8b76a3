using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

/// <summary>A control that lightens under the pointer, sinks when pressed and turns grey when it is not interactable.</summary>
public abstract class Selectable : CanvasComponent, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    const float HoverLight = 0.1f, PressLight = -0.1f, PressDepth = 3;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control that must look the same whatever the pointer does, such as a dimmer.</summary>
    public bool ShowsState { get; set; } = true;

    [field: NotCopied]
    public bool IsHovered { get; private set; }

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    /// <summary>Whether it would answer now: interactable itself and in no locked group.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    private protected virtual bool Sinks => true;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;
    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;
    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;
    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnDisable() => (IsHovered, IsPressed) = (false, false);

    internal virtual void OnDeselect() { }

    internal override void Influence(ref DrawState state)
    {
        if (!ShowsState)
            return;

        state.IsGrey |= !Interactable;
        if (IsPressed && IsHovered && Sinks)
            (state.Light, state.Sink) = (PressLight, PressDepth);
        else if (IsHovered && Interactable)
            state.Light = HoverLight;
    }
}
