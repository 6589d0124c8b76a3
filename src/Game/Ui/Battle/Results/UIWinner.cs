/*
 * Presents one player's tank and figures on a plate, and for the best player adds a crown and then
 * rays. Setup stores what the presentation needs, fills the labels and leaves the plate hidden.
 * Show starts Present, which sets up the model, replays the figures' animation and times the
 * crown. Hide empties the view and forgets the tank, so Setup has to run before each further Show.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Parts;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Results;

/// <summary>One player's upright plate: the tank over its figures, and a crown for the best player.</summary>
public sealed class UIWinner : Component
{
    /// <summary>
    /// Seconds from the start of the figures' animation to the crown.
    /// </summary>
    const float CrownDelay = 2;

    /// <summary>The share of the crown's animation after which it lands.</summary>
    const float CrownImpact = 0.45f;

    DynamicTMProLabel _nickLabel = null!;
    // The tank model's holder (`_tankModelHolder`) stands in the view's own studio, away from the map, which draws it into this picture.
    TankView _tankView = null!;
    Label _trophiesCount = null!, _killsCount = null!, _assistCount = null!;
    readonly Color _selfNameColor = Theme.Health, _otherNameColor = Theme.OwnTeam, _enemyNameColor = Theme.Enemy;
    Tween _statsAnim = null!, _mvpAnim = null!;
    /// <summary>
    /// Layout fills the single slot with the rays. Setup and Present loop over the array, so a
    /// further effect needs only a larger array and a slot filled in Layout.
    /// </summary>
    readonly SceneObject[] _mvpEffects = new SceneObject[1];
    /// <summary>
    /// None in either one means that no tank is set; this holds before the first Setup and again
    /// after Hide.
    /// </summary>
    TankPartType _chassisType = TankPartType.None, _turretType = TankPartType.None;
    bool _isMvp, _isLooser;

    // The result screen shrinks the plates to 0.85 on the widest screens, and a figure must still read at 16 px there.
    const float StatText = 20;

    public static Node Layout(UIWinner plate) => Group(
        Rays(Theme.Reward, 320).At(Anchor.Center, 0, 50).Ref(out plate._mvpEffects[0]),
        Widget(out plate._tankView, TankView.Layout).Size(240, 175).At(Anchor.Top, 0, 20),
        Icon(Icons.Crown, 64).At(Anchor.Top, 0, -20).Stamp(0.5f).Ref(out plate._mvpAnim).Tagged(Window.NoBakedTween),
        Panel(
                DynamicTMProLabel.Of(out plate._nickLabel, 24),
                Amount(Icons.Trophy, out plate._trophiesCount, StatText),
                Row(Amount(Icons.Kills, out plate._killsCount, StatText), Amount(Icons.Assist, out plate._assistCount, StatText)))
            .Gap(4).FillWidth().At(Anchor.Bottom).Pop().Ref(out plate._statsAnim).Tagged(Window.NoBakedTween)).Size(200, 290);

    /// <summary>
    /// Takes the types out of the player here, so that Show and Present never touch the player
    /// object.
    /// </summary>
    public void Setup(Player player, bool isMvp, bool isOurTeam, bool isLooser)
    {
        (_chassisType, _turretType, _isMvp, _isLooser) = (player.ChassisConfig.Type, player.TurretConfig.Type, isMvp, isLooser);
        // The side is decided first: an opponent gets the enemy colour, then the local player
        // their own, and the remaining teammates share the third.
        _nickLabel.SetData(player.Nick, !isOurTeam ? _enemyNameColor : player.IsMe ? _selfNameColor : _otherNameColor);
        _trophiesCount.SetNumber(player.Trophies);
        _killsCount.SetNumber(player.GetKills());
        _assistCount.SetNumber(player.GetAssists());

        // An earlier presentation may have left the crown and rays on, and Hide switches off only
        // the plate, so all of them are reset here.
        SceneObject.SetActive(false);
        foreach (var effect in _mvpEffects)
            effect.SetActive(false);
        _mvpAnim.SceneObject.SetActive(false);
    }

    public void Show()
    {
        // Without this check a plate that got no player would appear empty.
        if (_chassisType == TankPartType.None || _turretType == TankPartType.None)
            return;

        SceneObject.SetActive(true);
        StartTask(Present());
    }

    public void Hide()
    {
        _tankView.Clear();
        _chassisType = _turretType = TankPartType.None;
        SceneObject.SetActive(false);
    }

    IEnumerator Present()
    {
        // The model is set up here and not in Setup, so a plate that is never shown builds no
        // studio.
        _tankView.Holder.Setup(_chassisType, _turretType, forceChooseAnim: true, looseCycle: _isLooser);
        _statsAnim.Replay();
        if (!_isMvp)
            yield break;

        yield return Wait.Seconds(CrownDelay);
        _mvpAnim.SceneObject.SetActive(true);
        _mvpAnim.Replay();

        // The rays wait for the crown to land: with an animation of 1 second they appear 0.45
        // seconds after it starts, 2.45 seconds after the figures.
        yield return Wait.Seconds(_mvpAnim.Duration * CrownImpact);
        foreach (var effect in _mvpEffects)
            effect.SetActive(true);
    }
}
