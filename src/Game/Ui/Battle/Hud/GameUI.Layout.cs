using Vornex.Art.Effects;
using Vornex.Engine.Canvas;
using Vornex.Engine.Objects;
using Vornex.Ui.Battle.Hud.Indicators;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud;

public sealed partial class GameUI
{
    // The dots of a path are placed at points of the arena, so their sheet lies on the ground: a 14-unit dot is 0.28 across.
    const float GroundCanvasScale = 50;

    /// <summary>Adds the layer to the map that is being built.</summary>
    public static GameUI Create()
    {
        var layer = new SceneObject(nameof(GameUI)).AddComponent<GameUI>();
        layer._staticCanvas = GroundMarks.FlatCanvas("Static", layer.Transform, GroundCanvasScale);
        layer._hudStaticCanvas = layer.AddCanvas("HudStatic", -30);
        layer._hudCanvas = layer.AddCanvas("Hud", -20);

        var teammates = layer._teammatesIndicators;
        Group(teammates.Select((_, i) => Widget(out teammates[i], UITeammateIndicator.Layout).Hidden()))
            .Add(Widget(out layer._ballIndicator, UIFootballBallIndicator.Layout).Hidden())
            .Into(layer.AddCanvas("Indicators", -10));
        return layer;
    }

    Canvas AddCanvas(string name, int sortingOrder)
    {
        var canvas = Canvas.Create(name, sortingOrder, Transform);
        canvas.SceneObject.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        return canvas;
    }
}
