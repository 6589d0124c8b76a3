using Vornex.App.Audio;
using Vornex.App.Scene;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Garage.Garage;

namespace Vornex.Ui.Framework.Windows;

public sealed partial class UI
{
    internal static TankPartType ActiveCommanderType => User.Current.GetActiveCommander()?.Type ?? TankPartType.None;

    /// <summary>Slides the hangar over to the garage.</summary>
    /// <param name="returnWindow">Where the garage goes back to, if not where it did before.</param>
    public void ShowTanksWindow(Window? returnWindow = null)
    {
        TutorialUIController.FreeHand();
        AudioManager.Play2D(SoundType.Hangar);
        EventSystemHolder.IsInputEnabled = false;
        if (returnWindow != null)
            TankWindow.ReturnWindow = returnWindow;

        ShowWindow<EmptyWindow>(_ => Hangar.ShowTanksWindow());
    }

    internal static void ShowHangar(TankPartType commander)
    {
        Hangar.Show(TankPartType.None, TankPartType.None);
        Commander.Show(commander, isLargeCard: false, inTV: true);
    }

    // A popup may have put the hangar away, or shown another commander.
    static void RestoreStageFor(Window window)
    {
        if (window.HasHangar)
            ShowHangar(window is TankWindow garage ? garage.SelectedCommanderType : ActiveCommanderType);
        else if (!window.HasComander)
            Commander.Hide();

        if (window is GameWindow)
            Commander.Show(ActiveCommanderType, isLargeCard: false, inTV: false);
    }
}
