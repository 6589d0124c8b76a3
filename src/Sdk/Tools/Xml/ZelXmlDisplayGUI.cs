/*
 * Wraps a KeyValueTable, which does the sorting, measuring and drawing, with two headings and a
 * visibility flag: Show fills it and raises the flag, and OnGui draws it until Hide.
 */
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>Shows keys and values as a read-only table under the tester menu's buttons.</summary>
public sealed class ZelXmlDisplayGUI : Component
{
    const string version = "1.4.0";

    public string headerKey = "KEY";
    public string headerValue = "VALUE";

    readonly KeyValueTable table = new(headerHeightRatio: 0.04f, listHeightRatio: 0.74f);
    bool show;

    public bool IsShown => show;
    public string[] dictKeys => table.Keys;

    public void Show(Dictionary<string, string>? dict, string headerKey, string headerValue)
    {
        ZelLogger.Log($"v.{version} Show: {headerKey} - {headerValue}", this);
        (this.headerKey, this.headerValue) = (headerKey, headerValue);
        // Null replaces the headings only; the rows and the visibility stay as they were.
        if (dict is null)
            return;

        table.Fill(dict);
        // The table's sizes are zero until measured, so this comes before the first draw.
        table.RecalculateSizeNow();
        show = true;
    }

    public void Show(Dictionary<string, string>? dict) => Show(dict, headerKey, headerValue);

    public void Hide()
    {
        ZelLogger.Log("Hide", ZelLogLevel.LOW, this);
        show = false;
        // The next draw after Show builds fresh styles.
        table.DropStyles();
    }

    protected override void OnGui()
    {
        if (show)
            table.Draw(this, headerKey, headerValue);
    }
}
