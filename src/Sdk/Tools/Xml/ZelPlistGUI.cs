using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>The app's shipped local parameters as a read-only table; the older sibling of <see cref="ZelXmlDisplayGUI"/>.</summary>
public sealed class ZelPlistGUI : Component
{
    const string version = "1.4";
    const string labelKey = "KEY", labelValue = "VALUE";

    // The shared table keeps the sorted copy of the parameters (`sortedPlistDict`) and the table's area (`plistRect`).
    readonly KeyValueTable table = new(headerHeightRatio: 0.035f, listHeightRatio: 0.7f);
    bool show;

    public bool IsShown => show;
    public string[] plistKeys => table.Keys;

    public void Show()
    {
        ZelLogger.Log($"v.{version}. Show", this);
        GetLocalParameters();
        table.RecalculateSizeNow();
        show = true;
    }

    public void GetLocalParameters()
    {
        if (PlatformZelcore.GetLocalParameters() is not { } parameters)
        {
            ZelLogger.LogWarning("PLIST is NULL!", this);
            return;
        }

        table.Fill(parameters);
        ZelLogger.Log($"GetLocalParameters count: {parameters.Count}", this);
    }

    public void Hide()
    {
        ZelLogger.Log("Hide", ZelLogLevel.LOW, this);
        show = false;
        table.DropStyles();
    }

    protected override void OnGui()
    {
        if (show)
            table.Draw(this, labelKey, labelValue);
    }
}
