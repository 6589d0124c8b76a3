/*
 * Puts a random tip in its label every two seconds while it is enabled. OnEnableImpl starts the
 * endless ShowTips and OnDisableImpl stops it through the task kept in `_tipsCoroutine`.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>Shows one loading tip after another.</summary>
public sealed class TipLabel : UIControl
{
    // A table with a single tip never offers another.
    const int MostDraws = 20;

    Label _tipLabel = null!;
    readonly float _interval = 2;
    [NotCopied] FrameTask? _tipsCoroutine;

    public static Node Layout(TipLabel tips) => Kit.Text(out tips._tipLabel);

    protected override void OnEnableImpl()
    {
        // Stopping the earlier task first keeps two loops from changing the label in turn.
        StopTask(_tipsCoroutine);
        if (SceneObject.ActiveInHierarchy)
            _tipsCoroutine = StartTask(ShowTips());
    }

    protected override void OnDisableImpl() => StopTask(_tipsCoroutine);

    IEnumerator ShowTips()
    {
        while (true)
        {
            ShowNextTip();
            yield return Wait.Seconds(_interval);
        }
    }

    void ShowNextTip()
    {
        // Draws again while the tip equals the one on show; after MostDraws equal draws the same
        // tip simply stays for another interval.
        string shown = _tipLabel.Text;
        for (int draw = 0; draw < MostDraws && _tipLabel.Text == shown; draw++)
            _tipLabel.Text = LocalizationExtentions.GetRandomTip();
    }
}
