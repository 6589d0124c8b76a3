using System.Globalization;
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Leagues;

/// <summary>One rung of the ladder: a league's emblem, its threshold and the parts that it unlocks.</summary>
public sealed class UILeagueDetail : Component
{
    const float PartSize = 96;

    readonly int _leagueTankPartCountInGroup = 4;

    static readonly Color _activeColor = Color.White, _disableColor = new(0.5f, 0.5f, 0.5f, 1);

    readonly List<(Graphic Graphic, Color Own)> _renderersToDisable = [];
    WidgetList<UILeagueTankPart> _leagueTankParts = null!;
    LeagueEmblem _leagueImageContainer = null!;
    Label _leagueTitle = null!, _leagueText = null!, _trophyRequied = null!;
    Image _plate = null!, _rail = null!;
    Button _infoButton = null!;
    SceneObject _iconFxContainer = null!, _partsArea = null!, _currentFrame = null!, _lock = null!;
    RectTransform _leagueTankPartsContainter = null!;
    LeagueSettings _settings = null!;

    /// <summary>Raised with the league's number.</summary>
    public static event Action<int> InfoClicked = delegate { };

    public int League => _settings.League;

    public static Node Layout(UILeagueDetail card) =>
        Row(Theme.Margin,
                Picture(out card._rail).FillHeight().Width(14).At(Anchor.Left, 73),
                Pill(Theme.Panel, Amount(Icons.Trophy, out card._trophyRequied, 24)).Size(160, 54),
                Card(
                        Picture(Plates.Frame(Theme.Radius, 5)).Cover().Ref(out card._currentFrame),
                        Group(Group().Ref(out card._iconFxContainer), LeagueEmblem.Of(out card._leagueImageContainer, 170)).Size(190),
                        Names(card),
                        Parts(card))
                    .Across().Pad(16, 14, 18, 14 + Plates.Lip).Width(1000).Ref(out card._plate))
            .Pad(0, 10);

    public void Setup(LeagueSettings settings)
    {
        _settings = settings;
        _plate.Sprite = Plates.Raised(ProgressArt.ToneOfLeague(League));
        _leagueImageContainer.Show(League);
        _leagueTitle.Text = LocalizationExtentions.GetLeagueName(League);
        _leagueText.Text = string.Format(CultureInfo.InvariantCulture, Strings.League, League);
        _trophyRequied.Format($"{settings.PromoteTrophies}+");

        var parts = settings.GetParts().Where(type => TankPart.Get(type)!.IsAvailableForUser(int.MaxValue));
        _leagueTankParts.Show(parts, (widget, type, _) => widget.Setup(type));
        _partsArea.SetActive(_leagueTankParts.Count > 0);

        // The parts tint themselves, when the card passes its colour on to them.
        var partsRoot = _leagueTankPartsContainter.Transform;
        _renderersToDisable.Clear();
        _renderersToDisable.AddRange(GetComponentsInChildren<Graphic>(includeInactive: true)
            .Where(graphic => !graphic.Transform.IsChildOf(partsRoot))
            .Select(graphic => (graphic, graphic.Color)));
    }

    /// <param name="isActive">The player has reached this league.</param>
    public void Refresh(bool isActive)
    {
        // Each element keeps its own colour, tinted grey for a league still ahead: the cards are drawn in their league's tones.
        foreach (var (graphic, own) in _renderersToDisable)
            graphic.Color = own * (isActive ? _activeColor : _disableColor);
        _rail.Color = isActive ? Theme.Reward : Theme.Well;
        _lock.SetActive(!isActive);
        for (int i = 0; i < _leagueTankParts.Count; i++)
            _leagueTankParts[i].Refresh(isActive);
    }

    /// <summary>Frames the card of the player's own league.</summary>
    public void ShowCurrentFrame(bool isCurrent) => _currentFrame.SetActive(isCurrent);

    public Transform GetIconFxParent() => _iconFxContainer.Transform;

    protected override void OnCreate() => _infoButton.Clicked += OnInfoClicked;

    static Node Names(UILeagueDetail card) =>
        Column(4,
                Row(Theme.SmallGap, Icon(Icons.Lock, 28).Ref(out card._lock), Text(out card._leagueText, 22)),
                Text(out card._leagueTitle, 38),
                Space(Theme.SmallGap),
                Button(out card._infoButton, Icon(Icons.Chest, 34), Text(Strings.Keys.LeagueRewards, 18)).Height(54))
            .Align(Anchor.Left).FillWidth();

    // The card is as tall as its emblem, or as its rows of parts when they need more: the layout fits it as it is placed, so
    // nothing measures the card's rectangle (`_uiLeagueDetailRect`) against its height at creation (`_defaultHeigthLeagueDetail`)
    // and the inset of the parts' main layout (`_tankPartGroupMainLayout`) a frame later (`LeagueDetailLayoutRebind`). The grid
    // wraps its parts into rows by itself, so it stands for the row template too.
    static Node Parts(UILeagueDetail card)
    {
        int inRow = card._leagueTankPartCountInGroup;
        var grid = Grid(inRow, PartSize, PartSize).Gap(8).Ref(out card._leagueTankPartsContainter);
        card._leagueTankParts = new(Template<UILeagueTankPart>(UILeagueTankPart.Layout), card._leagueTankPartsContainter.Transform);
        return Well(Note(Strings.Keys.LeagueOpenedParts), grid).Gap(8).MinSize(inRow * (PartSize + 8) + 16).Ref(out card._partsArea);
    }

    void OnInfoClicked() => InfoClicked(League);
}
