using Vornex.Engine.Graphics.Cameras;
using Zel.Utils;

namespace Zel.CrossPromo;

/// <summary>Keeps the overlay camera on only while a placement uses it.</summary>
public static class ZelCameraControler
{
    public const string CameraName = "QuelmiCamera";

    static int cameraSemafor;
    static Camera? quelmiCamera;

    public static int Uses => cameraSemafor;

    /// <summary>
    /// The overlay camera. A switched-off camera is no longer among the running ones, so every placement takes it from here, where
    /// it is remembered, and never searches for it itself.
    /// </summary>
    public static Camera? QuelmiCamera
    {
        get
        {
            if (quelmiCamera == null)
                quelmiCamera = FindQuelmiCamera();
            return quelmiCamera;
        }
    }

    public static Camera? FindQuelmiCamera() => Camera.All.LastOrDefault(camera => camera.SceneObject.Name == CameraName);

    public static void UpdateCamera()
    {
        if (QuelmiCamera is { } camera)
            camera.Enabled = cameraSemafor > 0;
    }

    public static void EnableQuelmiCamera()
    {
        var camera = QuelmiCamera;
        cameraSemafor++;
        ZelLogger.Log($"ZelCameraControler EnableQuelmiCamera {cameraSemafor}", ZelLogLevel.LOW);
        if (cameraSemafor > 0 && camera != null)
            camera.Enabled = true;
    }

    public static void DisableQuelmiCamera()
    {
        var camera = QuelmiCamera;
        cameraSemafor--;
        ZelLogger.Log($"ZelCameraControler DisableQuelmiCamera {cameraSemafor}", ZelLogLevel.LOW);
        if (cameraSemafor < 1 && camera != null)
            camera.Enabled = false;
    }
}
