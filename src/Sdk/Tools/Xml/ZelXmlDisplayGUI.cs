namespace Zel.Tools;

/// <summary>Shows keys and values as a read-only table under the tester menu's buttons.</summary>
public sealed class ZelXmlDisplayGUI : Component
{
    const string version = "1.4.0";
    const float guiStartHeightRatio = 0.15f, headerHeightRatio = 0.04f, fieldHeightRatio = 0.04f, listHeightRatio = 0.74f;
    const float scrollBarWidthRatio = 0.06f, keyColumnWidthRatio = 0.35f, valueColumnWidthRatio = 0.55f, backgroundOpacity = 0.9f;

    readonly Color backgroundColor = new(0, 0.5f, 0.5f, 0.9f);
    int guiStartHeight, headerHeight, fieldHeight, listHeight, listWidth, scrollbarWidth, keyColumnWidth, valueColumnWidth;
    bool show, stylesReady, recalculating;
    ScreenOrientation screenOrientation;
    float scrollPosition;
    Rect backgroundRect;
    GuiStyle? fieldStyle, backgroundStyle;
    SortedDictionary<string, string> sortedDictionary = new(StringComparer.CurrentCulture);
    string[] dictKeys = [];

    public string headerKey { get; private set; } = "KEY";
    public string headerValue { get; private set; } = "VALUE";
    public bool IsShown => show;
    public IReadOnlyList<string> Keys => dictKeys;

    public void Show(Dictionary<string, string>? dict, string headerKey, string headerValue)
    {
        ZelLogger.Log("v." + version + " Show: " + headerKey + " - " + headerValue, this);
        (this.headerKey, this.headerValue) = (headerKey, headerValue);
        if (dict is null)
        {
            ZelLogger.Log("PLIST is NULL!", this);
            return;
        }

        sortedDictionary = new(dict, StringComparer.CurrentCulture);
        dictKeys = [.. sortedDictionary.Keys];
        RecalculateSizeNow();
        show = true;
    }

    public void Show(Dictionary<string, string>? dict) => Show(dict, headerKey, headerValue);

    public void Hide()
    {
        ZelLogger.Log("Hide", ZelLogLevel.LOW, this);
        show = false;
        stylesReady = false;
    }

    /// <summary>Rows of keys that name an address are twice as high, for the long value.</summary>
    public static bool IsTallRow(string key) => key.ToLowerInvariant().Contains("url", StringComparison.Ordinal);

    void RecalculateSizeNow()
    {
        var (w, h) = (Screen.Width, Screen.Height);
        screenOrientation = Screen.Orientation;
        guiStartHeight = (int)(guiStartHeightRatio * h);
        scrollbarWidth = (int)(scrollBarWidthRatio * w);
        headerHeight = (int)(headerHeightRatio * h);
        fieldHeight = (int)(fieldHeightRatio * h);
        listHeight = (int)(listHeightRatio * h);
        listWidth = w;
        backgroundRect = new Rect(0, guiStartHeight, w, listHeight);
        keyColumnWidth = (int)Math.Round(keyColumnWidthRatio * listWidth, MidpointRounding.ToEven);
        valueColumnWidth = (int)Math.Round(valueColumnWidthRatio * listWidth, MidpointRounding.ToEven);
    }

    IEnumerator Recalculate()
    {
        recalculating = true;
        for (int i = 0; i < 3; i++)
            yield return Wait.EndOfFrame;
        RecalculateSizeNow();
        recalculating = false;
        stylesReady = false;
    }

    protected override void OnGui()
    {
        if (!show)
            return;

        int guiDepth = Gui.Depth;
        Gui.Depth = 1;
        if (!recalculating && Screen.Orientation != screenOrientation)
            StartTask(Recalculate());

        if (!stylesReady && !recalculating)
        {
            fieldStyle = ZelUtils.CreateStyle(Gui.Skin.Label, Color.White, Anchor.Left);
            backgroundStyle = ZelUtils.CreateBackgroundBoxStyle(backgroundColor, backgroundOpacity);
            stylesReady = true;
        }

        var skin = Gui.Skin;
        using (GuiLayout.Area(backgroundRect, backgroundStyle))
        {
            using (GuiLayout.Row())
            {
                GuiLayout.Label(headerKey, fieldStyle, keyColumnWidth, headerHeight);
                GuiLayout.Label(headerValue, fieldStyle, valueColumnWidth, headerHeight);
            }

            Gui.Skin = skin with
            {
                VerticalScrollbar = skin.VerticalScrollbar with { FixedWidth = scrollbarWidth },
                VerticalScrollbarThumb = skin.VerticalScrollbarThumb with { FixedWidth = scrollbarWidth },
            };
            using (GuiLayout.ScrollView(ref scrollPosition))
            {
                foreach (string key in dictKeys)
                {
                    float height = IsTallRow(key) ? 2 * fieldHeight : fieldHeight;
                    using (GuiLayout.Row())
                    {
                        GuiLayout.TextField(key, fieldStyle, keyColumnWidth, height);
                        GuiLayout.TextField(sortedDictionary[key], fieldStyle, valueColumnWidth, height);
                    }
                }
            }

            Gui.Skin = skin;
        }

        Gui.Depth = guiDepth;
    }
}
