/*
 * Builds the overlay camera and fits its orthographic size to the screen's height. Initialize
 * publishes the component as Instance and starts a run of repeated checks. The static methods ask
 * Instance for a further check, at once or two frame ends later, and do nothing while there is
 * none. These paths end in RecalculateSizeNow, which also has the cross-promotion display update
 * its size when the camera's has changed.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Utils;

namespace Zel.CrossPromo;

/// <summary>Keeps the overlay camera at one world unit to one pixel: its orthographic size is half the screen's height.</summary>
public sealed class QuelmiCameraScript : Component
{
    public static QuelmiCameraScript? Instance;

    Camera? quelmiCamera;

    /// <summary>The overlay camera of the layer, made once: drawn over everything, and switched off until a placement uses it.</summary>
    public static Camera Create(Transform? parent)
    {
        // ZelCameraControler finds the camera by this name.
        var made = new SceneObject(ZelCameraControler.CameraName);
        made.Transform.MoveUnder(parent);
        var camera = made.AddComponent<Camera>();
        (camera.Orthographic, camera.IsOverlay, camera.Clear, camera.Depth) = (true, true, CameraClear.DepthOnly, 100);
        camera.CullingMask = LayerMask.Of(31);
        // Added after the camera, which Initialize takes from the same object.
        made.AddComponent<QuelmiCameraScript>();
        return camera;
    }

    protected override void OnCreate() => Initialize();

    void Initialize()
    {
        Instance = this;
        quelmiCamera = GetComponent<Camera>();
        StartTask(RecalculateSizeRepeatCor());
    }

    public static void RecalculateCameraSize()
    {
        if (Instance != null)
            Instance.StartTask(Instance.RecalculateSizeCoroutine());
    }

    public static void RecalculateCameraSizeNow()
    {
        if (Instance != null)
            Instance.RecalculateSizeNow();
    }

    IEnumerator RecalculateSizeRepeatCor()
    {
        // Fifty checks 0.1 seconds apart follow the screen for about five seconds; a later change
        // is noticed when one of the recalculating methods is called.
        for (int i = 0; i < 50; i++)
        {
            RecalculateSizeNow();
            yield return Wait.Seconds(0.1f);
        }
    }

    IEnumerator RecalculateSizeCoroutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        RecalculateSizeNow();
    }

    public void RecalculateSizeNow()
    {
        float size = Screen.Height / 2;
        // An unchanged size ends here, so UpdateSize runs just when the camera's size really
        // changes.
        if (quelmiCamera == null || quelmiCamera.OrthographicSize == size)
            return;

        ZelLogger.Log($"Screen size changed. New camera size: {size} (was: {quelmiCamera.OrthographicSize}). Time: {Time.Now}", this);
        quelmiCamera.OrthographicSize = size;
        if (ZelCrossPromoObject.Instance != null)
            ZelCrossPromoObject.Instance.UpdateSize();
    }
}
