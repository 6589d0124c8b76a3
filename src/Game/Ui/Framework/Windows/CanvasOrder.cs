namespace Vornex.Ui.Framework.Windows;

/// <summary>The sorting orders of the game's screen canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int Splash = -10;
    public const int Windows = 0;
    public const int Tutorial = 20;
    public const int Messages = 40;
    public const int Diagnostics = 60;
}
