namespace Vornex.Ui.Battle;

public sealed class UITeammateIndicator : UIOffscreenIndicator
{
    public static Node Layout(UITeammateIndicator indicator) => Pin(indicator, Icons.OwnPin, Icons.Garage);

    public void SetupPlayer(Player? player)
    {
        if (player != null)
            SetupIndicator(player.Transform);
    }
}
