using Vornex.Engine.Web;
using Vornex.Foundation.Json;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;

namespace Vornex.Model.Quests;

public sealed partial class Quest
{
    static Quest[] _current = [];

    /// <summary>Raised with the quest, its previous count and its new one.</summary>
    public static event Action<Quest, int, int> ProgressChanged = delegate { };

    /// <summary>The active quests. Replacing them announces every quest that has advanced.</summary>
    public static Quest[] Current
    {
        get => _current;
        set
        {
            var previousQuests = _current;
            _current = value;
            foreach (var previous in previousQuests)
            {
                if (Array.Find(value, quest => quest.QstId == previous.QstId) is { } next && previous.CountCompleted < next.CountCompleted)
                    ProgressChanged(next, previous.CountCompleted, next.CountCompleted);
            }
        }
    }

    /// <summary>One reward for each day of the cycle.</summary>
    public static Reward[] DailyRewards { get; set; } = [];

    /// <summary>The types of the active quests that rewards advance, not battles.</summary>
    public static QuestType[] GetRewardQuests()
    {
        var templates = Current.Select(quest => quest.GetSettings()).OfType<QuestSettings>();
        return [.. templates.Where(template => template.IsRewardQuest).Select(template => template.Type)];
    }

    /// <summary>Tells the server which quests the reward of this request may advance.</summary>
    public static void AddRewardQuestParam(WebForm form)
    {
        if (TutorialsDue.AreQuestsAvailable && GetRewardQuests() is [_, ..] types)
            form.Add("quests", GameJson.Serialize(types));
    }
}
