using Vornex.Engine.Canvas;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Vornex.Ui.Framework;

namespace Vornex.App.Scene;

// Small behaviours that a scene's recipe may give to an object. The editor's own helpers, its marker of where an object is
// referenced from (`ReferencedFrom`) and its alphabetical enumeration field (`EnumAlphabeticalSortedAttribute`, with its
// `ShowDelimitter` and `ShowTextField` flags, given as `showDelimitter` and `showTextField`), have no counterpart: scenes are
// built in code, with no editor. Nor has the key chain helper (`KeyChainHelper`), which is empty on Android too.

/// <summary>Scales its canvas with the height of a very wide screen, and with the width of any other.</summary>
public sealed class CanvasScalerConfigurator : Component
{
    protected override void OnCreate() => GetComponent<Canvas>()!.Match = Screen.Aspect >= UIUtils.WideRatio ? 1 : 0;
}

public sealed class QuitOnEscapeOrBack : Component
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
            Application.Quit();
    }
}

/// <summary>Sends a launch straight into the second scene back through the start-up.</summary>
public sealed class SceneLoadFixes : Component
{
    protected override void OnCreate()
    {
        if (Time.Now < 0.5f && Scenes.ActiveIndex == 1)
            Scenes.Load(0);
    }
}

public sealed class DonsDestroyOnLoad : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}

/// <summary>The first holder of effects outlives its scene, and any later one destroys itself.</summary>
public sealed class DontDestroyEffects : Component
{
    static DontDestroyEffects? instance;

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Destroy(SceneObject);
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
    }
}
