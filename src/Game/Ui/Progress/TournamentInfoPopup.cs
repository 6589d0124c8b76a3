namespace Vornex.Ui.Progress;

// TODO: the tournament's rules and reward.
public sealed partial class TournamentInfoPopup
{
    public static void ShowReward() { }
}
