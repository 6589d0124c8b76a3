/*
 * Fills the gallery with sample values and makes it respond. OnCreate sets the start values,
 * connects the buttons, slider and tab, and names the gallery as the ranking's source, so the
 * widget fields must be filled before it runs. The list then asks for row count, heights and
 * cells, while Update drives the clock and cooldown from the engine's time.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Playtest;

sealed partial class WidgetGallery : IRecyclingListSource
{
    const int Players = 1000;

    readonly RankingRow _rowTemplate = Template<RankingRow>(row =>
        Card(Text(out row.Place).Width(60), Text("Marmot").Align(Anchor.Left).FillWidth(), Icon(Icons.Trophy, 30), Text(out row.Score))
            .Across().Pad(12, 0, 16, Plates.Lip));

    public int GetNumberOfCells(RecyclingList scroller) => Players;

    /// <summary>
    /// Heights are mixed on purpose of layout: rows 0, 5, 10 and so on are taller, so five rows
    /// take 66 + 4 * 48 = 258.
    /// </summary>
    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => dataIndex % 5 == 0 ? 66 : 48;

    public CellView GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetCellView(_rowTemplate);
        // A recycled cell still holds another row's numbers, so both are set each time: index 0
        // gives place 1 and score 3000, index 999 gives 1000 and 3.
        row.Place.SetNumber(dataIndex + 1);
        row.Score.SetNumber((Players - dataIndex) * 3);
        return row;
    }

    protected override void OnCreate()
    {
        (_price.Text, _gems.Text, _level.Text) = ("40", "86", "6");
        (_locked.Interactable, _cooldown.FillMethod, _ranking.Source) = (false, FillMethod.Radial, this);
        _progress.Show(0, 10);

        _open.Clicked += () => Open(_popup);
        _close.Clicked += () => _popup.SetActive(false);
        _browse.Clicked += () => Open(_page);
        _back.Clicked += () => _page.SetActive(false);
        _buy.Clicked += () => _coins.CountTo(2450);
        _slider.ValueChanged += value => _progress.Show(Mathf.RoundToInt(value * 10), 10);
        _listTab.ValueChanged += isOn =>
        {
            _lists.SetActive(isOn);
            _controls.SetActive(!isOn);
        };
    }

    protected override void Update()
    {
        // Whole tenths are cut, not rounded: 123.47 s gives 1234, shown as 23.4, and the seconds
        // wrap at 100.
        int tenths = (int)(Time.Now * 10);
        _clock.Format($"{tenths / 10 % 100:00}.{tenths % 10}");
        _cooldown.FillAmount = Time.Now / 3 % 1;
    }

    static void Open(SceneObject screen)
    {
        screen.SetActive(true);
        foreach (var tween in screen.GetComponentsInChildren<Tween>())
        {
            tween.SetOpen(false);
            tween.Play();
        }
    }

    sealed class RankingRow : CellView
    {
        public Label Place = null!, Score = null!;
    }
}
