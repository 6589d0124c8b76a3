using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>The layer's own question with two answers.</summary>
public class ZelPopup : TwoChoicePopup
{
    public bool useZelPopup => popupParams is not null;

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

    public void StartZelPopup(string title, string message, string[] buttons) => Open(new PopupParams(title, message, buttons));

    protected override void OnGui()
    {
        if (popupParams is null || Draw(popupParams) is not { } pressed)
            return;

        Close();
        OnClickButton(pressed);
    }
}
