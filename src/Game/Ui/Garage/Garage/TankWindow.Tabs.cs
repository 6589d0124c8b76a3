/*
 * Runs the garage's three tabs and its way out. A tab's click handler goes through OpenTab to
 * SwitchCategory, which sets the selected class, redraws the tabs and their markers and has
 * PopulateTankCards rebuild the list. Opening a tab returns the selection to the equipped parts,
 * and so does leaving, so a part that was merely looked at isn't kept.
 */
using Vornex.App.Audio;
using Vornex.App.Scene;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Garage.Garage;

public sealed partial class TankWindow
{
    void SwitchCategory(TankPartClass partClass, bool resetToUsrTypes, bool openAbility)
    {
        // Comes before the hangar and TV are updated, since both show the selected types.
        if (resetToUsrTypes)
            SelectEquipped();

        UI.Hangar.Show(_selectedChassisType, _selectedTurretType);
        // A record that changes under the part popup must leave the popup's commander and hand alone; closing it restores the TV.
        if (IsActive)
        {
            UI.Commander.Show(_selectedCommanderType, isLargeCard: false, inTV: true);
            TutorialUIController.FreeHand();
        }

        // PopulateTankCards filters by this field, so it must be set before the list is rebuilt.
        _selectedClass = partClass;
        bool isTurrets = partClass == TankPartClass.Turret, isChassis = partClass == TankPartClass.Chassis;
        ShowTabLook(_topButtonActive, _topButtonInactive, isTurrets);
        ShowTabLook(_bottomButtonActive, _bottomButtonInactive, isChassis);
        // Both abilities are closed here and the wanted one is opened at the end, once
        // PopulateTankCards has refreshed them for the selected tank. The commander tab opens
        // neither.
        _activeAbility.Toggle(isTurrets, openAbility: false);
        _passiveAbility.Toggle(isChassis, openAbility: false);

        // Exactly one of the three looks is on; the locked one wins whichever class is selected.
        bool isUnlocked = AreCommandersUnlocked;
        _commandButtonActive.SetActive(isUnlocked && partClass == TankPartClass.Commander);
        _commandButtonInactive.SetActive(isUnlocked && partClass != TankPartClass.Commander);
        _commandButtonDisabled.SetActive(!isUnlocked);

        RefreshUpgradableMarkers();
        PopulateTankCards();
        if (openAbility && isTurrets)
            _activeAbility.Toggle(true, openAbility: true);
        else if (openAbility && isChassis)
            _passiveAbility.Toggle(true, openAbility: true);
    }

    static void ShowTabLook(SceneObject active, SceneObject inactive, bool isOn)
    {
        active.SetActive(isOn);
        inactive.SetActive(!isOn);
    }

    void RefreshUpgradableMarkers()
    {
        ShowMarker(_upgradeableTurretsMarker, TankPartClass.Turret);
        ShowMarker(_upgradeableChassisMarker, TankPartClass.Chassis);
        // Below the unlock league the marker is set to zero, whatever updates are recorded for
        // commanders.
        if (User.Current.League >= CommonBalance.Data.LeagueCommanderUnlock)
            ShowMarker(_upgradeableCommandMarker, TankPartClass.Commander);
        else
            _upgradeableCommandMarker.Refresh(0, isRedSprite: false);
    }

    /// <summary>
    /// New parts take precedence over upgrades: 2 new and 5 upgradable show a red 2, while 0 new
    /// and 5 upgradable show a 5 that isn't red.
    /// </summary>
    static void ShowMarker(UICountMarker marker, TankPartClass partClass)
    {
        LocalConfig.GetPartUpdates(partClass, out int newParts, out int upgradable, out _);
        if (newParts > 0)
            marker.Refresh(newParts, isRedSprite: true);
        else
            marker.Refresh(upgradable, isRedSprite: false);
    }

    void OnTurretsClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        if (_selectedClass != TankPartClass.Turret)
            OpenTab(TankPartClass.Turret);
    }

    void OnChassisClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        // The upgrade tutorial's hand may be pointing at this very tab, so a click releases it
        // even if the tab is already open.
        TutorialUIController.FreeHand();
        if (_selectedClass != TankPartClass.Chassis)
            OpenTab(TankPartClass.Chassis);
    }

    void OnCommandersClicked()
    {
        // Unlike the other tabs, this one makes no sound when it is locked or already open.
        if (!AreCommandersUnlocked || _selectedClass == TankPartClass.Commander)
            return;

        AudioManager.Play2D(SoundType.Click);
        OpenTab(TankPartClass.Commander);
    }

    void OpenTab(TankPartClass partClass)
    {
        SwitchCategory(partClass, resetToUsrTypes: true, openAbility: false);
        // Starts the new list at the top. The scroll to the selected card waits for the end of the
        // frame, so it sets off from here.
        _tankCardScroller.NormalizedPosition = 1;
    }

    void OnBackClicked()
    {
        if (!IsActive)
            return;

        AudioManager.Play2D(SoundType.Hangar);
        _canPopulateCards = false;
        // Keeps further taps out while the windows change.
        EventSystemHolder.IsInputEnabled = false;
        SelectEquipped();
        UI.Hangar.Show(_selectedChassisType, _selectedTurretType);
        UI.Commander.Show(_selectedCommanderType, isLargeCard: false, inTV: true);
        if (ReturnWindow != null)
            DebugSafe.LogFormat(DebugType.UI, "TankWindow: returning to {0}", ReturnWindow.GetType().Name);

        // Not ??, which would take a window that a restart destroyed while the garage was open.
        var target = ReturnWindow != null ? ReturnWindow : UI.GetWindow<MainWindow>();
        // The empty window comes first, and the target is shown from its callback.
        UI.ShowWindow<EmptyWindow>(_ => UI.Hangar.ShowWindowFromHangar(target));
    }
}
