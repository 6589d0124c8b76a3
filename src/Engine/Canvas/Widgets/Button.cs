using Vornex.Engine.Canvas.Pointers;

namespace Vornex.Engine.Canvas.Widgets;

public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>The first label on the button.</summary>
    public Label? Label => GetComponentInChildren<Label>(includeInactive: true);

    /// <summary>The plate, to give the button another tone.</summary>
    public Image? Image => GetComponent<Image>();

    public void ClearHandlers() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Acts as a click does, if the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
