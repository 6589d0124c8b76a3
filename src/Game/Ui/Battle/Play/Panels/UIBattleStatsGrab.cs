/*
 * Shows each team's score twice, as a number through the base class and as a row of ten icons
 * coloured up to that score. Layout fills the icon arrays, so it has to run before Init or
 * RefreshScores paints them. Init puts out the icons and the glows, and RefreshScores sets
 * numbers, icons and glows from the same array of scores.
 */
using Vornex.Art.Icons;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Play.Panels;

/// <summary>The score with a row of crystals for each team, which glows while the team holds enough to win.</summary>
public sealed class UIBattleStatsGrab : UIBattleStatsBase
{
    const int IconsPerTeam = 10;

    /// <summary>
    /// The arrays exist before Layout runs; Tray only fills their slots.
    /// </summary>
    readonly Image[] _leftResourcesIcons = new Image[IconsPerTeam], _rightResourcesIcons = new Image[IconsPerTeam];
    SceneObject _leftResourcesGlow = null!, _rightResourcesGlow = null!;
    readonly Color _disabledIconColor = Theme.Card.Dark;

    public static Node Layout(UIBattleStatsGrab panel) => Row(4,
        Tray(panel._leftResourcesIcons, out panel._leftResourcesGlow),
        ScorePlate(out panel._leftScoreLabel, Theme.OwnTeam).Width(76),
        ScorePlate(out panel._rightScoreLabel, Theme.Enemy).Width(76),
        Tray(panel._rightResourcesIcons, out panel._rightResourcesGlow));

    public override void Init()
    {
        base.Init();
        // With a score of 0 no icon takes the team colour, so the colour passed here is never
        // painted as one.
        Paint(_leftResourcesIcons, 0, _disabledIconColor);
        Paint(_rightResourcesIcons, 0, _disabledIconColor);
        _leftResourcesGlow.SetActive(false);
        _rightResourcesGlow.SetActive(false);
    }

    public override void RefreshScores(byte[] scores)
    {
        base.RefreshScores(scores);
        // A team without an entry in the array reads as 0, just as in the base class.
        var (left, right) = (scores.ElementAtOrDefault(LeftTeam), scores.ElementAtOrDefault(RightTeam));
        // Reaching the winning count is enough, and the glow goes out again when the score falls
        // below it.
        _leftResourcesGlow.SetActive(left >= CommonBalance.Data.GrabResourceWinItemCount);
        _rightResourcesGlow.SetActive(right >= CommonBalance.Data.GrabResourceWinItemCount);
        Paint(_leftResourcesIcons, left, TeamPaintManager.GetLocalTeamPaint().TeamColor);
        Paint(_rightResourcesIcons, right, TeamPaintManager.GetTeamPaint(RightTeam).TeamColor);
    }

    static Node Tray(Image[] icons, out SceneObject glow) => Panel(
        Grid(IconsPerTeam / 2, 24, 24, icons.Select((_, i) => Icon(out icons[i], Icons.CrystalMark, 24))).Gap(0),
        Picture(Plates.Frame(width: 5)).Tint(Theme.Reward).Cover().Pulse().Ref(out glow).Hidden()).Pad(10, 3, 10, 9);

    /// <summary>
    /// Colours the first icons and dims the rest: a score of 3 lights icons 0 to 2, and a score of
    /// 12 lights all ten without running past the array.
    /// </summary>
    void Paint(Image[] icons, int score, Color teamColor)
    {
        for (int i = 0; i < icons.Length; i++)
            icons[i].Color = i < score ? teamColor : _disabledIconColor;
    }
}
