using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>A badge on the top right corner of its parent, shown while there is something to count.</summary>
public sealed class UICountMarker : Component
{
    static readonly Sprite _redSprite = Plates.Flat(Theme.Danger, Plates.Round);
    static readonly Sprite _greenSprite = Plates.Flat(Theme.Confirm, Plates.Round);

    Label _countLabel = null!;
    Image _counterImage = null!;

    public static Node Layout(UICountMarker marker) => Kit.Badge(out marker._countLabel).Ref(out marker._counterImage).Hidden();

    public void Refresh(int count, bool isRedSprite)
    {
        _counterImage.Sprite = isRedSprite ? _redSprite : _greenSprite;
        _countLabel.SetNumber(count);
        SceneObject.SetActive(count > 0);
    }
}
