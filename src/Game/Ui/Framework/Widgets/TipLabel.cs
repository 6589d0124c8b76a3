using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Localisation;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>Shows one loading tip after another.</summary>
public sealed class TipLabel : UIControl
{
    // A table with a single tip never offers another.
    const int MostDraws = 20;

    Label _tipLabel = null!;
    float _nextTipTime;

    public float Interval { get; set; } = 2;

    public static Node Layout(TipLabel tips) => Kit.Text(out tips._tipLabel);

    protected override void OnEnableImpl() => ShowNextTip();

    protected override void Update()
    {
        if (IsHolderEnabled && Time.Now >= _nextTipTime)
            ShowNextTip();
    }

    void ShowNextTip()
    {
        string shown = _tipLabel.Text;
        for (int draw = 0; draw < MostDraws && _tipLabel.Text == shown; draw++)
            _tipLabel.Text = LocalizationExtentions.GetRandomTip();
        _nextTipTime = Time.Now + Interval;
    }
}
