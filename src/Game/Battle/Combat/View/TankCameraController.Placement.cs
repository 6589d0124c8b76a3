namespace Vornex.Battle.Combat;

public sealed partial class TankCameraController
{
    // TODO: TankCameraController places itself for the local team.
    public void OnGameWindowShown()
    {
        (currentCamOffset, isRotated) = (default, localTeamIndex++ != 0);
        CameraReady();
    }
}
