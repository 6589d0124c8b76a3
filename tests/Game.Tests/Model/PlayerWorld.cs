using Newtonsoft.Json.Linq;
using Vornex.App.Audio;
using Vornex.Engine.Audio;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Model;

/// <summary>A world with the shipped balance and a new player, whose requests are answered on the device.</summary>
public abstract class PlayerWorld : ShippedBalance
{
    // A whole tank and two spare parts, with every timer running and nothing left over from an earlier record.
    const string NewPlayer = """
        {
          "UsrId": 7, "Nick": "Ann", "Level": 1, "League": 1, "AbTests": {}, "Quests": [], "GemOffers": [],
          "NextQuestSeconds": 900, "NextGemOfferSeconds": 900, "NextShopBundleSeconds": 900, "NextDailyDealSeconds": 900,
          "Parts": [
            { "PrtId": 1, "Type": "LightTurret", "Level": 1, "Slot": "Turret" },
            { "PrtId": 2, "Type": "LightTracks", "Level": 1, "Slot": 20 },
            { "PrtId": 3, "Type": "DefaultCommander", "Level": 1, "Slot": "Commander" },
            { "PrtId": 4, "Type": "RailgunTurret", "Level": 1 },
            { "PrtId": 5, "Type": "Hover", "Level": 1, "Slot": null }
          ]
        }
        """;

    protected PlayerWorld()
    {
        LocalConfig.IsEmulateBackendOffline = true;
        LoadPlayer();
    }

    protected static TankPartType[] Equipped => [.. User.Current.Parts.Where(part => part.IsEquipped).Select(part => part.Type)];

    /// <summary>The new player's record with these members in place of his own.</summary>
    protected static User Record(string members = "")
    {
        var record = JObject.Parse(NewPlayer);
        foreach (var (name, value) in JObject.Parse($"{{{members}}}"))
            record[name] = value;

        return GameJson.Deserialize<User>(record.ToString());
    }

    protected static void LoadPlayer(string members = "") => User.LoadCurrent(Record(members));

    protected void Pass(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    // The interface's sounds are one-shots of the sound manager's own source, which plays no clip of its own.
    protected static bool ClicksAreHeard() =>
        AudioManager.Instance.SceneObject.GetComponents<AudioSource>().Any(source => source.Clip == null && source.IsPlaying);
}
