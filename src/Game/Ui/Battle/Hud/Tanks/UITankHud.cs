namespace Vornex.Ui.Battle;

// TODO: the display over a tank. These signatures are final, and their bodies are on the way.
public sealed partial class UITankHud : Component
{
    public static SceneObject LocalTemplate => null!;
    public static SceneObject OtherTemplate => null!;

    public void Toggle(bool state) { }
    public void Refresh(Player player) { }
    public void RefreshHealth(Player player, int health, int delta, bool isImmediate) { }
    public void RefreshVisibility(Player player) { }
    public void RefreshScore(Player player) { }
    public void RefreshAmmo(Player player) { }
}
