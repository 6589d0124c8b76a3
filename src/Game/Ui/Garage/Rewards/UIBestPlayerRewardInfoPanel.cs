/*
 * Shows the notice that names the battle type in which the player was best; Layout must run before
 * Show, because it fills the description label here and, through Frame, the group, tween and
 * button that the base panel needs to fade in, close and call back.
 */
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Balance;

namespace Vornex.Ui.Garage.Rewards;

/// <summary>The result screen's notice that the player was the best of the battle.</summary>
public sealed class UIBestPlayerRewardInfoPanel : UIRewardInfoPanel
{
    Label _descriptionLabel = null!;

    public static Node Layout(UIBestPlayerRewardInfoPanel panel) =>
        Frame(panel,
            Group(Rays(Theme.Reward.Light.WithAlpha(0.5f), 260), Icon(Icons.Crown, 110).At(Anchor.Center)).Size(200, 130),
            Text(Strings.Keys.BestPlayerHeader, Theme.TitleText),
            Paragraph(out panel._descriptionLabel).Width(480),
            Note(Strings.Keys.TapToCollect));

    public void Show(BattleType battleType, Action? callback)
    {
        AudioManager.Play2D(SoundType.Mvp);
        _descriptionLabel.Text = string.Format(Strings.BestPlayerDescription, battleType.GetBattleTypeName());
        // With one argument this picks the base overload, which keeps the callback and starts the
        // fade.
        Show(callback);
    }
}
