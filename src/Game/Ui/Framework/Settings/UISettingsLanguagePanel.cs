/*
 * Shows the list of languages over the settings window. Preload copies the locales into
 * _scrollData and reloads the recycling list, which asks this class, as its source, for the number
 * of rows, their height and their cells. Show and Hide leave that data alone, so the list stays
 * filled between openings. Both back buttons lead to Hide.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Settings;

public sealed class UISettingsLanguagePanel : Component, IRecyclingListSource
{
    /// <summary>
    /// The list is 256 high, so three rows of 72 fit whole and part of a fourth shows.
    /// </summary>
    readonly float _languageItemHeigth = 72;
    readonly List<LocaleDetail> _scrollData = [];
    Button _btnBack = null!, _bgBtnBack = null!;
    RecyclingList _scroller = null!;
    UISettingsLanguagePanelItem _cellTemplate = null!;

    public static Node Layout(UISettingsLanguagePanel panel) =>
        Popup(Strings.Keys.SettingsChooseLanguageTitle, close: out panel._btnBack, outside: out panel._bgBtnBack,
            RecyclingList(out panel._scroller).FillWidth().Height(256)).Named("Languages").Hidden();

    public void Preload()
    {
        // The template and the source must both be set before ReloadData, since GetCellView hands
        // out cells made from the one and the list puts its questions to the other.
        _cellTemplate = Template<UISettingsLanguagePanelItem>(UISettingsLanguagePanelItem.Layout);
        _scroller.Source = this;
        _scroller.ClearAll();
        // Emptied first, so that a second Preload does not list each locale twice.
        _scrollData.Clear();
        _scrollData.AddRange(LocalizationManager.Instance.Locales.Values);
        _scroller.ReloadData();
        Hide();
    }

    public void Show()
    {
        // It lies over the whole window, not only over its tab.
        Transform.SetParent(GetComponentInParent<Window>(includeInactive: true)!.Transform, keepWorldPose: false);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public int GetNumberOfCells(RecyclingList scroller) => _scrollData.Count;
    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => _languageItemHeigth;

    public CellView GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(_cellTemplate);
        // A recycled cell may still show another language, so it is filled on each request.
        cell.Refresh(_scrollData[dataIndex]);
        return cell;
    }

    protected override void Start()
    {
        _btnBack.OnClick(OnBtnBackClick);
        _bgBtnBack.OnClick(OnBtnBackClick);
    }

    void OnBtnBackClick() => Hide();
}
