using Vornex.Backend;
using Vornex.Backend.Requests;
using Vornex.Battle.Bots.Tuning;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Competition;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;

namespace Vornex.App.Startup;

/// <summary>
/// The readers of the documents that the start reads: the balance tables, the localisation table's locales and the server's
/// replies. Making them by reflection took most of the balance's load, so they are made on a thread of their own while the
/// window opens and the first scene loads; the start reads each document as before, and finds its reader made or makes it.
/// </summary>
public static class StartupReaders
{
    static readonly Type[] Records =
    [
        typeof(AppVersioning), typeof(CommonBalance), typeof(BotCommonSettings), typeof(BattleScore), typeof(UserProgress),
        typeof(Dictionary<string, TankPart>), typeof(Dictionary<string, TankPartTierSettings>), typeof(Chest[]), typeof(ShopSettings),
        typeof(Dictionary<string, AbilitySettings>), typeof(TournamentSettings), typeof(Dictionary<string, QuestSettings>),
        typeof(QuestRewardSettings), typeof(GemPackGroup[]), typeof(ShopBundle[]), typeof(LocaleDetail), typeof(Response),
        typeof(BattleSlotEntry[][]),
    ];

    /// <summary>Starts making them, and returns at once.</summary>
    public static void Prepare() => new Thread(MakeAll) { IsBackground = true, Name = "Readers" }.Start();

    static void MakeAll()
    {
        try
        {
            GameJson.PrepareContracts(Records);
        }
        catch (Exception failure)
        {
            // The start makes the reader again where it reads the document, and reports its fault there.
            Log.Warning($"The readers of the start's documents could not be made ahead: {failure.Message}");
        }
    }
}
