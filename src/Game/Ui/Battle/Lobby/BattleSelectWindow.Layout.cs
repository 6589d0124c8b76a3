/*
 * Builds the battle slot page, a row of three mode cards above one shared panel, and writes each
 * widget straight into the window's fields, so the indices 0 to 2 must cover every slot of the
 * window's card array.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Localisation;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Lobby;

public sealed partial class BattleSelectWindow
{
    public static Node Layout(BattleSelectWindow window) =>
        Page(ScreenStrings.Keys.BattleSelectTitle, back: out window._backButton,
            Spacer(),
            Row(Theme.WideGap,
                Widget(out window._modeCards[0], UIGameModeCard.Layout),
                Widget(out window._modeCards[1], UIGameModeCard.Layout),
                Widget(out window._modeCards[2], UIGameModeCard.Layout)).Ref(out window._cardsGroup),
            Space(Theme.SmallGap),
            Widget(out window._cardSelectable, UIGameModeCardSelectable.Layout),
            Spacer());
}
