/*
 * Fills the banner of ResultWindow2 and the icons above its figures from the battle record in
 * _stats. RefreshHeader sets the colours, title, details, mode icon and position, with
 * GetResultTitle and GetResultDetails supplying the texts. RefreshStatIcons takes its icons from
 * the ResultColumn list of the mode. The labels, images and icon arrays come from the layout,
 * which must have been built first.
 */
using System.Globalization;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Ui.Framework;

namespace Vornex.Ui.Battle.Results;

public sealed partial class ResultWindow2
{
    /// <summary>The header's icon of one mode.</summary>
    public sealed record BattleResultIcon(BattleType type, SceneObject resultIcon);

    /// <summary>
    /// The local team's score goes into the first place, the opponent's into the second.
    /// </summary>
    const string ScoreFormat = "<color=#72B1FEFF>{0}</color><color=#FFFFFFFF> - </color><color=#FE697FFF>{1}</color>";

    Label _resultLabel = null!;
    readonly Color _brResultLabelWinColor = Color.White, _brResultLabelDefeatColor = Theme.White.Dark;
    Label _resultDetails = null!;
    Label _brResultDetails = null!;
    BattleResultIcon[] _resultIcons = [];
    Image _bannerImage = null!, _rays = null!;
    readonly Sprite _winBannerSprite = Plates.Raised(Theme.Reward, 26, 8), _loseBannerSprite = Plates.Raised(Theme.Danger, 26, 8);
    RectTransform _resultRoot = null!, _defaultResultPlace = null!, _brResultPlace = null!;
    SceneObject _laurels = null!;
    /// <summary>
    /// Three slots for each table, so ResultColumn.Of may return at most three columns for a mode.
    /// </summary>
    readonly Image[] _localTeamStatIcons = new Image[3], _enemyTeamStatIcons = new Image[3], _brStatIcons = new Image[3];
    Confetti _confetti = null!;

    void RefreshHeader()
    {
        bool isWin = _stats.IsWin();
        _bannerImage.Sprite = isWin ? _winBannerSprite : _loseBannerSprite;
        _rays.Color = isWin ? Theme.Reward.Light.WithAlpha(0.55f) : Theme.Secondary.Light.WithAlpha(0.2f);
        _laurels.SetActive(isWin);
        _confetti.SceneObject.SetActive(isWin);

        // The call also colours the label it is given, so it does more than return the text.
        _resultLabel.Text = GetResultTitle(_resultLabel);
        _resultDetails.Text = GetResultDetails();
        // The label sits alone in a row, and switching off that parent takes the row out as well.
        // The royale label has no such row and is switched itself.
        _resultDetails.Transform.Parent!.SceneObject.SetActive(!IsRoyale);
        _brResultDetails.Text = GetResultDetails();
        _brResultDetails.SceneObject.SetActive(IsRoyale);
        foreach (var icon in _resultIcons)
            icon.resultIcon.SetActive(icon.type == _stats.Type);
        // The two places are empty nodes that mark a position. Copying the position works because
        // they and the banner share the top anchor.
        _resultRoot.AnchoredPosition = (IsRoyale ? _brResultPlace : _defaultResultPlace).AnchoredPosition;
    }

    string GetResultTitle(Label label)
    {
        bool isWin = _stats.IsWin();
        label.Color = !IsRoyale ? Color.White : isWin ? _brResultLabelWinColor : _brResultLabelDefeatColor;
        if (IsRoyale)
            return isWin ? Strings.BattleBRVictory : Strings.BattleBRDefeat;

        return isWin ? Strings.BattleVictory : Strings.BattleDefeat;
    }

    string GetResultDetails()
    {
        if (IsRoyale)
            return $"{Strings.BattleRoyalePlace} <color={(_stats.IsWin() ? "#FFBE00FF" : "#FFFFFFFF")}>{_stats.Place}</color>";

        // The arena is gone by the time the screen shows, and the record holds one score for each of its teams.
        byte[] scores = _stats.TeamScores ?? [0, 0];
        // With scores 3 and 5 and local team 1, ours is 5 and the other is index (1 + 1) % 2 = 0,
        // so the text reads 5 - 3. A missing record gives 0 - 0, and a local index outside the
        // array counts as 0.
        int ours = _stats.LocalTeamIndex;
        return string.Format(CultureInfo.InvariantCulture, ScoreFormat, scores.ElementAtOrDefault(ours), scores[(ours + 1) % scores.Length]);
    }

    void RefreshStatIcons()
    {
        var columns = ResultColumn.Of(_stats.Type);
        for (int i = 0; i < columns.Length; i++)
            _localTeamStatIcons[i].Sprite = _enemyTeamStatIcons[i].Sprite = _brStatIcons[i].Sprite = IconManager.GetIcon(columns[i].Icon);
    }
}
