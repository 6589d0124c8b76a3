using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Battle.Combat.View;

public sealed partial class TankCameraController
{
    const float CloudShift = 0.8f;

    /// <summary>Places the camera for the local team, so that each team drives from the left of its own screen.</summary>
    public void OnGameWindowShown()
    {
        if (Player.Local is not { } local)
            return;

        int team = local.GetTeamIndex();
        isRotated = team != 0;
        if (team != localTeamIndex)
        {
            localTeamIndex = team;
            TurnScene();
        }

        curCamSpeed = 0;
        currentCamOffset = new(0, Look.defaultCamHeight, Look.defaultCamOffset);
        localEuler = Look.defaultCameraEuler;

        // Our arenas are built in code with no camera set near the starting tanks, so it starts over the tank, as over its team's
        // side in a scene laid out by hand: a glide from where the rig was made would first sweep across the arena.
        camTransform.SetPositionAndRotation(WithinBorders(local.Transform.Position + currentCamOffset), Quaternion.Euler(localEuler));
        if (NetworkManager.Instance.BattleType != BattleType.BattleRoyale)
            StartChangeCamSpeed();
        SetCameraTarget(local);
        CameraReady();

        if (NetworkManager.Instance.BattleType == BattleType.Football && team == 0)
        {
            ShowOnly(footballFloorOppSide, 0);
            ShowOnly(footballFloorMySide, 1);
        }
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => Player.Respawned += h, h => Player.Respawned -= h, OnRespawned);
        WhileEnabled.Listen(h => NetworkManager.RoundStarted += h, h => NetworkManager.RoundStarted -= h, OnRoundStarted);
    }

    static void ShowOnly(SceneObject[] markings, int shown)
    {
        for (int i = 0; i < markings.Length; i++)
            markings[i].SetActive(i == shown);
    }

    // The sun and the clouds turn with the camera, so both teams see the arena in the same light.
    void TurnScene()
    {
        Look.defaultCameraEuler.Y += 180;
        Look.defaultCamOffset = -Look.defaultCamOffset;

        var arena = SceneController.GetInstance();
        arena.gameLight.Transform.LocalEulerAngles += new Vector3(0, 180, 0);
        foreach (var cloud in arena.clouds)
        {
            cloud.Clear();
            cloud.Stop();
            cloud.Transform.Position += Vector3.Forward * (Look.defaultCamOffset * CloudShift);
            cloud.Play();
        }
    }

    void OnRespawned(Player tank)
    {
        if (!tank.IsMe)
            return;

        StartChangeCamSpeed();
        SetCameraTarget(tank);
    }

    void OnRoundStarted(int round)
    {
        if (Player.Local is { } local)
            SetCameraTarget(local);
    }
}
