using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.App.Scene;

/// <summary>The one switch for all interface input: it is on while the holder's object is active.</summary>
public sealed class EventSystemHolder : Component
{
    // The engine routes all interface input through its one event system, so the holder switches that instead of carrying one.
    public static EventSystemHolder? Instance { get; private set; }

    public static bool IsInputEnabled
    {
        get => Instance!.SceneObject.ActiveSelf;
        set
        {
            Instance!.SceneObject.SetActive(value);
            DebugSafe.LogFormat(DebugType.UI, "[EventSystemHolder] IsInputEnabled set to {0}", IsInputEnabled);
        }
    }

    public static void Reset() => EventSystem.Selected = null;

    public static bool IsPointerOverUIObject() => EventSystem.IsPointerOverWidget(Input.MousePosition);

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Log.Warning("Duplicate EventSystemHolder!");
            Destroy(SceneObject);
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnEnable() => RouteInput(true);

    protected override void OnDisable() => RouteInput(false);

    void RouteInput(bool isOn)
    {
        if (Instance == this)
            EventSystem.Enabled = isOn;
    }
}
