/*
 * Draws the tester's provider list and turns its button presses into calls on the providers. Each
 * OnGui pass first renews the measures and styles if they are out of date, then draws either the
 * list or, before initialization has succeeded, a waiting screen. The rows choose their buttons
 * from the interfaces a provider implements and from the tag sets and banner tag kept by the
 * class's other half, whose ShowAd, HideBanner and Initialize do the work.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

public sealed partial class ZelProvidersGUI
{
    const string providerColumnTitle = "Provider", initializedColumnTitle = "Initialized", availableColumnTitle = "Available";
    const string testShowColumnTitle = "TEST SHOW (BETA)";
    /// <summary>
    /// Shares of the screen, which PrepareStyles turns into whole pixels: at a height of 1000 the
    /// list starts at 150, is 700 high and has rows of 80.
    /// </summary>
    const float guiStartHeightFactor = 0.15f, fieldHeightFactor = 0.08f, guiWidthFactor = 0.8f, guiHeightFactor = 0.7f;
    const float labelWidthFactor = 0.11f, backgroundOpacity = 0.85f;

    readonly Color backgroundColor = new(0, 1, 1, 1);
    int guiStartHeight, fieldHeight, guiHeight, guiWidth, labelWidth;
    float scrollPosition;
    /// <summary>
    /// The orientation the styles were last measured for; OnGui compares it with the current one.
    /// </summary>
    ScreenOrientation orientation;
    Sprite? backgroundTexture;
    GuiStyle? guiStyleBox, guiStyleButton, guiStyleHeader, guiStyleFieldProvider;
    GuiStyle? guiStyleFieldInitializedT, guiStyleFieldInitializedF, guiStyleFieldAvailableT, guiStyleFieldAvailableF;

    /// <summary>Gives a style a background of the colour at the viewer's opacity, centred text and the font size; the rest it keeps.</summary>
    public static GuiStyle InitializeStyle(GuiStyle style, Color color, int fontSize)
    {
        var fill = new Sprite("fill", Vector2.One, ZelUtils.CreateColorTexture(color, backgroundOpacity));
        return style with { Normal = style.Normal with { Background = fill }, Alignment = Anchor.Center, FontSize = fontSize };
    }

    protected override void OnGui()
    {
        // While an ad covers the screen the list stays open but undrawn; the event handlers in the
        // other half clear adIsDisplayed to bring it back.
        if (hidden || adIsDisplayed)
            return;

        // True on the first pass too, so the styles exist before anything below uses them.
        if (Screen.Orientation != orientation || !stylesInitialized)
        {
            orientation = Screen.Orientation;
            PrepareStyles();
        }

        Gui.Depth = 1;
        if (initialized)
            DrawList();
        else
            DrawWaiting();

        // Offered in both states, since RefreshProviders either reads the lists anew or tries to
        // initialize. It sits in the right fifth of the screen, which the list's area leaves free.
        if (Gui.Button(Zelcore.MakeRect(0.8f, 0.15f, 0.2f, 0.1f, noRoundToInt: true), "Refresh Providers", guiStyleButton))
            RefreshProviders();
    }

    void PrepareStyles()
    {
        var (w, h) = (Screen.Width, Screen.Height);
        (guiStartHeight, fieldHeight, guiHeight) = ((int)(guiStartHeightFactor * h), (int)(fieldHeightFactor * h), (int)(guiHeightFactor * h));
        (guiWidth, labelWidth) = ((int)(guiWidthFactor * w), (int)(labelWidthFactor * w));
        int fontSize = ZelDeviceInfo.GetFontSizeForGUI();
        // Made once and kept, because unlike the sizes it does not depend on the screen.
        backgroundTexture ??= new Sprite("fill", Vector2.One, ZelUtils.CreateColorTexture(backgroundColor, backgroundOpacity));
        var skin = Gui.Skin;
        // Only the background is replaced; the text keeps the skin's colour.
        guiStyleBox = ZelUtils.CreateStyle(skin.Box, fontSize) with { Normal = new(backgroundTexture, skin.Box.Normal.TextColor) };
        guiStyleButton = ZelUtils.CreateStyle(skin.Button, fontSize);
        var label = ZelUtils.CreateStyle(skin.Label, Color.Black, Anchor.Center) with { FontSize = fontSize };
        (guiStyleHeader, guiStyleFieldProvider) = (label, label);
        // The two status columns share one style per value, green for TRUE and red for FALSE.
        guiStyleFieldInitializedT = guiStyleFieldAvailableT = ZelUtils.CreateStyle(label, Color.Green, Color.Black, Anchor.Center) with { FontSize = fontSize };
        guiStyleFieldInitializedF = guiStyleFieldAvailableF = ZelUtils.CreateStyle(label, Color.Red, Color.Black, Anchor.Center) with { FontSize = fontSize };
        stylesInitialized = true;
    }

    /// <summary>
    /// Tells apart the two reasons for having no list. Before Zel is ready the tester can start it
    /// again, and its ready event then runs Initialize; once it is ready, Initialize can only have
    /// failed for want of the registry, and is retried by hand.
    /// </summary>
    void DrawWaiting()
    {
        if (!Zelcore.IsZelcoreReady)
        {
            Gui.Label(Zelcore.MakeRect(0.4f, 0.35f, 0.3f, 0.1f), "Waiting for Zel ready event", guiStyleHeader);
            if (Gui.Button(Zelcore.MakeRect(0.4f, 0.4f, 0.3f, 0.1f), "Start Zel again", guiStyleButton))
                Zelcore.StartZelcore();
            return;
        }

        Gui.Label(Zelcore.MakeRect(0.45f, 0.35f, 0.2f, 0.1f), "Not initialized", guiStyleHeader);
        if (Gui.Button(Zelcore.MakeRect(0.4f, 0.4f, 0.2f, 0.1f), "Initialize again", guiStyleButton))
            Initialize();
    }

    void DrawList()
    {
        Gui.Box(new Rect(0, guiStartHeight, Screen.Width, guiHeight), "", guiStyleBox);
        // The area is narrower than the box behind it, guiWidth against the full screen. It closes
        // at the end of the method, after the row and the scroll view inside it.
        using var area = GuiLayout.Area(new Rect(0, guiStartHeight, guiWidth, guiHeight));
        using (GuiLayout.Row())
        {
            GuiLayout.Label(providerColumnTitle, guiStyleHeader, labelWidth, fieldHeight);
            GuiLayout.Label(initializedColumnTitle, guiStyleHeader, labelWidth, fieldHeight);
            GuiLayout.Label(availableColumnTitle, guiStyleHeader, labelWidth, fieldHeight);
            GuiLayout.Label(testShowColumnTitle, guiStyleHeader, height: fieldHeight);
        }

        // The header row lies outside the scroll view and so stays in place while the providers
        // scroll.
        using (GuiLayout.ScrollView(ref scrollPosition))
        {
            // Runs over a copy, so that a change to the dictionary while a row's button is handled
            // cannot break the loop.
            foreach (var (tag, provider) in providers.ToList())
                DrawCreated(tag, provider);
            // These tags have no provider object to ask, so both values are fixed texts and the
            // rows have no buttons.
            foreach (string tag in providersData.Keys)
            {
                using (GuiLayout.Row())
                {
                    GuiLayout.TextField(tag, guiStyleFieldProvider, labelWidth, fieldHeight);
                    GuiLayout.Label("FALSE", guiStyleFieldInitializedF, labelWidth, fieldHeight);
                    GuiLayout.Label("TRUE", guiStyleFieldAvailableT, labelWidth, fieldHeight);
                }
            }
        }
    }

    void DrawCreated(string tag, IProvider provider)
    {
        using var row = GuiLayout.Row();
        GuiLayout.TextField(tag, guiStyleFieldProvider, labelWidth, fieldHeight);
        GuiLayout.Label("TRUE", guiStyleFieldInitializedT, labelWidth, fieldHeight);
        // Read once, so that the text, its colour and the buttons agree within a pass.
        bool enabled = provider.IsProviderEnable;
        GuiLayout.Label(enabled ? "TRUE" : "FALSE", enabled ? guiStyleFieldAvailableT : guiStyleFieldAvailableF, labelWidth, fieldHeight);
        if (!enabled)
            return;

        // The three checks are independent: a provider that implements several of the interfaces
        // gets a button for each.
        if (provider is IAdsProvider)
            DrawInterstitialButton(tag, provider);
        if (provider is IBannerProvider)
            DrawBannerButton(tag, provider);
        if (provider is IVideoAds video)
            DrawVideoButton(tag, video);
    }

    void DrawInterstitialButton(string tag, IProvider provider)
    {
        // A provider that can cache must first be asked to; its button turns into Show AD once
        // RefreshCachedStatus has seen the ad arrive and added the tag to cachedAds. One without
        // ICachedInterstitial can be shown at once.
        if (provider is ICachedInterstitial cached && !cachedAds.Contains(tag))
        {
            if (Button("Cache AD"))
            {
                adsToCache.Add(tag);
                ZelLogger.Log($"CacheAd: {tag}", this);
                cached.CacheInterstitial(adVariant);
            }
        }
        else if (Button("Show AD"))
        {
            ShowAd(tag, provider, ZelAdType.interstitial);
            // Removed whether or not the ad was shown, so the next step for a caching provider is
            // to cache again or be found cached by the next poll.
            cachedAds.Remove(tag);
        }
    }

    void DrawBannerButton(string tag, IProvider provider)
    {
        // One tag serves the whole list: while any banner is up, each banner provider's row offers
        // Hide, and pressing it hides that one banner, whichever row it is in.
        if (bannerShown == "")
        {
            if (Button("Show BANNER"))
                ShowAd(tag, provider, ZelAdType.banner);
        }
        else if (Button("Hide BANNER"))
        {
            HideBanner();
        }
    }

    void DrawVideoButton(string tag, IVideoAds video)
    {
        // CacheVideo does not change this set itself. The tag enters it in RefreshCachedStatus,
        // once the provider reports a video, and leaves it when ShowAd has started one.
        if (availableVideoProviders.Contains(tag))
        {
            // The cast holds because DrawCreated got this object as an IProvider.
            if (Button("Show VIDEO"))
                ShowAd(tag, (IProvider)video, ZelAdType.video);
        }
        else if (Button("Cache VIDEO"))
        {
            video.CacheVideo(adVariant);
        }
    }

    bool Button(string text) => GuiLayout.Button(text, guiStyleButton, height: fieldHeight);
}
