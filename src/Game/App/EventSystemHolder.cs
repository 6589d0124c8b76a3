namespace Vornex.App;

// TODO: the switch for all interface input.
public sealed partial class EventSystemHolder : Component
{
    public static void Reset() => EventSystem.Selected = null;
}
