/*
 * Chooses one of six layouts by the screen's width divided by its height, then shows and hides it
 * for the ad provider. Initialize has to run before Show: it sets activeVariant and copies that
 * layout's widgets into the manager's own fields, where the provider puts the ad's texts and
 * pictures. Closing only clears the flag and raises the event; the objects stay active until Hide
 * is called.
 */
using System.Globalization;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;

namespace Zel.Ads.Display;

/// <summary>Picks the layout that suits the screen's shape, shows and hides it, and reports the player's closing it.</summary>
public sealed class NativeAdVariantManager : Component
{
    public Image? image, icon;
    public Button? button;
    public Label? title, socialContext, callToAction;

    public event Action? closeButtonPressedEvent;

    public NativeAdVariant? iPhone5Tall, iPhone5Wide, iPadTall, iPadWide, iPhoneTall, iPhoneWide;
    public SceneObject? background;
    public bool isVisible;
    public SceneObject? activeVariant;

    public void Initialize()
    {
        isVisible = false;
        float r = Screen.Width / (float)Screen.Height;
        Log.Info(r.ToString(CultureInfo.InvariantCulture));
        // 1920 by 1080 gives about 1.78 and picks iPhone5Wide; 768 by 1024 gives exactly 0.75 and
        // picks iPadTall. A ratio that fits no case, such as 2.0, takes iPhoneWide, or iPhoneTall
        // when the screen is taller than wide, and has no name to log.
        var (chosen, name) = r switch
        {
            0.75f => (iPadTall, "3:4"),
            > 1.2f and < 1.4f => (iPadWide, "4:3"),
            > 1.7f and < 1.8f => (iPhone5Wide, "16:9"),
            > 0.5f and < 0.6f => (iPhone5Tall, "9:16"),
            > 0.6f and < 0.7f => (iPhoneTall, "2:3"),
            > 1.49f and < 1.51f => (iPhoneWide, "3:2"),
            _ => (Screen.Width >= Screen.Height ? iPhoneWide : iPhoneTall, null),
        };
        if (name != null)
            Log.Info(name);
        // An unset layout field leaves the previous choice and its widgets in place.
        if (chosen == null)
            return;

        activeVariant = chosen.SceneObject;
        (image, icon, button) = (chosen.image, chosen.icon, chosen.button);
        (title, socialContext, callToAction) = (chosen.title, chosen.socialContext, chosen.callToAction);
    }

    public void Show()
    {
        isVisible = true;
        if (background != null)
        {
            background.SetActive(true);
            background.GetComponent<NativeAdBackgroundSetter>()?.Initialize();
        }

        if (activeVariant != null)
            activeVariant.SetActive(true);
    }

    public void Hide()
    {
        isVisible = false;
        if (background != null)
            background.SetActive(false);
        if (activeVariant != null)
            activeVariant.SetActive(false);
    }

    public void VariantCloseButtonPressed()
    {
        // Without a listener the flag stays set, so a held Escape key tries again on the next
        // frame.
        if (closeButtonPressedEvent == null)
            return;

        isVisible = false;
        closeButtonPressedEvent();
    }

    // Clearing the flag first makes one long press close the ad once.
    protected override void Update()
    {
        if (isVisible && Input.GetKey(Key.Escape))
            VariantCloseButtonPressed();
    }
}
