namespace Vornex.Ui.Framework;

// TODO: the base of the windows.
public abstract partial class Window : Component;
