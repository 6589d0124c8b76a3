using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Garage.Parts;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Playtest;

/// <summary>What a player does in the garage. The first step starts on the main menu, the last ends there.</summary>
static class GarageSteps
{
    public static TankWindow OpenGarage(this Run run)
    {
        run.WaitForWindow<MainWindow>();
        run.Click(Strings.TanksButton);
        return run.WaitForWindow<TankWindow>();
    }

    /// <summary>Selects a part's card, on its own tab, and opens its popup.</summary>
    public static TankPartInfoPopup InspectPart(this Run run, TankPartType type)
    {
        var garage = run.WaitForWindow<TankWindow>();
        var part = TankPart.Get(type)!;
        if (garage.SelectedClass != part.Class)
            run.Click(part.Class switch
            {
                TankPartClass.Turret => garage.TurretsTab,
                TankPartClass.Chassis => garage.ChassisTab,
                _ => garage.CommandersTab,
            });

        var card = run.Find<UITankPartCard>(card => card.Part?.Type == type, within: garage);
        if (!card.Toggle.IsOn)
            run.Click(card.Toggle);
        run.WaitUntil(() => card.Toggle.IsOn, $"the card of {type} to be selected");
        if (card.UserPart != null)
            run.Click(card.InfoButton);
        return run.WaitForWindow<TankPartInfoPopup>();
    }

    /// <summary>Upgrades the part that the popup shows, and waits for the popup to show the new level.</summary>
    /// <returns>The level that the part has reached.</returns>
    public static int UpgradePart(this Run run)
    {
        var popup = run.WaitForWindow<TankPartInfoPopup>();
        var type = popup.Part!.Type;
        int level = User.Current.GetPart(type)!.Level;
        run.Click(popup.UpgradeButton);
        run.WaitUntil(() => User.Current.GetPart(type)!.Level > level, $"{type} to be upgraded");
        string shown = string.Format(Strings.TankLevelFormat, level + 1);
        run.WaitUntil(() => popup.LevelText == shown && !UI.Instance.IsSwitchingWindow, "the popup to show the new level");

        // The experience may bring a new level, whose popup comes over this one.
        run.SeeRewardsOut<TankPartInfoPopup>();

        // A turret that reaches its skill says so over the popup, until it is tapped away.
        if (run.Shown<UIRewardInfoPanel>(popup).FirstOrDefault() is { } notice)
        {
            run.Shot("skill-unlocked");
            run.Click(run.Find<Button>(button => button.Name == "Hide", notice));
            run.WaitUntil(() => !notice.SceneObject.ActiveSelf, "the new skill's notice to go");
        }

        return level + 1;
    }

    public static void ClosePartPopup(this Run run)
    {
        run.WaitForWindow<TankPartInfoPopup>();
        run.Tap(Key.Escape);
        run.WaitForWindow<TankWindow>();
    }

    public static void LeaveGarage(this Run run)
    {
        run.Click(run.WaitForWindow<TankWindow>().BackButton);
        run.WaitForWindow<MainWindow>();
    }
}
