/*
 * Carries out the selection of a card. RefreshSelection stores the part's type for its class,
 * shows it in the hangar or on the TV, rewrites the tank's figures, makes room below the card,
 * starts the scroll towards it and lets the tutorials react. The three selected types are shared
 * state: ShowSelectedTank combines them, so browsing one class keeps the other two in the figures.
 * The scroll runs as a task over several frames, after RefreshSelection has returned.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Garage;

public sealed partial class TankWindow
{
    /// <summary>Scrolls the list so that the card comes into view.</summary>
    public void CenterToCard(UITankPartCard card) => StartTask(CenterToCardCor(card));

    /// <summary>
    /// The type must be stored first, since the figures, the extra height and the tutorials all
    /// read it back from the fields.
    /// </summary>
    void RefreshSelection(UITankPartCard card, bool instantly)
    {
        if (card.Part is not { } part)
            return;

        if (_selectedClass == TankPartClass.Commander)
        {
            // Stored even while another window is active; the TV is then left alone.
            _selectedCommanderType = part.Type;
            if (IsActive)
                UI.Commander.Show(_selectedCommanderType, isLargeCard: false, inTV: true);
        }
        else
        {
            if (_selectedClass == TankPartClass.Chassis)
                _selectedChassisType = part.Type;
            else
                _selectedTurretType = part.Type;
            UI.Hangar.Show(_selectedChassisType, _selectedTurretType);
        }

        // Puts the enlarged card after its siblings, so that its neighbours don't cover it. The
        // next PopulateTankCards restores the order.
        card.Transform.SetAsLastSibling();
        if (_selectedClass != TankPartClass.Commander)
        {
            ShowName(_tankTurretNameLabel, _selectedTurretType);
            ShowName(_tankChassisNameLabel, _selectedChassisType);
        }

        ShowSelectedTank(instantly);
        AddActiveContentDeltaHeigth();
        CenterToCard(card);
        CheckTutorials();
    }

    /// <summary>
    /// Needs a turret and a chassis, or the old figures stay. The commander is optional and is
    /// passed on as null when the type isn't a commander in the catalogue.
    /// </summary>
    void ShowSelectedTank(bool instantly)
    {
        var turret = TankPart.Get<Turret>(_selectedTurretType);
        var chassis = TankPart.Get<Chassis>(_selectedChassisType);
        var commander = TankPart.Data.GetValueOrDefault(_selectedCommanderType) as Commander;
        if (turret != null && chassis != null)
            ShowTank(turret, chassis, commander, instantly);
    }

    void ShowTank(Turret turret, Chassis chassis, Commander? commander, bool instantly)
    {
        var scheme = UISchemeManager.Instance;
        _turretWeaponClassIcon.Sprite = IconManager.GetIcon($"{turret.TurretClass}");
        _tankTurretWeightLabel.Text = $"{turret.Weight}";
        _tankChassisCarryCapasityLabel.Text = $"{chassis.MaxWeight}";
        // Both labels turn red when the turret is too heavy. A weight equal to the limit still
        // fits: 20 on 20 is violet, 21 on 20 is red.
        _tankTurretWeightLabel.Color = _tankChassisCarryCapasityLabel.Color =
            turret.Weight > chassis.MaxWeight ? scheme.cleanRedColor : scheme.cleanVioletColor;

        var user = User.Current;
        var ownedTurret = user.GetPart(turret.Type);
        var ownedChassis = user.GetPart(chassis.Type);
        // Null for a commander the user doesn't own; the damage and range calls receive that null.
        var commanderLevel = user.GetPart(_selectedCommanderType)?.GetLevelSettings<CommanderLevel>(-1);
        int turretStart = turret.GetTierSettings().AbilityStartLevel, chassisStart = chassis.GetTierSettings().AbilityStartLevel;
        // A part that isn't owned counts as level 0. With a start level of 3, level 2 gives false
        // and level 3 gives true.
        _activeAbility.Refresh(turret.ActiveAbility, turretStart, (ownedTurret?.Level ?? 0) >= turretStart, isTurret: true);
        _passiveAbility.Refresh(chassis.PassiveAbility, chassisStart, (ownedChassis?.Level ?? 0) >= chassisStart, isTurret: false);

        // Parts that aren't owned show their level 1 figures. If no level data is found either,
        // damage and health show 0.
        var turretLevel = ownedTurret?.GetLevelSettings<TurretLevel>(-1) ?? TankPart.GetLevel<TurretLevel>(turret.Type, 1);
        var chassisLevel = ownedChassis?.GetLevelSettings<ChassisLevel>(-1) ?? TankPart.GetLevel<ChassisLevel>(chassis.Type, 1);
        _damageParam.Refresh(turretLevel?.GetDamage(turret, chassis, commander, commanderLevel) ?? 0, instantly);
        _healthParam.Refresh(chassisLevel?.Health ?? 0, instantly);
        _speedParam.Refresh((int)Math.Floor(chassis.GetSpeed(turret, isGameplay: false)), instantly);
        _rangeParam.Refresh((int)Math.Floor(turret.GetBulletFlightDistance(commander, commanderLevel)), instantly);
    }

    IEnumerator CenterToCardCor(UITankPartCard card)
    {
        // Lets the rest of the frame's changes land before any position is read.
        yield return Wait.EndOfFrame;

        // Follows the pool's order, in which the first and last entries are the grid's first and
        // last cards. Sibling order wouldn't do, as the selected card has been moved to the end.
        var owned = _tankCards.Where(other => other.SceneObject.ActiveSelf && other.Transform.Parent == _tankCardActiveContainer.Transform)
            .ToList();
        if (owned.Count == 0)
            yield break;

        var (first, last) = (owned[0].RectTransform.AnchoredPosition, owned[^1].RectTransform.AnchoredPosition);
        // A card outside the owned grid counts as standing at the top, so selecting it scrolls the
        // list up.
        var cur = owned.Contains(card) ? card.RectTransform.AnchoredPosition : Vector2.Zero;
        float delta = -_tankCardActiveTextContainer.SizeDelta.Y;
        if (_tankCardNotFoundContainer.SceneObject.ActiveSelf)
            delta += _tankCardNotFoundTextContainer.SizeDelta.Y + _tankCardNotFoundContainer.SizeDelta.Y;
        if (_tankCardBlocksContainer.SceneObject.ActiveSelf)
            delta += _tankCardBlocksTextContainer.SizeDelta.Y + _tankCardBlocksContainer.SizeDelta.Y;

        // A list of one row, with nothing below it, has nowhere to scroll.
        float span = first.Y - last.Y + delta;
        // 1 is the top and 0 the bottom. With the first card at 0, the last at -600, a header of 8
        // and no other groups, the span is 592: a card at -300 gives about 0.49, and the last one
        // falls below 0 and is clamped.
        float target = span == 0 ? 1 : Mathf.Clamp01(1 - (first.Y - cur.Y) / span);
        for (float elapsed = 0; elapsed < _durationEffect; elapsed += Time.DeltaTime)
        {
            _tankCardScroller.NormalizedPosition = Mathf.Lerp(_tankCardScroller.NormalizedPosition, target, elapsed / _durationEffect);
            yield return null;
        }

        // The loop ends just short of the target, so the exact value is set here; with a duration
        // of 0 the list jumps straight to it.
        _tankCardScroller.NormalizedPosition = target;
    }
}
