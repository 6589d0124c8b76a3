/*
 * Draws one player's row, both for the recycled cells of a board's list and for the player's own
 * row beneath it. SetData and Refresh fill it from a board's record, while RefreshSelf fills it
 * from the current user and adds the record's place and score when there is one. All of them meet
 * in SetupPlayer, which sets the id, icon, score, name, league, place and colour anew, so a
 * recycled row keeps nothing of the player it showed before.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Competition;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Profile;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Boards;

/// <summary>One player's row of a board.</summary>
public sealed class UILeaderboardItem : CellView
{
    /// <summary>
    /// Stands for a player without a record. Being below 1, it also falls outside the podium tests
    /// and takes the plain colours.
    /// </summary>
    const int NoPlace = -1;
    const int PodiumPlaces = 3;

    static readonly Color LowPlaceColor = new Color32(180, 175, 170, 255);

    SceneObject _currentUserBack = null!, _placeChange = null!;

    // Background image i takes colour i of the place's array.
    readonly Image[] _itemBacks = new Image[1];
    readonly Tone[] _defaultPlaceColor = [Theme.Card], _firstPlaceColors = [ProgressArt.Gold],
        _secondPlaceColors = [ProgressArt.Silver], _thirdPlaceColors = [ProgressArt.Bronze];

    readonly Sprite _trophiesCupsSprite = Icons.Trophy, _tournamentsStartSprite = Icons.Star;
    readonly Sprite _placeDeltaPosSprite = Icons.ArrowUp, _placeDeltaNegSprite = Icons.ArrowDown;
    readonly Color _posColor = Theme.Confirm, _negColor = Theme.Danger;

    Image _trophiesImage = null!, _placeDeltaImage = null!;
    Label _placeLabel = null!, _trophiesLabel = null!, _placeDelta = null!;
    DynamicTMProLabel _nickLabel = null!;
    LeagueEmblem _leagueIconContainer = null!;
    Button _profileButton = null!;

    // The place is only shown, never read back, so the row keeps the player's id alone.
    int _usrId;

    public int UsrId => _usrId;

    /// <summary>
    /// The card's own image goes into _itemBacks[0], which SetPlaceColor later repaints. The
    /// highlight frame is the first child, so the row's contents are drawn over it.
    /// </summary>
    public static Node Layout(UILeaderboardItem row) =>
        Card(
                Picture(Plates.Frame()).Tint(Theme.Confirm).Cover().Ref(out row._currentUserBack),
                Pill(Theme.Well, Text(out row._placeLabel, 24)).Pad(6, 0).Size(72, 42),
                LeagueEmblem.Of(out row._leagueIconContainer, 54),
                DynamicTMProLabel.Of(out row._nickLabel, Theme.LargeText).Align(Anchor.Left).FillWidth(),
                Row(2, Icon(out row._placeDeltaImage, 26), Text(out row._placeDelta)).Ref(out row._placeChange),
                Pill(Theme.Well, Icon(out row._trophiesImage, 34), Text(out row._trophiesLabel, 24).FillWidth()).Pad(10, 0).Size(150, 42))
            .Across().Pad(12, 0, 12, Plates.Lip).Ref(out row._itemBacks[0]).Clickable(out row._profileButton);

    public void SetData(LeaderboardType type, LeadersScrollItemData data) => Refresh(type, data.Item);

    public void Refresh(LeaderboardType leaderboardType, LeaderboardItem item)
    {
        // The player's own entry inside the list gets no highlight; only RefreshSelf turns it on.
        _currentUserBack.SetActive(false);
        SetupPlayer(leaderboardType, item.UsrId, item.Nick, item.Place, item.PrevPlace, item.Score, item.League);
    }

    /// <param name="item">Null for a player who is not on the board.</param>
    public void RefreshSelf(LeaderboardType leaderboardType, LeaderboardItem? item)
    {
        var user = User.Current;
        // A record's score comes first. Without a record a tournament shows 0 and the world's
        // board shows the user's trophies, so a player with 1200 trophies reads 1200 on the one
        // and 0 on the other.
        int score = item?.Score ?? (leaderboardType == LeaderboardType.Tournament ? 0 : user.Trophies);
        _currentUserBack.SetActive(true);
        SetupPlayer(leaderboardType, user.UsrId, user.Nick, item?.Place ?? NoPlace, item?.PrevPlace ?? NoPlace, score, user.League);
    }

    /// <summary>
    /// UsrId is read at the click, not when the handler is set, so a recycled row opens the profile
    /// of the player it shows at that moment.
    /// </summary>
    protected override void OnCreate() =>
        _profileButton.OnClick(() => PlayerProfileWindow.ShowProfile(UsrId, UI.GetWindow<LeaderboardWindow>(), needPlatformMove: true));

    // Filling a row leaves its showing to the tab: a tournament tab that shows the prizes instead of the standings keeps the
    // player's own row hidden when a new record, such as a taken prize's, fills it again.
    public void SetupPlayer(
        LeaderboardType leaderboardType, int usrId, string usrNick, int usrPlace, int usrPrevPlace, int usrTrophies, int usrLeague)
    {
        _usrId = usrId;

        _trophiesImage.Sprite = leaderboardType == LeaderboardType.Tournament ? _tournamentsStartSprite : _trophiesCupsSprite;
        _trophiesLabel.SetNumber(usrTrophies);
        _nickLabel.SetData(usrNick);
        _leagueIconContainer.Show(usrLeague);
        SetupPlace(usrPlace, usrPrevPlace);
        SetPlaceColor(usrPlace);
    }

    public void SetupPlace(int place, int prevPlace)
    {
        _placeLabel.Text = place == NoPlace ? "-" : $"{place}.";
        _placeLabel.Color = place is >= 1 and <= PodiumPlaces ? Color.White : LowPlaceColor;

        // A smaller number is a better place. Going from 8 to 5 gives 3, shown with the up arrow;
        // going from 5 to 8 gives -3, shown as 3 with the down arrow. Having no place now, or a
        // previous place of 0, counts as no change and hides the marker.
        int climbed = place == NoPlace || prevPlace == 0 ? 0 : prevPlace - place;
        _placeChange.SetActive(climbed != 0);
        _placeDelta.SetNumber(Math.Abs(climbed));
        _placeDeltaImage.Sprite = climbed > 0 ? _placeDeltaPosSprite : _placeDeltaNegSprite;
        _placeDelta.Color = _placeDeltaImage.Color = climbed > 0 ? _posColor : _negColor;
    }

    public void SetPlaceColor(int place)
    {
        // Places 1 to 3 take their metal; everything else, NoPlace included, takes the plain card
        // colour.
        var colors = place switch
        {
            1 => _firstPlaceColors,
            2 => _secondPlaceColors,
            3 => _thirdPlaceColors,
            _ => _defaultPlaceColor,
        };
        // Each of the four colour arrays needs at least as many entries as _itemBacks, which is
        // one. A second background image without a second colour in every array would index past
        // the end.
        for (int i = 0; i < _itemBacks.Length; i++)
            _itemBacks[i].Sprite = Plates.Raised(colors[i]);
    }
}
