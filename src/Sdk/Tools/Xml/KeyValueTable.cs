using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>
/// The read-only two-column table that the tool screens share: a header row and a scrolling list, measured in shares of the
/// screen, re-measured three frame ends after the screen turns.
/// </summary>
public sealed class KeyValueTable(float headerHeightRatio, float listHeightRatio)
{
    const float guiStartHeightRatio = 0.15f, fieldHeightRatio = 0.04f, scrollBarWidthRatio = 0.06f;
    const float keyColumnWidthRatio = 0.35f, valueColumnWidthRatio = 0.55f, backgroundOpacity = 0.9f;

    int guiStartHeight, headerHeight, fieldHeight, listHeight, listWidth, scrollbarWidth, keyColumnWidth, valueColumnWidth;
    bool stylesReady, recalculating;
    ScreenOrientation screenOrientation;
    float scrollPosition;
    Rect backgroundRect;
    readonly Color backgroundColor = new(0, 0.5f, 0.5f, 0.9f);
    GuiStyle? fieldStyle, backgroundStyle;
    SortedDictionary<string, string> sortedDictionary = new(KeyOrder);

    // The culture's order; two keys that it counts as one, as a letter composed and decomposed, both stay, or a downloaded
    // document holding them would throw the screen away.
    static readonly Comparer<string> KeyOrder = Comparer<string>.Create((a, b) =>
        StringComparer.CurrentCulture.Compare(a, b) is var order and not 0 ? order : string.CompareOrdinal(a, b));

    public string[] Keys { get; private set; } = [];

    /// <summary>Rows of keys that name an address are twice as high, for the long value.</summary>
    public static bool IsTallRow(string key) => key.ToLowerInvariant().Contains("url", StringComparison.Ordinal);

    /// <summary>The value as a row shows it: under a key that names a secret, a star for each character, as a tester's screen may be seen.</summary>
    public static string ShownValue(string key, string value) =>
        key.Contains("secret", StringComparison.OrdinalIgnoreCase) ? new string('*', value.Length) : value;

    public void Fill(Dictionary<string, string> values)
    {
        sortedDictionary = new(values.ToDictionary(row => row.Key, row => ShownValue(row.Key, row.Value)), KeyOrder);
        Keys = [.. sortedDictionary.Keys];
    }

    public void DropStyles() => stylesReady = false;

    public void RecalculateSizeNow()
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

    /// <summary>One GUI pass of the table, on behalf of its component.</summary>
    public void Draw(Component owner, string headerKey, string headerValue)
    {
        int guiDepth = Gui.Depth;
        Gui.Depth = 1;
        if (!recalculating && Screen.Orientation != screenOrientation)
            owner.StartTask(Recalculate());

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
                foreach (string key in Keys)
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

    IEnumerator Recalculate()
    {
        recalculating = true;
        for (int i = 0; i < 3; i++)
            yield return Wait.EndOfFrame;
        RecalculateSizeNow();
        recalculating = false;
        stylesReady = false;
    }
}
