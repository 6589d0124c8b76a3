/*
 * Shows what the battle earned: a counted block for each kind in Counters, and a chest with its
 * rays. RefreshRewards reads the reward lines from _stats, hides the blocks that have no line and
 * starts a RewardItemEffect task for each of the others. Each task waits out the pause before the
 * players' reveal, then counts its own label up, until it finishes or OnHidden stops it.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Garage.Rewards;

namespace Vornex.Ui.Battle.Results;

public sealed partial class ResultWindow2
{
    const float CountSeconds = 1;

    SceneObject _trophiesGroup = null!;
    Label _trophiesCount = null!;
    SceneObject _tournamentScoreGroup = null!;
    Label _tournamentScoreCount = null!;
    SceneObject _expGroup = null!;
    Label _expCount = null!;
    SceneObject _coinsGroup = null!;
    Label _coinsCount = null!;
    SceneObject _chestGroup = null!;

    Label _chestName = null!;
    Image _chestIcon = null!;
    // The rays behind a won chest.
    SceneObject _chestFx = null!;
    UIBestPlayerRewardInfoPanel _bestPlayerRewardInfo = null!;

    // The counted blocks, each with its number and the kind of reward line it counts, in the order they stand on the screen.
    (ItemType Type, SceneObject Group, Label Count)[] Counters =>
    [
        (ItemType.Trophy, _trophiesGroup, _trophiesCount),
        (ItemType.TournamentScore, _tournamentScoreGroup, _tournamentScoreCount),
        (ItemType.Exp, _expGroup, _expCount),
        (ItemType.Coins, _coinsGroup, _coinsCount),
    ];

    void RefreshRewards()
    {
        // A battle without a reward gives an empty array, so every block and the chest are hidden
        // below.
        RewardItem[] lines = [.. _stats.Reward?.Items ?? []];
        foreach (var (counted, group, count) in Counters)
        {
            // Only the first line of a kind is shown: lines of 50 and 20 coins would count to 50,
            // not 70.
            var line = Array.Find(lines, line => line.Type == counted);
            group.SetActive(line != null);
            if (line != null)
                StartTask(RewardItemEffect(count, line.Count));
        }

        // Level-up lines are passed over. Without a match this is null, which hides the chest and
        // leaves its old name and icon untouched.
        var chest = Array.Find(lines, line => !line.IsLevelUp && RewardItem.ChestTypes.Contains(line.Type))?.ChestType;
        _chestGroup.SetActive(chest != null);
        _chestFx.SetActive(chest != null);
        if (chest is { } type)
            (_chestName.Text, _chestIcon.Sprite) = (type.Localized(), IconManager.GetIcon(Chest.Get(type)!.Icon));
    }

    IEnumerator RewardItemEffect(Label label, int targetVal)
    {
        // Until its count starts, the label keeps what it last showed.
        yield return Wait.Seconds(_timeToWaitPlayersAnim);
        label.Text = "";
        // The cast drops the fraction: for a target of 50, a share of 0.33 gives 16.5 and writes
        // +16.
        yield return Timed.Over(CountSeconds, share => Write((int)(targetVal * share)));

        // Zero and negative values get no plus sign; a loss of 8 ends as -8.
        void Write(int value) => label.Format($"{(value >= 1 ? "+" : "")}{value}");
    }
}
