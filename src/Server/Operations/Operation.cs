using Vornex.Server.Accounts;
using Vornex.Server.Wire;

namespace Vornex.Server.Operations;

/// <summary>One script of the game server.</summary>
/// <param name="Signed">The fields whose values the client signs, in order. The first one names the player.</param>
/// <param name="Act">Changes things, or throws a <see cref="Refusal"/>.</param>
/// <param name="Describe">Puts the player's state into the reply; also into a refusal, since the client changes its copy early.</param>
/// <param name="AsksAboutAnother">"usrId" names the player asked about, so the request needs no proof of that account.</param>
internal sealed record Operation(string Path, string[] Signed, Action<Call> Act, Action<Call>? Describe, bool AsksAboutAnother = false)
{
    /// <summary>Whether the request acts as the player that "usrId" names, and so must carry that account's own proof.</summary>
    public bool IsOnOwnAccount => Signed[0] == "usrId" && !AsksAboutAnother;
}

/// <summary>One attempt at an operation.</summary>
internal sealed class Call(Realm realm, Operation operation, Form form, long now)
{
    Career? _career;

    public Realm Realm => realm;

    public Form Form => form;

    public long Now => now;

    public Envelope Reply { get; } = new();

    public Career Career => FindCareer() ?? throw new Refusal();

    public Account Account => Career.Account;

    public Career? FindCareer()
    {
        if (_career == null && FindAccount() is { IsRival: false } account)
            _career = realm.Resume(account, now);

        return _career;
    }

    public void Register(string guid) => _career = realm.Register(guid, now);

    public Envelope Perform()
    {
        operation.Act(this);
        return Conclude();
    }

    public Envelope Refuse(ReplyError error)
    {
        Reply.Errors.Add(error);
        return Conclude();
    }

    Envelope Conclude()
    {
        if (operation.Describe != null && FindCareer() is { } career)
        {
            realm.Save(career);
            operation.Describe(this);
        }

        return Reply;
    }

    Account? FindAccount() => operation.Signed[0] == "usrId"
        ? realm.Players.Find(form.OptionalNumber("usrId") ?? 0)
        : realm.Players.FindByGuid(form[operation.Signed[0]]);
}
