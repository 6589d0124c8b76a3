/*
 * Leads the player through the upgrade and commander tutorials with a pointing hand and message
 * popups. CheckTutorials runs after each selection; for commanders it calls AdviseCommander, which
 * compares the turret class the selected commander favours with that of the selected turret. A
 * match leads on to the card's own tutorial step or to the end, and a mismatch points at a fitting
 * commander. _cmndrTutorShowed keeps the mismatch message from repeating.
 */
using System.Globalization;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Garage;

public sealed partial class TankWindow
{
    /// <summary>
    /// Places the hand 75 below the node it is attached to.
    /// </summary>
    static readonly Vector2 HandOffset = new(0, -75);

    /// <summary>The upgrade tutorial, and the commander tutorial's advice; only while the garage is on show.</summary>
    public void CheckTutorials()
    {
        if (!IsActive)
            return;

        if (TutorialMetaController.NeedUpgradeTutorial)
        {
            // From the turret tab the hand points at the chassis tab; the selected card is checked
            // on every tab.
            if (_selectedClass == TankPartClass.Turret)
                TutorialUIController.Instance.SpawnHand(_bottomButtonDummy.Transform, Vector3.Zero, isWorldPos: false, HandOffset, 0);
            GetSelectedCard()?.CheckForUpgradeTutor();
        }

        if (TutorialMetaController.NeedCommanderTutorial && _selectedClass == TankPartClass.Commander)
            AdviseCommander();
    }

    void AdviseCommander()
    {
        if (TankPart.Get<Turret>(_selectedTurretType) is not { } turret || TankPart.Get<Commander>(_selectedCommanderType) is not { } commander)
            return;

        // The order is fixed by the placeholders in both messages: commander, turret class,
        // turret.
        object[] names = [commander.Type.Localized(), turret.TurretClass.Localized(), turret.Type.Localized()];
        if (turret.TurretClass == commander.TurretClass)
        {
            KeepCardInSight();
            TutorialMessageUI.ShowPopup(string.Format(CultureInfo.InvariantCulture, Strings.TutorialCmndrMatch, names), showButton: true, centered: true, () =>
            {
                TutorialUIController.FreeHand();
                // Judged when the message is closed: a commander not yet active gets the card's
                // step, and one already active ends the tutorial.
                if (User.Current.GetActiveCommander()?.Type != _selectedCommanderType)
                    GetSelectedCard()?.CheckForCommanderTutor();
                else
                    FinishCommanderTutorial();
            });
        }
        else if (_cmndrTutorShowed)
        {
            PointAtCommanderOf(turret.TurretClass);
        }
        else
        {
            // Set before the message opens, so that the next mismatch goes straight to the hand.
            _cmndrTutorShowed = true;
            KeepCardInSight();
            TutorialMessageUI.ShowPopup(string.Format(CultureInfo.InvariantCulture, Strings.TutorialCmndrNotMatch, names), showButton: true, centered: true, () =>
            {
                TutorialUIController.FreeHand();
                PointAtCommanderOf(turret.TurretClass);
            });
        }
    }

    // The advice speaks of the selected commander's card and compares it with the others: the list stays in sight beside it.
    void KeepCardInSight() => TutorialMessageUI.KeepClearOf(GetSelectedCard()?.GetComponentInParent<ScrollView>()?.RectTransform);

    /// <summary>
    /// Takes the first visible match in pool order, so an owned commander comes before one not
    /// found or locked. Hidden cards are passed over because they may hold parts of an earlier
    /// list.
    /// </summary>
    void PointAtCommanderOf(TurretClass turretClass)
    {
        // The catalogue may have no commander of that class; then there is nothing to point at.
        var card = _tankCards.Find(card => card.SceneObject.ActiveSelf && card.Part is Commander commander && commander.TurretClass == turretClass);
        if (card != null)
            TutorialUIController.Instance.SpawnHand(card.Transform, Vector3.Zero, isWorldPos: false, HandOffset, 0);
    }

    void FinishCommanderTutorial()
    {
        // Recorded before the last message, so completion doesn't depend on the player closing it.
        LocalConfig.IsTutorialCommandersCompleted = true;
        TutorialUIController.FreeHand();
        TutorialMessageUI.ShowPopup(Strings.TutorialCmndrFinal, showButton: true, centered: true,
            () => UI.Commander.Show(_selectedCommanderType, isLargeCard: false, inTV: true));
    }
}
