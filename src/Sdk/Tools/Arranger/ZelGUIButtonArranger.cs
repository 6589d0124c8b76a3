using Vornex.Engine.Maths;
using Zel.Core;

namespace Zel.Tools;

/// <summary>Places the tool screens' buttons row by row on a grid of screen shares.</summary>
public sealed class ZelGUIButtonArranger
{
    int buttonsInRow;
    float buttonWidthRatio, buttonHeightRatio, startHeightRatio;
    Vector2 lastButtonPosRatio;

    public ZelGUIButtonArranger(int buttonsInRow, float buttonHeightRatio, float startHeightRatio) =>
        SetParameters(buttonsInRow, buttonHeightRatio, startHeightRatio);

    public void SetParameters(int buttonsInRow, float buttonHeightRatio, float startHeightRatio)
    {
        this.buttonsInRow = buttonsInRow;
        buttonWidthRatio = 1f / buttonsInRow;
        this.buttonHeightRatio = buttonHeightRatio;
        this.startHeightRatio = startHeightRatio;
    }

    public int ButtonsInRow => buttonsInRow;

    /// <summary>Where the last button went, in shares of the screen.</summary>
    public Vector2 LastPosition => lastButtonPosRatio;

    public Rect FirstButton()
    {
        lastButtonPosRatio = new Vector2(0, startHeightRatio);
        return Current();
    }

    public Rect NextButton()
    {
        MoveToNextPosition();
        return Current();
    }

    public void SkipButton() => MoveToNextPosition();

    public void MoveToNextPosition()
    {
        var (x, y) = (lastButtonPosRatio.X + buttonWidthRatio, lastButtonPosRatio.Y);
        if (x >= 1)
        {
            x = 0;
            y += buttonHeightRatio;
            if (y >= 1)
                y = 0;
        }

        lastButtonPosRatio = new Vector2(x, y);
    }

    public Vector2 GetNextPosRatio()
    {
        float x = lastButtonPosRatio.X + buttonWidthRatio;
        return x >= 1 ? new Vector2(0, lastButtonPosRatio.Y + buttonHeightRatio) : new Vector2(x, lastButtonPosRatio.Y);
    }

    Rect Current() => Zelcore.MakeRect(lastButtonPosRatio.X, lastButtonPosRatio.Y, buttonWidthRatio, buttonHeightRatio);
}
