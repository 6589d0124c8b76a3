/*
 * Shows the prize for a range of tournament places, either as a list row or as a large trophy for
 * the winner. Both layouts fill the same cup and amount fields, but Trophy builds no empty group
 * and no place label, so the shared methods have to work without them. SetData unpacks a list
 * entry into Refresh, which looks the reward up in TournamentSettings and shows an amount for each
 * kind it contains. SetDataEmpty swaps the prize for the no-reward text.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Model.Competition;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework;
using Vornex.Ui.Progress.Boards;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Tournaments;

/// <summary>The prize of a range of a tournament's places.</summary>
public sealed class UILeaderboardRewardItem : CellView
{
    public const float Height = 62;

    /// <summary>
    /// Marks an argument as not given. Zero cannot serve, since it is a real fromPlace for a range
    /// that starts at place 1 and a real index for the first cup.
    /// </summary>
    const int None = -1;

    SceneObject _rewardGroup = null!, _emptyGroup = null!, _coinsGroup = null!, _gemsGroup = null!, _cardsGroup = null!;
    Label _coinsLabel = null!, _gemsLabel = null!, _cardsLabel = null!, _placeLabel = null!;
    // One cup image, given the range's sprite, stands for a cup object per range (`_tournamentCupIcons`) and the one last
    // shown (`_cupIconGo`).
    Image _cardIcon = null!, _cupIcon = null!;

    public static Node Layout(UILeaderboardRewardItem row) =>
        Plate(Plates.Flat(Theme.Epic.Darker(0.52f)),
                Row(
                        Icon(out row._cupIcon, 54),
                        Heading(out row._placeLabel).Align(Anchor.Left).FillWidth(),
                        row.Amounts(Theme.LargeText))
                    .Fill().Ref(out row._rewardGroup),
                Text(ScreenStrings.Keys.TournamentNoReward).Tint(Theme.Muted).Ref(out row._emptyGroup))
            .Pad(22, 0).FillWidth().Height(Height);

    /// <summary>The same prize, large, for its winner.</summary>
    public static Node Trophy(UILeaderboardRewardItem prize, Node caption) =>
        Column(
                ProgressArt.Showpiece(Icon(out prize._cupIcon, 180).Pulse(), Theme.Reward, 290),
                caption,
                Well(prize.Amounts(Theme.TitleText)).FillWidth())
            .FillWidth().Ref(out prize._rewardGroup);

    public void SetData(LeadersScrollRewardData leadersScrollRewardData)
    {
        var item = leadersScrollRewardData.RewardItem;
        Refresh(item.Place, item.League, item.CycleIndex, item.FromPlace, item.ToPlace, item.TournamentRewardIndex);
    }

    /// <summary>
    /// Leaves the old amounts and cup in place under the hidden group; the next Refresh writes the
    /// amounts again.
    /// </summary>
    public void SetDataEmpty() => ShowContent(hasReward: false);

    /// <param name="fromPlace">The last place before the range.</param>
    public void Refresh(int place, int league, int cycleIndex, int fromPlace = None, int toPlace = None, int tournamentRewardIndex = None)
    {
        ShowContent(hasReward: true);
        ShowAmounts(TournamentSettings.GetReward(place, league, cycleIndex));
        // Ranges beyond the last cup share it: with four cups, index 6 would take the one at index
        // 3. Without an index the cup keeps its sprite.
        if (tournamentRewardIndex != None)
            _cupIcon.Sprite = ProgressArt.Cups[Math.Min(tournamentRewardIndex, ProgressArt.Cups.Count - 1)];
        // The range starts one after fromPlace: 3 and 10 read "4-10", while 0 and 1 cover a single
        // place and read "1". The label is null in the trophy, whose caption belongs to the
        // caller.
        if (fromPlace != None && toPlace != None && _placeLabel != null)
            _placeLabel.Text = toPlace == fromPlace + 1 ? $"{toPlace}" : $"{fromPlace + 1}-{toPlace}";
    }

    /// <summary>
    /// Called on the item being built, whose amount fields it fills, so ShowAmounts works the same
    /// for a row and a trophy.
    /// </summary>
    Node Amounts(float size) =>
        Row(Theme.WideGap,
            Amount(Icons.Coin, out _coinsLabel, size).Align(Anchor.Left).MinSize(size * 4.6f).Ref(out _coinsGroup),
            Amount(Icons.Gem, out _gemsLabel, size).Align(Anchor.Left).MinSize(size * 3.6f).Ref(out _gemsGroup),
            Amount(out _cardIcon, null, out _cardsLabel, size).Align(Anchor.Left).MinSize(size * 3.6f).Ref(out _cardsGroup));

    void ShowContent(bool hasReward)
    {
        // A trophy has no _emptyGroup, so a plain SetActive would fail there.
        _rewardGroup.TrySetActive(hasReward);
        _emptyGroup.TrySetActive(!hasReward);
    }

    void ShowAmounts(Reward? reward)
    {
        // A missing or empty reward is only logged; the calls below then find no lines and hide
        // all three amounts.
        if (reward == null)
            Log.Warning("[UILeaderboardSlotRewardItem] Refresh slot item. TournamentSettings.GetReward is null!");
        else if (reward.Items.Length == 0)
            Log.Warning("[UILeaderboardSlotRewardItem] Refresh slot item. TournamentSettings.GetReward Items Length = 0!");

        Show(ItemType.Coins, _coinsGroup, _coinsLabel);
        Show(ItemType.Gems, _gemsGroup, _gemsLabel);
        // Show hands back its line so that the tier can be read here; cards without a tier leave
        // the icon as it was.
        if (Show(ItemType.TankPartTier, _cardsGroup, _cardsLabel)?.PartTier is { } tier)
            _cardIcon.Sprite = UISchemeManager.Instance.IconForTier(tier);

        RewardItem? Show(ItemType type, SceneObject group, Label count)
        {
            // The last line of a type wins and lines are not added up: coins of 100 and then 50
            // show 50. With no match the group is hidden and its count set to 0.
            var line = Array.FindLast(reward?.Items ?? [], item => item.Type == type);
            group.SetActive(line != null);
            count.SetNumber(line?.Count ?? 0);
            return line;
        }
    }
}
