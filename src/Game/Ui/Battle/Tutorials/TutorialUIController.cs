/*
 * Owns the single tutorial hand, copied from a template and placed under whatever parent the
 * caller names. SpawnHand is reached through the singleton's Instance, which builds the controller
 * from the registered template, while the static members only look for an existing one.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>Holds the one pointing hand. Freeing or asking after it never creates the controller.</summary>
public sealed partial class TutorialUIController : SingletonGameObject<TutorialUIController>
{
    UITutorialHand _handTemplate = null!;
    UITutorialHand? _spawnedHand;

    /// <summary>
    /// Registered before any other use of the type, so the template is known by the time an
    /// instance is asked for.
    /// </summary>
    static TutorialUIController() => Templates.Register(TemplatePath, Template);

    public static bool HandInAction => TryInstance() is { } controller && controller._spawnedHand != null;

    /// <summary>The hand that is out, for the screens' scripts to follow.</summary>
    public static UITutorialHand? Hand => TryInstance() is { _spawnedHand: { } hand } && hand != null ? hand : null;

    public static void FreeHand()
    {
        if (TryInstance() is not { } controller || controller._spawnedHand == null)
            return;

        Destroy(controller._spawnedHand.SceneObject);
        // Cleared here so that HandInAction is false as soon as this returns.
        controller._spawnedHand = null;
    }

    public UITutorialHand? SpawnHand(Transform parent, Vector3 pos, bool isWorldPos, Vector2 offset, float rotate)
    {
        // The old hand goes first: once the field is overwritten, nothing here could free it.
        FreeHand();
        var copy = Instantiate(_handTemplate.SceneObject, parent);
        _spawnedHand = copy.GetComponent<UITutorialHand>();
        if (_spawnedHand != null)
            _spawnedHand.Setup(pos, isWorldPos, offset, rotate);
        // Null when the template's copy carries no UITutorialHand.
        return _spawnedHand;
    }

    static SceneObject Template()
    {
        var root = new SceneObject(nameof(TutorialUIController));
        root.AddComponent(new TutorialUIController { _handTemplate = Kit.Template<UITutorialHand>(UITutorialHand.Layout) });
        return root;
    }
}
