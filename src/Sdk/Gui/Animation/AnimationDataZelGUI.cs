using Vornex.Engine.Graphics;
using Vornex.Engine.Maths;
using static Zel.GuiKit.PlacementManagerZelGUI;

namespace Zel.GuiKit;

public enum AnimationType { Move, Scale, Rotate }

public enum PositionType { LocalPosition, CurrentPosition, ScreenEdgeInside, ScreenEdgeOutside, RelativeVector }

public enum ScaleType { LocalScale, CurrentScale, RelativeScale }

public enum RotationType { LocalRotation, CurrentRotation }

public enum ColorType { Color, CurrentColor }

public enum AlphaType { Alpha, CurrentAlpha }

/// <summary>Where one property's animation starts and ends. "Current" is what the animator recorded; "relative" is to the other end.</summary>
public sealed class AnimationDataZelGUI
{
    /// <summary>What the entry says it animates; the animator goes by the entry's place in its list instead.</summary>
    public AnimationType animationType;

    public EaseZelGUI ease = EaseZelGUI.EaseOutExpo;
    public bool isUsed;

    public PositionType positionFromType;
    public Vector3 positionFrom;
    public ScreenEdgePosition positionFromEdge;
    public Vector2 edgeMarginFrom;
    public PositionType positionToType;
    public Vector3 positionTo;
    public ScreenEdgePosition positionToEdge;
    public Vector2 edgeMarginTo;

    /// <summary>Positions are meant as the camera sees them, wherever the object's parent is.</summary>
    public bool compensateLocalPosition;

    public ScaleType scaleFromType;
    public Vector3 scaleFrom = Vector3.One;
    public ScaleType scaleToType;
    public Vector3 scaleTo = Vector3.One;

    public RotationType rotationFromType;
    public Vector3 rotationFrom;
    public RotationType rotationToType;
    public Vector3 rotationTo;

    // A scene's set-up keeps its colours, alpha and material here with the rest; the animator moves, scales and turns only.
    public ColorType colorFromType;
    public Color colorFrom = Color.White;
    public ColorType colorToType;
    public Color colorTo = Color.White;
    public AlphaType alphaFromType;
    public float alphaFrom;
    public AlphaType alphaToType;
    public float alphaTo = 1;
    public Material? material;
}
