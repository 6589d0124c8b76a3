using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Presentation;
using Vornex.Engine.Animation;
using Vornex.Engine.Audio;
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Settings;

namespace Vornex.Battle.Combat.View;

/// <summary>The battle camera. It follows the local tank inside the map's borders, and is turned round for the far team.</summary>
public sealed partial class TankCameraController : Component
{
    public const float FieldOfView = 39;

    public Camera? camera;
    public LayerMask defaultMask = LayerMask.All, lowQualityMask = LayerMask.All;
    public BorderSettings Borders = new();
    public ShakeSettings Shake = new();
    public LookSettgins Look = new();
    public SpeedSettings Speed = new();

    /// <summary>Two markings each: the first as the second team sees the pitch, the other as the first team does.</summary>
    public SceneObject[] footballFloorMySide = [], footballFloorOppSide = [];

    CameraShaker _shaker = null!;
    Transform camTransform = null!;
    Transform? currentTarget;
    public Player? FollowedPlayer;
    Vector3 currentCamOffset;
    Vector3 localEuler;
    float curCamSpeed;
    Vector3 velocity = Vector3.One;
    int localTeamIndex;
    bool isRotated;
    Vector3 old_shakePos;
    FrameTask? camSpeedCor;

    public static event Action<Player> FollowedPlayerChanged = delegate { };
    public static event Action CameraReady = delegate { };

    public static TankCameraController Instance { get; private set; } = null!;

    /// <summary>
    /// Whether the battle camera draws the effects' particles at half its resolution, apart from the scene, as
    /// <see cref="OffScreenParticleCamera"/> does (VORNEX_LOW_RES_PARTICLES=1). Off: on the software rasteriser its three
    /// full-screen passes cost more than the half-size particles save (in two back-to-back battle royales the median frame went
    /// from 24 to 54 ms and from 15 to 22 ms, the slowest in a hundred from 51 to 107 ms and from 38 to 92 ms),
    /// and our solid, flat-shaded particles come out blurred, lose their thinnest sparks and cast no shadows.
    /// </summary>
    public static bool LowResolutionParticles { get; set; } = Environment.GetEnvironmentVariable("VORNEX_LOW_RES_PARTICLES") == "1";

    /// <summary>The whole rig for a battle scene, looking at the origin. A map then sets its <see cref="Borders"/>.</summary>
    public static TankCameraController Create(Transform? parent = null)
    {
        var rig = new SceneObject("Battle Camera", parent) { Tag = Camera.MainTag };
        var look = new LookSettgins();
        rig.Transform.Position = new(0, look.defaultCamHeight, look.defaultCamOffset);
        rig.Transform.EulerAngles = look.defaultCameraEuler;
        rig.AddComponent<AudioListener>();
        var camera = rig.AddComponent(new Camera { FieldOfView = FieldOfView, NearClip = 5, FarClip = 90 });
        var sceneMask = LowResolutionParticles ? DrawEffectsApart(camera) : LayerMask.All;
        return rig.AddComponent(new TankCameraController
        {
            camera = camera,
            defaultMask = sceneMask,
            lowQualityMask = sceneMask,
            Look = look,
            Speed = new() { lerpMaxSpeed = 0.35f, lerpChangeSpeed = 0.5f },
        });
    }

    /// <summary>Leaves the effects' particles out of the camera's own picture, for an <see cref="OffScreenParticleCamera"/> to draw.</summary>
    /// <returns>The camera's culling mask now.</returns>
    public static LayerMask DrawEffectsApart(Camera camera)
    {
        camera.CullingMask = camera.CullingMask & ~LayerMask.Of(GameLayers.Effects);
        camera.SceneObject.AddComponent(new OffScreenParticleCamera
        {
            downsampleLayers = LayerMask.Of(GameLayers.Effects),
            downsampleDepthFastShader = Shader.Find(Shader.DownsampleDepthFast),
            compositeShader = Shader.Find(Shader.DepthAwareComposite),
        });
        return camera.CullingMask;
    }

    public Camera GetCam() => camera!;

    public void EnableCam(bool on) => GetCam().Enabled = on;

    public void RefreshCulling() => GetCam().CullingMask = LocalConfig.IsZozev ? lowQualityMask : defaultMask;

    public void ShakeYourBody() => ShakeBy(2);

    public void ShakeYourBodySmall() => ShakeBy(0.5f);

    public void SetCameraTarget(Player tank)
    {
        (FollowedPlayer, currentTarget) = (tank, tank.Transform);
        FollowedPlayerChanged(tank);
    }

    public void StartChangeCamSpeed()
    {
        StopChangeCamSpeed();
        camSpeedCor = StartTask(TightenFollowing());
    }

    public void StopChangeCamSpeed() => StopTask(camSpeedCor);

    protected override void OnCreate()
    {
        Instance = this;
        if (camera == null)
            camera = Camera.Main;
        camTransform = GetCam().Transform;
        _shaker = SceneObject.GetOrAddComponent<CameraShaker>();
        localEuler = camTransform.LocalEulerAngles;
        curCamSpeed = Speed.lerpMaxSpeed;
        EnableCam(true);
        RefreshCulling();
    }

    // After every tank has moved, or the one that is followed would judder.
    protected override void LateUpdate()
    {
        if (currentTarget == null)
            return;

        var desired = WithinBorders(currentTarget.Position + currentCamOffset) - old_shakePos + _shaker.PositionOffset;
        old_shakePos = _shaker.PositionOffset;
        camTransform.Rotation = Quaternion.Euler(localEuler) * Quaternion.Euler(_shaker.RotationOffset);
        camTransform.Position = curCamSpeed > 0 ? Vector3.SmoothDamp(camTransform.Position, desired, ref velocity, curCamSpeed) : desired;
    }

    Vector3 WithinBorders(Vector3 position)
    {
        var (zMin, zMax) = isRotated ? (Borders.yMinRotated, Borders.yMaxRotated) : (Borders.yMinNormal, Borders.yMaxNormal);
        return new(Mathf.Clamp(position.X, Borders.xMin, Borders.xMax), position.Y, Mathf.Clamp(position.Z, zMin, zMax));
    }

    void ShakeBy(float factor) => _shaker.ShakeOnce(Shake.magnitude * factor, Shake.roughness, Shake.fadeInTime, Shake.fadeOutTime);

    IEnumerator TightenFollowing()
    {
        for (float progress = 0; progress < 1;)
        {
            progress += Speed.lerpChangeSpeed * Time.DeltaTime;
            curCamSpeed = Mathf.Lerp(Speed.lerpMaxSpeed, 0, progress);
            yield return Wait.EndOfFrame;
        }
    }
}
