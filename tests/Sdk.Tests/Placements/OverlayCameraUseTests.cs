/*
 * Checks the use count that switches the overlay camera on and off, and which camera is picked as
 * the overlay. The count is static, so the counting test brings it to zero through Settle and
 * afterwards restores the value it found.
 */
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Objects;
using Zel.CrossPromo;

namespace Zel.Tests;

public class OverlayCameraUseTests : SdkTest
{
    // '+' a placement takes the overlay camera, '-' one lets it go. The count has no floor, so an early release is owed back.
    [Theory]
    [InlineData("+", 1, true)]
    [InlineData("++-", 1, true)]
    [InlineData("++--", 0, false)]
    [InlineData("-", -1, false)]
    [InlineData("-+", 0, false)]
    [InlineData("-++", 1, true)]
    public void The_overlay_camera_is_on_only_while_more_placements_took_it_than_let_it_go(string uses, int count, bool isOn)
    {
        // A camera already known to the controller is used; otherwise one is made under the name
        // it searches for.
        var camera = ZelCameraControler.QuelmiCamera ?? NamedCamera();
        int before = ZelCameraControler.Uses;
        Settle(0);
        try
        {
            foreach (char use in uses)
            {
                if (use == '+')
                    ZelCameraControler.EnableQuelmiCamera();
                else
                    ZelCameraControler.DisableQuelmiCamera();
            }

            Assert.Equal((count, isOn), (ZelCameraControler.Uses, camera.Enabled));
        }
        finally
        {
            Settle(before);
        }
    }

    [Fact]
    public void Of_two_running_cameras_with_the_overlay_name_the_later_one_is_the_overlay()
    {
        var (first, second) = (NamedCamera(), NamedCamera());

        Assert.Same(second, ZelCameraControler.FindQuelmiCamera());
        Assert.NotSame(first, ZelCameraControler.FindQuelmiCamera());
    }

    static Camera NamedCamera() => new SceneObject(ZelCameraControler.CameraName).AddComponent(new Camera { Orthographic = true });

    /// <summary>
    /// At most one loop runs: from 2 to 0 the first releases twice, from -1 to 0 the second takes
    /// once.
    /// </summary>
    static void Settle(int count)
    {
        while (ZelCameraControler.Uses > count)
            ZelCameraControler.DisableQuelmiCamera();
        while (ZelCameraControler.Uses < count)
            ZelCameraControler.EnableQuelmiCamera();
        // If the count already matches, neither loop runs and this is the only call that updates
        // the camera.
        ZelCameraControler.UpdateCamera();
    }
}
