using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Menu.Bars;

public sealed partial class UIGameCurrencyBar
{
    SceneObject _bgNotifacation = null!;

    // The row arranges the three groups (the bar's layout group), and a change of wish lays it out again at once.
    public static Node Layout(UIGameCurrencyBar bar) =>
        Row(Theme.WideGap,
                Picture(Plates.Flat(Theme.Well, Plates.Round)).Cover(-26, -12, -12, -12).Hidden().Ref(out bar._bgNotifacation),
                bar._tickets.Layout(Icons.Ticket),
                bar._coins.Layout(Icons.Coin),
                bar._gems.Layout(Icons.Gem))
            .At(Anchor.TopRight, Theme.Margin + Theme.ControlHeight + 16, 26).SlideFrom(Anchor.Top)
            .Ref(out bar._tween).Ref(out bar._canvasGroup);

    // A purse per currency stands for the bar's fields of that currency, one table rather than three copies: its group, label,
    // button, flight effect and path, running effect, playing mark and the window's wish (`_ticketsGroup`, `_ticketsLabel`,
    // `_ticketsButton`, `_ticketsRewardEffect`, `_ticketsRewardEffectHelper`, `_ticketsRewardEffectCor`, `_isTicketsPlaying`,
    // `_showTickets`, and the same for coins and gems).
    /// <summary>One currency's group of the bar.</summary>
    sealed class Purse(ItemType type)
    {
        public SceneObject Group = null!;
        public Button Button = null!;
        public UISplineParticlesHelper Flight = null!;
        public FrameTask? Effect;
        public bool IsWanted, IsPlaying;

        public Label Label = null!;

        public ItemType Type => type;
        public int Owned => UIUserInfo.Owned(type);
        public int LastShown { get => LocalConfig.GetLastRewardItemCount(type); set => LocalConfig.SetLastRewardItemCount(type, value); }

        /// <summary>Battle tickets are counted as coins are.</summary>
        public string Format => type == ItemType.Gems ? Strings.GemsFormat : Strings.CoinsFormat;

        public Node Layout(Sprite icon) =>
            Wallet(icon, out Label, out Button).Add(UISplineParticlesHelper.Of(out Flight, icon)).Ref(out Group);

        public void Write(int amount) => Label.Text = Money.Format(amount, Format);
    }
}
