using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Placements;

/// <summary>
/// The rate-this-app prompt: five stars, and for three or fewer a second panel where the player may write instead. Its outcome is
/// one of three class-wide events.
/// </summary>
public sealed partial class ZelRTA : Component
{
    public const string Template = "Zelcore/RTA";

    // The dialog is drawn each frame, so flags stand for its objects.
    // Shows its visible part (`RTAParent`).
    bool rtaVisible;
    // Takes its input (`EventSystemComponent`).
    bool eventSystemActive;
    // Shows the message panel (`MailPanel`) in place of the stars panel (`StarsPanel`).
    bool isMailPanelShown;
    int litStars;
    // The message field's text.
    string MailMessage = "";
    byte starsNo;

    public static event AdAction? RateThisAppFailEvent;
    public static event AdAction<int>? RateThisAppSuccessEvent;
    public static event AdAction<int, string>? RateThisAppSuccessWithMailEvent;

    public bool IsVisible => rtaVisible;
    public bool IsMailPanelShown => isMailPanelShown;
    public int LitStars => litStars;

    /// <summary>
    /// The dialog of the scene, or a new one from its template. A closed prompt hides the dialog's object, and the next shows that
    /// one again: the template is made once.
    /// </summary>
    public static ZelRTA FindOrCreate(Transform? parent)
    {
        if (Scenes.FindAll<ZelRTA>(includeInactive: true).FirstOrDefault() is { } found)
            return found;

        var made = Instantiate(Templates.Of(Template, () => new SceneObject("RTA").AddComponent<ZelRTA>().SceneObject)).GetComponent<ZelRTA>()!;
        made.SceneObject.Name = "RTA";
        made.Transform.MoveUnder(parent);
        return made;
    }

    public void ShowRTA()
    {
        eventSystemActive = true;
        _pressed = null;
        SetVisibleStarsNumber(0);
        isMailPanelShown = false;
        rtaVisible = true;
    }

    public void HideRTA()
    {
        if (!rtaVisible)
            return;

        rtaVisible = false;
        eventSystemActive = false;
        SetVisibleStarsNumber(0);
    }

    public void SetVisibleStarsNumber(int n) => litStars = Math.Clamp(n, 0, 5);

    public void HandleStarClicked(int stars)
    {
        starsNo = (byte)stars;
        if (stars <= 3)
            ShowMailPanel();
        else
        {
            OnRateThisAppSuccessEvent(stars);
            HideRTA();
        }
    }

    public void ShowMailPanel() => isMailPanelShown = true;

    public void ReportStars(int stars)
    {
        OnRateThisAppSuccessEvent(stars);
        HideRTA();
    }

    public void SendMailPressed()
    {
        OnRateThisAppSuccessWithMailEvent(starsNo, MailMessage);
        HideRTA();
    }

    public void ExitButtonPressed()
    {
        HideRTA();
        OnRateThisAppFailEvent();
    }

    public static void OnRateThisAppFailEvent() => RateThisAppFailEvent?.Invoke();
    public static void OnRateThisAppSuccessEvent(int stars) => RateThisAppSuccessEvent?.Invoke(stars);
    public static void OnRateThisAppSuccessWithMailEvent(int stars, string text) => RateThisAppSuccessWithMailEvent?.Invoke(stars, text);

    protected override void Update()
    {
        if (rtaVisible && Input.GetKeyUp(Key.Escape))
        {
            HideRTA();
            OnRateThisAppFailEvent();
        }
    }
}
