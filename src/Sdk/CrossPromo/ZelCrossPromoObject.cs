using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.CrossPromo;

/// <summary>
/// Draws one cross-promotion creative over the game on the overlay camera, in one of four layouts, and reports what the player did
/// with it. It owns the picture that it is given and frees it when the creative goes, unless the resource cache holds it.
/// </summary>
public sealed partial class ZelCrossPromoObject : Component
{
    /// <summary>The display that the engine woke last.</summary>
    public static ZelCrossPromoObject? Instance;

    public ZelCrossPromoQuad getItCollider = null!, closeCollider = null!, dimnessCollider = null!;

    Vector3 closeColliderPosition;
    Camera? zelCamera;
    Vector3 interstitialScale, dimnessScale, redCrossScale;
    ZelCrossPromoCreative? creative;
    string location = "";
    int solluxWidth, solluxHeight;
    float solluxAspect;
    bool isDisplayed;

    public event AdAction<string, ZelCrossPromoApplication>? InterstitialClickEvent, InterstitialCloseEvent, InterstitialFailEvent;
    public event AdAction<string, ZelCrossPromoApplication>? BannerClickEvent, BannerFailEvent, BannerHideEvent;

    // Behind an event that nothing raises: a field-like one would not build (CS0067).
    AdAction<string, ZelCrossPromoApplication>? _bannerClose;

    /// <summary>A banner has no close control, so nothing here raises it; its listeners are kept all the same.</summary>
    public event AdAction<string, ZelCrossPromoApplication>? BannerCloseEvent
    {
        add => _bannerClose += value;
        remove => _bannerClose -= value;
    }

    public event AdAction<string, ZelCrossPromoApplication>? ScreenAdClickEvent, ScreenAdFailEvent, ScreenAdHideEvent;

    public bool IsDisplayed => isDisplayed;
    public ZelCrossPromoCreative? Creative => creative;

    /// <summary>Whether this very creative is the one on the screen.</summary>
    public bool IsShowing(ZelCrossPromoCreative shown) => isDisplayed && creative == shown;

    internal static SceneObject Build()
    {
        var root = new SceneObject("CrossPromo");
        var display = root.AddComponent<ZelCrossPromoObject>();
        display.getItCollider = root.Transform.AddChild<ZelCrossPromoQuad>("GetIt");
        display.closeCollider = root.Transform.AddChild<ZelCrossPromoQuad>("Close");
        display.dimnessCollider = root.Transform.AddChild<ZelCrossPromoQuad>("Dimness");
        foreach (var quad in new[] { display.getItCollider, display.closeCollider, display.dimnessCollider })
            quad.SceneObject.Layer = 31;
        return root;
    }

    protected override void OnCreate()
    {
        Instance = this;
        getItCollider.TouchDown += () => ZelLogger.Log("CROSS PROMO TOUCH DOWN");
        closeCollider.TouchDown += () => ZelLogger.Log("RED CROSS TOUCH DOWN");
        dimnessCollider.TouchDown += () => ZelLogger.Log("DIMNESS TOUCH DOWN");
        getItCollider.TouchUp += HandleTouchUpInterestital;
        closeCollider.TouchUp += HandleTouchUpRedCross;
        dimnessCollider.TouchUp += HandleTouchUpDimness;
    }

    public void Initialize()
    {
        zelCamera = ZelCameraControler.QuelmiCamera;
        if (zelCamera != null)
        {
            Transform.SetParent(zelCamera.Transform);
            Transform.LocalPosition = new Vector3(0, 0, 5);
        }

        closeColliderPosition = new Vector3(closeCollider.Position.X, closeCollider.Position.Y, closeCollider.Depth);
        InitialCalculation();
        if (Zelcore.IsZelcoreReady)
            SetConfiguration();
        PlatformZelcore.ConfigurationWasChangedEvent += SetConfiguration;
    }

    public void SetConfiguration()
    {
        if (Zelcore.GetRemoteParameter("ZEL_DIMNESS_IS_COLLIDER") == "FALSE")
            dimnessCollider.ClearTouches();
    }

    float OrthoSize => zelCamera != null ? zelCamera.OrthographicSize : Screen.Height / 2f;
    float Aspect => zelCamera != null ? zelCamera.Aspect : (float)Screen.Width / Screen.Height;

    void InitialCalculation()
    {
        (solluxWidth, solluxHeight, solluxAspect) = (Screen.Width, Screen.Height, Aspect);
        closeCollider.Position = CornerPoint();
        float o = OrthoSize, a = Aspect;
        interstitialScale = dimnessScale = new Vector3(2 * o * a, 2 * o, 1);
        redCrossScale = new Vector3(0.2f * o * a, 0.2f * o * a, 1);
        getItCollider.SetZeroSize();
        closeCollider.SetZeroSize();
        dimnessCollider.SetZeroSize();
    }

    /// <summary>The close button's corner, from a screen point (origin bottom left) to the camera's world.</summary>
    static Vector2 CornerPoint()
    {
        float width = Screen.Width, height = Screen.Height;
        var point = width >= height ? new Vector2(0.95f * width, height - 0.05f * width) : new Vector2(0.95f * width, 0.95f * height);
        return point - new Vector2(width, height) / 2;
    }

    bool IsScreenSizeChange => Screen.Width != solluxWidth || Screen.Height != solluxHeight || Aspect != solluxAspect;

    public void UpdateSize()
    {
        if (!IsScreenSizeChange || !isDisplayed)
            return;

        ZelLogger.Log("UpdateSize");
        InitialCalculation();
        SetCorrectObjectSizeAndPos();
    }

    IEnumerator SizeWatcher()
    {
        float start = Time.UnscaledNow;
        while (Time.UnscaledNow - start < 3)
        {
            yield return Wait.EndOfFrame;
            UpdateSize();
        }
    }
}
