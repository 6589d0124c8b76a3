/*
 * Fills the balloon of InfoBubble with what one chest holds: the range of coins, the total of
 * cards and a row for each tier with certain cards. Layout builds the widgets once, with a row for
 * each tier there is, and Show only refills them and switches them on or off. The contents go in
 * before PointAt, which rebuilds the layout and measures the balloon to place it.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Ui.Garage.Rewards;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>Tells what a chest holds.</summary>
public sealed class ChestInfoBubble : InfoBubble
{
    /// <summary>
    /// One row per tier value, so the rows suffice as long as a chest lists no tier twice.
    /// </summary>
    readonly UICardsPair[] _cardsPairs = new UICardsPair[Enum.GetValues<TankPartTier>().Length];
    SceneObject _goldGroup = null!, _containsGroup = null!;
    Label _goldLabel = null!, _cardsLabel = null!;

    protected override bool FadesFromItsStart => true;

    public static Node Layout(ChestInfoBubble bubble)
    {
        var pairs = Column(Theme.SmallGap).Align(Anchor.Left);
        for (int i = 0; i < bubble._cardsPairs.Length; i++)
            pairs.Add(Widget(out bubble._cardsPairs[i], UICardsPair.Layout));

        // The balloon lies above or below the chest the right way up, so its list (`_infoItemsGroup`) needs no turning.
        return bubble.Frame(width: 360,
            Row(Theme.WideGap,
                Amount(Icons.Coin, out bubble._goldLabel).Ref(out bubble._goldGroup),
                Amount(Icons.Cards, out bubble._cardsLabel)),
            Column(Theme.SmallGap, Section(Note(Strings.Keys.ChestContainsAtLeast)), pairs).FillWidth().Ref(out bubble._containsGroup));
    }

    /// <param name="position">A widget's world position.</param>
    /// <param name="isUp">The bubble lies above the position, not below it.</param>
    public void Show(ChestType type, int leagueIndex, Vector3 position, bool isUp = false)
    {
        // Without contents for this type and league the bubble stays as it was, hidden or still
        // showing an earlier chest.
        if (Chest.GetLeague(type, leagueIndex) is not { } contents)
            return;

        _goldGroup.SetActive(contents.Coins.Max != 0);
        _goldLabel.Text = $"{contents.Coins.Min}-{contents.Coins.Max}";
        _cardsLabel.Text = $"x{contents.TotalCards}";
        ListCertainCards(contents);
        PointAt(position, isUp ? Vector2.Up : Vector2.Down);
    }

    void ListCertainCards(ChestLeague contents)
    {
        int rows = 0;
        foreach (var (tier, count) in contents.TierCards)
        {
            // The cast drops a fraction, so 2.7 is promised as 2, and a count below 1 gets no row.
            if (count >= 1)
                _cardsPairs[rows++].Refresh(tier, (int)count);
        }

        // Rows are filled from the front, so those from `rows` on may still hold an earlier
        // chest's cards and are put away.
        for (int i = 0; i < _cardsPairs.Length; i++)
            _cardsPairs[i].SceneObject.SetActive(i < rows);
        _containsGroup.SetActive(rows > 0);
    }
}
