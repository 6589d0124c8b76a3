using Vornex.Engine.Objects;

namespace Zel.GuiKit;

/// <summary>Something that animates when its menu window opens and closes.</summary>
public class MenuElementZelGUI : Component
{
    public GameObjectAnimationZelGUI? gameObjectAnimation;
    public BoundsObjectZelGUI? boundsObject;

    // A window looks at its elements as it is created, which is before they are.
    internal GameObjectAnimationZelGUI? Animator
    {
        get
        {
            if (gameObjectAnimation == null)
                gameObjectAnimation = GetComponent<GameObjectAnimationZelGUI>();
            return gameObjectAnimation;
        }
    }

    public bool IsAnimationPlayable => Animator != null && Animator.IsDefined;

    /// <summary>An animator on an inactive object would never report its end.</summary>
    internal bool CanPlay => IsAnimationPlayable && Animator!.SceneObject.ActiveInHierarchy;

    protected override void OnCreate()
    {
        if (boundsObject == null)
            boundsObject = GetComponent<BoundsObjectZelGUI>();
    }
}
