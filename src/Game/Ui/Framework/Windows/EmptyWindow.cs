using Vornex.Engine.Canvas.Kit;

namespace Vornex.Ui.Framework.Windows;

/// <summary>Shows only the hangar, while it slides between the menu and the garage.</summary>
public sealed class EmptyWindow : Window
{
    public override bool IsPopup => false;
    public override bool HasHangar => true;

    public static Node Layout(EmptyWindow window) => Kit.Group();
}
