namespace Vornex.Ui.Framework;

// TODO: the window manager.
public sealed partial class UI : Component
{
    public static UI Instance { get; private set; } = null!;
    public static GameWindow GameWindow { get; private set; } = null!;
}
