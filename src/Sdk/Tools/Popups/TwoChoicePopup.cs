using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>A drawn popup blocks nothing itself: it tells its owner when to block the game's touches.</summary>
public abstract class TwoChoicePopup : Component
{
    ScreenShape _laidOutFor;
    PopupFrame? _frame;

    public event AdAction? DisableAllTouchesEvent;
    public event AdAction? EnableAllTouchesEvent;
    public event AdActionString? ClickButtonEvent;

    public void OnDisableAllTouches() => DisableAllTouchesEvent?.Invoke();
    public void OnEnableAllTouches() => EnableAllTouchesEvent?.Invoke();
    public void OnClickButton(string button) => ClickButtonEvent?.Invoke(button);

    protected void LayOut(bool hasPicture) => (_frame, _laidOutFor) = (PopupFrame.ForScreen(hasPicture), ScreenShape.Current);

    /// <returns>The label of the button that was pressed, if one was.</returns>
    protected string? Draw(PopupParams content, Texture? picture = null)
    {
        // A window can shrink until the buttons of the old layout are out of reach.
        if (_frame is null || _laidOutFor.IsStale)
            LayOut(hasPicture: picture != null);
        return _frame!.Draw(content, picture);
    }
}
