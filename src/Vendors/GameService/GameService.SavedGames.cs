/*
 * Saved games live as Base64 text inside the signed-in player's record, beside the scores and
 * achievements. Reading requests look at that record when their reply runs, while writing requests
 * hand a small change to UpdateSaves, which passes it to the shared Update. Activate has to come
 * first, because both paths check the flag it sets.
 */
namespace Vornex.Vendors.GameService;

// Each saved game keeps its own bytes, copied on the way in and on the way out. A service activated without saved games fails
// every such request, as the real one does.
sealed partial class GameService
{
    bool _hasSavedGames;

    public void Activate(bool savedGames) => _hasSavedGames = savedGames;

    public void FetchAllSavedGames(Action<bool, IReadOnlyList<string>> done)
    {
        Log("fetch saved games");
        // The flag tells success, not the list: a signed-in player's names are passed on even when
        // saved games are off.
        Reply(() => done(IsSignedIn && _hasSavedGames, [.. Player.Saves.Keys]), fail: () => done(false, []));
    }

    public void ShowSelectSavedGameUI(string title, int most, Action<string?> done) => Reply(() =>
    {
        if (IsSignedIn && _hasSavedGames)
            PickSave(title, [.. Player.Saves.Keys.Take(most)], done);
        else
            done(null);
    }, fail: () => done(null));

    public void OpenWithAutomaticConflictResolution(string name, Action<SavedGameRequestStatus> done)
    {
        Log($"open saved game {name}");
        // TryAdd leaves an existing save as it is, so opening it again keeps its data and still
        // reports success.
        UpdateSaves(player => player.Saves.TryAdd(name, new("", "", null)), done);
    }

    public void ReadBinaryData(string name, Action<bool, byte[]> done) => Reply(() =>
    {
        bool found = Player.Saves.TryGetValue(name, out var save);
        done(IsSignedIn && _hasSavedGames && found, found ? Convert.FromBase64String(save!.Data) : []);
    }, fail: () => done(false, []));

    public void CommitUpdate(string name, string description, byte[]? cover, byte[] data, Action<bool> done)
    {
        Log($"commit saved game {name}");
        var record = new SavedGameRecord(description, Convert.ToBase64String(data), cover is null ? null : Convert.ToBase64String(cover));
        // The whole record is replaced, so a null cover drops an earlier one.
        UpdateSaves(player => player.Saves[name] = record, status => done(status == SavedGameRequestStatus.Success));
    }

    public void Delete(string name)
    {
        Log($"delete saved game {name}");
        UpdateSaves(player => player.Saves.Remove(name), _ => { });
    }

    void UpdateSaves(Action<PlayerRecord> change, Action<SavedGameRequestStatus> done)
    {
        // Checked before the sign-in test in Update, so a service without saved games answers
        // InternalError even when nobody is signed in.
        if (_hasSavedGames)
            Update(change, done);
        else
            Reply(() => done(SavedGameRequestStatus.InternalError), fail: () => done(SavedGameRequestStatus.TimeoutError));
    }
}
