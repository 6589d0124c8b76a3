/*
 * Checks what one engine step does to a billboard's transform in front of a tilted main camera.
 * Board builds the camera and then the board in the test's world, and the tests read the board's
 * scale and rotation after Step.
 */
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Game.Tests.Hud;

public sealed class BillboardTests : TestWorld
{
    static readonly Quaternion Tilted = Quaternion.Euler(55, 30, 0);

    /// <summary>
    /// The board starts at scale 3, which none of the expected scales equals, so a scale that was
    /// written can be told from one left alone.
    /// </summary>
    static UIBillboard Board(Vector3 cameraAt, Vector3 boardAt, bool scaleWithDistance)
    {
        var eye = new SceneObject($"Eye {Guid.NewGuid()}") { Tag = Camera.MainTag };
        eye.AddComponent(new Camera());
        eye.Transform.SetPositionAndRotation(cameraAt, Tilted);

        var board = new SceneObject($"Board {Guid.NewGuid()}");
        board.Transform.Position = boardAt;
        board.Transform.LocalScale = new Vector3(3, 3, 3);
        return board.AddComponent(new UIBillboard { scaleWithDistance = scaleWithDistance, scaleMultiplier = 1 });
    }

    /// <summary>
    /// With a multiplier of 1 the scale is a hundredth of the distance: 20 units away gives 0.2, 40
    /// gives 0.4.
    /// </summary>
    [Theory]
    [InlineData(20, 0.2f)]
    [InlineData(40, 0.4f)]
    public void A_board_that_scales_grows_with_its_distance_and_faces_as_the_camera_does(float distance, float scale)
    {
        var board = Board(new Vector3(5, 0, 0), new Vector3(5, 0, distance), scaleWithDistance: true);
        Step();

        Assert.True(Vector3.Distance(Vector3.One * scale, board.Transform.LocalScale) < 1e-4f);
        Assert.True(Quaternion.Angle(Tilted, board.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void A_board_that_does_not_scale_only_turns()
    {
        var board = Board(Vector3.Zero, new Vector3(0, 0, 20), scaleWithDistance: false);
        Step();

        Assert.Equal(new Vector3(3, 3, 3), board.Transform.LocalScale);
        Assert.True(Quaternion.Angle(Tilted, board.Transform.Rotation) < 0.01f);
    }
}
