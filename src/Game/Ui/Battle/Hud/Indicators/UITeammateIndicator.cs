/*
 * Pins a teammate's position to the screen edge through the base's per-frame step; a null player
 * leaves the previous target unchanged.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;

namespace Vornex.Ui.Battle.Hud.Indicators;

public sealed class UITeammateIndicator : UIOffscreenIndicator
{
    public static Node Layout(UITeammateIndicator indicator) => Pin(indicator, Icons.OwnPin, Icons.Garage);

    public void SetupPlayer(Player? player)
    {
        if (player != null)
            SetupIndicator(player.Transform);
    }
}
