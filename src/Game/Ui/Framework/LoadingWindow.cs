namespace Vornex.Ui.Framework;

// TODO: the loading screen.
public sealed partial class LoadingWindow : Window;
