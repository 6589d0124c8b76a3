/*
 * Builds the goal banner and hands its labels, drums and tweens to the fields that SetupScore
 * fills and plays. Each side gets a Drum that holds both a rolling score and a still one, and
 * SetupScore shows one of the two.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using static Vornex.Engine.Canvas.Kit.Kit;
using static Vornex.Ui.Battle.BattleKit;

namespace Vornex.Ui.Battle.Play.Panels;

public sealed partial class UIGoalScore
{
    const float Seconds = 1.8f;
    /// <summary>
    /// Both the distance of the previous score from the new one and the length of the roll. The
    /// group starts at -110, which brings the previous score, placed at 110, to the middle, and
    /// ends at 0 with the new score there.
    /// </summary>
    const float DrumHeight = 110;

    public static Node Layout(UIGoalScore banner)
    {
        // The tree has to come first, since it fills the tween slots measured next. A longest
        // tween of 1.8 seconds keeps the banner for 2.7. The drums' rolls are not measured, but
        // they last as long as the glide in slot 3.
        var root = Tree(banner);
        banner._longestTweenTime = banner._commonTweens.Max(static tween => tween.Duration)!.Duration * Lingering;
        return root;
    }

    /// <summary>
    /// All four slots of _commonTweens must be filled here, because SetupScore and CloseTweens go
    /// through the whole array.
    /// </summary>
    static Node Tree(UIGoalScore banner) => Group(
        Band(Theme.Outline.Light.WithAlpha(0.85f), 340).Ref(out banner._commonTweens[0]),
        Text(Strings.Keys.Goal, 100).Tint(Theme.Reward).At(Anchor.Center, 0, 104).Stamp(0.4f).Ref(out banner._commonTweens[1]),
        Row(Theme.WideGap,
                Drum(Theme.OwnTeam, out banner._tweenMy, out banner._myTeam0X, out banner._myTeam0XPrev, out banner._myTeam0XStatic,
                    out banner._myScoreTweens[0]),
                Group(Icon(Icons.Ball, 76).Spin(240)).Size(76),
                Drum(Theme.Enemy, out banner._tweenEnemy, out banner._enemyTeam0X, out banner._enemyTeam0XPrev,
                    out banner._enemyTeam0XStatic, out banner._enemyScoresTweens[0]))
            .At(Anchor.Center, 0, -18).Pop().Ref(out banner._commonTweens[2]),
        Text(out banner._teamWimLabel, Theme.TitleText).At(Anchor.Center, 0, -122).Glide(70, 0, Seconds).Ref(out banner._commonTweens[3]));

    /// <summary>One side's score on a drum that rolls the score before it away, and the same score standing still over it.</summary>
    static Node Drum(Tone team, out SceneObject rolling, out Label score, out Label previous, out Label still, out Tween roll) =>
        Picture(Plates.Raised(team, 22, 8)).Size(130, DrumHeight + 14).Add(
            Group(
                Group(Text(out score, 88), Text(out previous, 88).At(Anchor.Center, 0, DrumHeight))
                    .Glide(0, -DrumHeight, Seconds).Ref(out roll)).Cover(4, 4, 4, 10).Masked().Ref(out rolling),
            Group(Text(out still, 88)).Cover(4, 4, 4, 10));
}
