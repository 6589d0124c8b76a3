/*
 * Builds one row of the tournament rules: a feat's icon, its name and the points it scores. Of
 * fixes the feat when the row is created, and the owner finds the row by AchievementType, then
 * calls SetData to fill and show it or Hide to remove it from view.
 */
using System.Globalization;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Balance;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Tournaments;

/// <summary>The tournament points that one feat in battle is worth.</summary>
public sealed class UITournamentInfoItem : Component
{
    /// <summary>
    /// Only the positive format adds a sign, because a negative number brings its own: 5 reads
    /// "+5", -5 reads "-5" and 0 reads "+0".
    /// </summary>
    readonly string _positiveTextFormat = "<color=#3DDE28FF>+{0}</color>", _negativeTextFormat = "<color=#EF1D2FFF>{0}</color>";

    /// <summary>
    /// The starting value is replaced in Of while the row is built.
    /// </summary>
    Achievement _achievementType = Achievement.Assist;
    Label _label = null!;

    public Achievement AchievementType => _achievementType;

    public static Node Of(out UITournamentInfoItem item, Achievement achievement) => Widget(out item, item =>
    {
        item._achievementType = achievement;
        return Card(
                Icon(IconOf(achievement), 50),
                Text(achievement.Localized(), 24).Align(Anchor.Left).FillWidth(),
                Pill(Theme.Well, Text(out item._label, 28).FillWidth(), Icon(Icons.Star, 34)).Size(130, 46))
            .Across().Pad(14, 0, 14, Plates.Lip).FillWidth().Height(72);
    });

    public void SetData(int value)
    {
        SceneObject.SetActive(true);
        _label.Text = string.Format(CultureInfo.InvariantCulture, value < 0 ? _negativeTextFormat : _positiveTextFormat, value);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// A feat without a picture of its own gets the swords, so a new Achievement value still yields
    /// a row.
    /// </summary>
    static Sprite IconOf(Achievement achievement) => achievement switch
    {
        Achievement.Win => Icons.Crown,
        Achievement.MostValuablePlayer => Icons.Medal,
        Achievement.Kill => Icons.Kills,
        Achievement.Assist => Icons.Assist,
        Achievement.Goal => Icons.Ball,
        Achievement.Resource => Icons.Gems,
        Achievement.Defeat => Icons.Flag,
        Achievement.Death => Icons.Skull,
        _ => Icons.Swords,
    };
}
