/*
 * Holds the state of the layer's own banners and decides which one is up. Which banner shows is
 * kept as the active flags of scene objects, which the drawing and tap code read every frame. The
 * show methods first call SetBanners, which turns everything off, and then activate one object, so
 * the order of those two steps matters. A tap ends in CloseButtonClicked or BannerClicked, and
 * OnEndOfFullscreenAd then tells listeners that a full-screen banner is gone. Separately, digit
 * strings become step lists in UpdateSequences, and SeqAction plays one step per call.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Placements;

public delegate void QuelmiBannerDelegate();

/// <summary>The layer's own ad surface: a full-screen banner with a close button, and a small banner placed in reference points.</summary>
public sealed partial class QuelmiBanner : Component
{
    public const string Template = "Zelcore/QuelmiBannerAll";

    public enum InterestitialProvider { Qelvo = 0, RM = 1, CB = 2, PH = 3, IA = 4, MP = 5, MM = 6, BP = 7, AL = 8, whatever = 9 }
    public enum DeviceType { IPAD2 = 0, IPAD3 = 1, IPHONE3GS = 2, IPHONE4 = 3 }
    public enum SEQ_TYPE { MORE_SCREEN = 0, MAIN_MENU = 1, BACKGROUND = 2 }

    public InterestitialProvider interestitialProvider = InterestitialProvider.whatever;

    // The template's objects: which of them are active is what the banners show, and the anchor's local position and scale
    // place the small banner in shares of the backdrop. The close button lies on the full-screen banner, so it is up with it.
    public SceneObject QuelmiFullScreenBanner = null!, QuelmiSmallBanner = null!, QuelmiSmallBannerTopLeftPoint = null!;
    public SceneObject QuelmiCloseButton = null!, QuelmiScreen = null!;

    public bool QuelmiBannersOn;
    public string QuelmiPopUpTitle = "QuelmiPopUpTitle", QuelmiPopUpText = "QuelmiPopUpText";
    /// <summary>
    /// Update writes the tap here in mouse coordinates; TapRay flips it before comparing it with
    /// the drawn rectangles.
    /// </summary>
    public Vector3 position;
    /// <summary>
    /// Set by the first hit of a press and cleared by Update once the finger is up, so holding the
    /// finger down cannot hit twice.
    /// </summary>
    public bool buttonHitted;
    /// <summary>
    /// The reference size in points that banner places are divided by. SetScreenSize replaces both
    /// figures together with the backdrop's scale, so the three must stay in step.
    /// </summary>
    public float actWidth = 480, actHeight = 320;
    public string moreScreenSeqString = "", backgroundSeqString = "", mainMenuSeqString = "";
    /// <summary>
    /// Filled from the strings above by UpdateSequences; setting a string alone changes nothing
    /// that SeqAction plays.
    /// </summary>
    public int[] moreScreenSeq = [], backgroundSeq = [], mainMenuSeq = [];
    /// <summary>
    /// The index of the next step. After the last step it equals the sequence's length, and the
    /// next SeqAction wraps it to 0.
    /// </summary>
    public int moreScreenSeqPos, backgroundSeqPos, mainMenuSeqPos;
    public DeviceType actDeviceType = DeviceType.IPAD2;
    public bool landscapeOrientation = true;

    public event QuelmiBannerDelegate? EndOfFullscreenAdEvent;

    static QuelmiBanner? instance;

    /// <summary>
    /// The found banner is kept; while there is none, each read searches the scenes again and may
    /// give null.
    /// </summary>
    public static QuelmiBanner? Instance => instance != null ? instance : instance = Scenes.Find<QuelmiBanner>();

    public bool IsFullScreenShown => QuelmiFullScreenBanner.ActiveSelf;
    public bool IsSmallBannerShown => QuelmiSmallBannerTopLeftPoint.ActiveSelf;

    internal static SceneObject Build()
    {
        var root = new SceneObject("QuelmiBannerAll");
        var banner = root.AddComponent<QuelmiBanner>();
        banner.QuelmiFullScreenBanner = Part(root.Transform, nameof(QuelmiFullScreenBanner));
        banner.QuelmiCloseButton = Part(banner.QuelmiFullScreenBanner.Transform, nameof(QuelmiCloseButton));
        banner.QuelmiSmallBanner = Part(root.Transform, nameof(QuelmiSmallBanner));
        banner.QuelmiSmallBannerTopLeftPoint = Part(root.Transform, nameof(QuelmiSmallBannerTopLeftPoint));
        banner.QuelmiScreen = Part(root.Transform, nameof(QuelmiScreen));
        // The same 3 by 2 shape that SetScreenSize picks for a landscape phone, matching the
        // default reference size of 480 by 320.
        banner.QuelmiScreen.Transform.LocalScale = new Vector3(3, 2, 0.1f);
        return root;
    }

    static SceneObject Part(Transform parent, string name)
    {
        var part = new SceneObject(name);
        part.Transform.SetParent(parent);
        return part;
    }

    protected override void OnCreate()
    {
        // Either side may match and the first match wins, so 960 by 640 is IPHONE4 whichever way
        // it is held. A size such as 1136 by 640 matches nothing and keeps the field's value,
        // which is IPAD2 unless it was set otherwise.
        actDeviceType = (Screen.Width, Screen.Height) switch
        {
            (480, _) or (_, 480) => DeviceType.IPHONE3GS,
            (960, _) or (_, 960) => DeviceType.IPHONE4,
            (1024, _) or (_, 1024) => DeviceType.IPAD2,
            (2048, _) or (_, 2048) => DeviceType.IPAD3,
            _ => actDeviceType,
        };
        SceneObject.KeepAcrossScenes();
        // The template sizes itself for the screen it wakes on, so that reference points land on it.
        landscapeOrientation = Screen.Width >= Screen.Height;
        // Reads both the device class and the orientation, so it has to come after them.
        SetScreenSize();
        // Starts with every banner off, whatever the template's objects were set to.
        CloseButtonClicked();
    }

    public bool IsTablet => actDeviceType is DeviceType.IPAD2 or DeviceType.IPAD3;

    public void ShowFullScreen()
    {
        ZelLogger.Log("ShowFullScreen");
        // Has to come before the activation below, because it switches this banner off even when
        // passed true.
        SetBanners(true);
        QuelmiFullScreenBanner.SetActive(true);
    }

    public void ShowSmallBanner()
    {
        ZelLogger.Log("ShowSmallBanner");
        var (left, top, width, height) = StandardPlace(landscapeOrientation, atTop: false);
        ShowSmallBannerWithSpecificPosition(left, top, width, height);
    }

    /// <summary>
    /// Gives a place in reference points from the top left. The phone places end on the bottom
    /// edge: 270 + 50 = 320 in landscape and 430 + 50 = 480 in portrait. With atTop only the second
    /// item, the top, changes to 0.
    /// </summary>
    public (float left, float top, float width, float height) StandardPlace(bool landscape, bool atTop)
    {
        var place = (IsTablet, landscape) switch
        {
            (false, true) => (80f, 270f, 320f, 50f),
            (false, false) => (0f, 430f, 320f, 50f),
            (true, true) => (20f, 350f, 728f, 90f),
            (true, false) => (20f, 934f, 728f, 90f),
        };
        return atTop ? place with { Item2 = 0 } : place;
    }

    public void ShowSmallBannerWithSpecificPosition(float left, float top, float width, float height)
    {
        SetBanners(true);
        var anchor = QuelmiSmallBannerTopLeftPoint;
        anchor.SetActive(true);
        // Stored as shares of the reference size, with the top negated because local Y grows
        // upwards; SmallOnScreen subtracts it again. On 480 by 320, left 100 and top 175 become
        // about 0.208 and -0.547. The shares are not worked out again if the reference size
        // changes later.
        anchor.Transform.LocalPosition = new Vector3(left / actWidth, -top / actHeight, anchor.Transform.LocalPosition.Z);
        anchor.Transform.LocalScale = new Vector3(width / actWidth, height / actHeight, anchor.Transform.LocalScale.Z);
    }

    public void HideSmallBanner()
    {
        ZelLogger.Log("HideSmallBanner");
        SetBanners(false);
    }

    /// <summary>
    /// Does not raise the end-of-ad event: TapRay raises it itself, so the call from OnCreate ends
    /// no ad.
    /// </summary>
    public void CloseButtonClicked()
    {
        ZelLogger.Log("CloseButtonClicked");
        SetBanners(false);
    }

    public void BannerClicked()
    {
        // The game runs as on a phone, never in an editor, so the editor's own line ("BannerClicked in Editor") is never the one written.
        ZelLogger.Log("BannerClicked but not in editor");
        CloseButtonClicked();
    }

    /// <summary>
    /// The status is only logged and recorded; all three objects go off either way, which keeps the
    /// full-screen and small banners from showing together.
    /// </summary>
    public void SetBanners(bool status)
    {
        ZelLogger.Log($"SetBanners: {(status ? "True" : "False")}");
        QuelmiBannersOn = status;
        QuelmiSmallBanner.SetActive(false);
        QuelmiFullScreenBanner.SetActive(false);
        QuelmiSmallBannerTopLeftPoint.SetActive(false);
        // The backdrop has no renderer to switch off: it is never drawn, only measured.
    }

    public void ShowPopUp() => ZelLogger.Log("Quelmi ShowPopUp");

    public void OnEndOfFullscreenAd() => EndOfFullscreenAdEvent?.Invoke();

    /// <summary>
    /// The positions are left as they are. If a new sequence is shorter than its position,
    /// SeqAction starts it from 0.
    /// </summary>
    public void UpdateSequences() => (moreScreenSeq, backgroundSeq, mainMenuSeq) = (SeqReader(moreScreenSeqString), SeqReader(backgroundSeqString), SeqReader(mainMenuSeqString));

    /// <summary>
    /// Each character is one step, so "122" gives 1, 2, 2. A character without a numeric value
    /// gives -1, which SeqAction plays as its default step, and an empty string gives no steps.
    /// </summary>
    public static int[] SeqReader(string text) => [.. text.Select(step => (int)char.GetNumericValue(step))];

    public void SeqAction(SEQ_TYPE type)
    {
        if (!Enum.IsDefined(type))
            return;

        var sequence = type switch { SEQ_TYPE.MORE_SCREEN => moreScreenSeq, SEQ_TYPE.MAIN_MENU => mainMenuSeq, _ => backgroundSeq };
        int at = type switch { SEQ_TYPE.MORE_SCREEN => moreScreenSeqPos, SEQ_TYPE.MAIN_MENU => mainMenuSeqPos, _ => backgroundSeqPos };
        if (at >= sequence.Length)
            at = 0;
        // An empty sequence has no step to play, yet its turn still passes: a sequence given later starts one step on.
        if (sequence.Length > 0)
            SeqAction(type, at, sequence);
        // Stored unwrapped: with three steps the calls play 0, 1, 2 and leave 3, and the fourth
        // call starts again at 0.
        at++;
        if (type == SEQ_TYPE.MORE_SCREEN)
            moreScreenSeqPos = at;
        else if (type == SEQ_TYPE.MAIN_MENU)
            mainMenuSeqPos = at;
        else
            backgroundSeqPos = at;
    }

    /// <summary>
    /// Plays one step without moving any turn. The position must lie inside the sequence, or the
    /// indexing throws; it hides the field of the same name.
    /// </summary>
    public void SeqAction(SEQ_TYPE type, int position, int[] sequence)
    {
        // A null action means that the step is only logged. Step 4 and any number outside 0 to 5
        // show the full-screen banner, except for MORE_SCREEN, where they too are only logged.
        var (message, show) = sequence[position] switch
        {
            0 => ("Banner Off", (Action?)null),
            1 => ("RevMob fullScreen", ShowFullScreen),
            2 => ("RevMob popUp", ShowPopUp),
            3 => ("Chartboost MoreScreen", null),
            4 => ("RevMob AdLink", type == SEQ_TYPE.MORE_SCREEN ? null : ShowFullScreen),
            5 => ("Chartboost Interstitial", null),
            _ => ("Default: RevMob AdLink", type == SEQ_TYPE.MORE_SCREEN ? null : ShowFullScreen),
        };
        ZelLogger.Log($"!!!\t{message}");
        show?.Invoke();
    }
}
