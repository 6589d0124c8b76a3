using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>The layer's own question with two answers.</summary>
public class ZelPopup : TwoChoicePopup
{
    /// <summary>Whether the popup is shown; setting it shows again what was shown last.</summary>
    public bool useZelPopup;

    /// <summary>What the popup shows, or showed last; null until the first showing.</summary>
    protected PopupParams? popupParams;

    public virtual void Initialize(Transform? parent)
    {
        Transform.MoveUnder(parent);
        PrepareParameters();
    }

    public void PrepareParameters()
    {
        ZelLogger.Log("ACHTUNG PrepareZelPopupParameters");
        LayOut(hasPicture: false);
    }

    public virtual void ShowZelPopup(string title, string message, string[] buttons) => StartZelPopup(title, message, buttons);

    public void StartZelPopup(string title, string message, string[] buttons)
    {
        popupParams = new PopupParams(title, message, buttons);
        useZelPopup = true;
        OnDisableAllTouches();
    }

    protected override void OnGui()
    {
        if (!useZelPopup || popupParams is null || Draw(popupParams) is not { } pressed)
            return;

        OnEnableAllTouches();
        useZelPopup = false;
        OnClickButton(pressed);
    }
}
