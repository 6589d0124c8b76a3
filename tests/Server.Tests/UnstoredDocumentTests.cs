/*
 * Drives Database and Players directly, without a server, to check which version of an account
 * each job, step and commit sees. InOneCommit puts several jobs into one commit, Rename loads,
 * changes and saves an account inside a job, and Refuse runs a step that is then undone. Look
 * reads through Players in a job of its own, while StoredNick and NickBeside read the committed
 * row over a separate connection. Each test starts from one committed account, nicked STORED.
 */
using Microsoft.Data.Sqlite;
using Vornex.Server.Storage;

namespace Vornex.Server.Tests;

/// <summary>
/// A saved account's document is stored only just before its commit: until then the jobs of that commit read it as saved, and every
/// step undone, a job's whole or one inside it, takes back what it saved, and nothing else. An account kept from an earlier commit is
/// handed out again only while the stored document is still the one saved with it.
/// </summary>
public sealed class UnstoredDocumentTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vornex-documents-");
    readonly Database _database;
    readonly Players _players;
    readonly int _id;

    public UnstoredDocumentTests()
    {
        // A warning from the database throws, so it cannot pass unnoticed.
        _database = new(File, warning => throw new InvalidOperationException(warning));
        _players = new(_database);
        _id = _database.RunAsync(() =>
        {
            var account = _players.Add("owner");
            account.Nick = "STORED";
            _players.Save(account);
            return account.Id;
        }).Result;
    }

    string File => Path.Combine(_folder.FullName, "server.db");

    public void Dispose()
    {
        _database.Dispose();
        // Pooled connections can hold the file open after the database is disposed, which would
        // keep the folder from being deleted on some systems.
        SqliteConnection.ClearAllPools();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void A_later_job_of_the_commit_reads_an_account_as_an_earlier_one_saved_it()
    {
        // The nick is read in three ways, through the friend list, by GUID and by id, since each
        // must see the save that is not yet stored.
        string? byId = null, byGuid = null, asFriend = null;
        InOneCommit(
            () => Rename("SAVED"),
            () =>
            {
                var friend = _players.Add("friend");
                _players.Save(friend);
                _players.Befriend(friend.Id, _id);
                asFriend = _players.FriendsOf(friend.Id).Single().Nick;
            },
            () => byGuid = _players.FindByGuid("owner")!.Nick,
            () => byId = _players.Find(_id)!.Nick);

        Assert.Equal(("SAVED", "SAVED", "SAVED"), (asFriend, byGuid, byId));
        Assert.Equal("SAVED", StoredNick());
    }

    [Fact]
    public void A_job_that_fails_takes_back_its_own_save_and_not_an_earlier_jobs()
    {
        string? seen = null;
        var jobs = InOneCommit(
            () => Rename("EARLIER"),
            () =>
            {
                // The save comes before the throw, so there is something to take back; the third
                // job must then see EARLIER again.
                Rename("FAILED");
                throw new InvalidOperationException("The job fails after its save.");
            },
            () => seen = _players.Find(_id)!.Nick);

        Assert.True(jobs[1].IsFaulted);
        Assert.Equal(("EARLIER", "EARLIER"), (seen, StoredNick()));
        // Look runs in a later commit, so this also checks the account handed out after the mixed
        // one has ended.
        Assert.Equal("EARLIER", Look());
    }

    [Fact]
    public void A_refused_step_takes_back_its_own_save_and_the_job_goes_on_from_the_one_before()
    {
        string? afterRefusal = null;
        InOneCommit(
            () => Rename("EARLIER"),
            () =>
            {
                Refuse(() => Rename("REFUSED"));
                // Still inside the same job: the refusal undoes the step alone, back to the save
                // of the job before.
                afterRefusal = _players.Find(_id)!.Nick;
            });

        Assert.Equal(("EARLIER", "EARLIER"), (afterRefusal, StoredNick()));
    }

    [Fact]
    public void Undoing_a_step_takes_back_the_saves_of_the_steps_inside_it_that_went_through()
    {
        var seen = new List<string>();
        InOneCommit(() =>
        {
            _database.Atomically(() =>
            {
                // INNER goes through and REFUSED INNER is undone, so the first nick seen is INNER.
                _database.Atomically(() => Rename("INNER"));
                Refuse(() => Rename("REFUSED INNER"));
                seen.Add(_players.Find(_id)!.Nick);
            });
            Refuse(() =>
            {
                // This step succeeds by itself, but the step around it is refused, so its save
                // must go too and the nick returns to INNER, not to KEPT BY ITS STEP.
                _database.Atomically(() => Rename("KEPT BY ITS STEP"));
                Rename("REFUSED OUTER");
            });
            seen.Add(_players.Find(_id)!.Nick);
        });

        Assert.Equal(["INNER", "INNER"], seen);
        Assert.Equal("INNER", StoredNick());
    }

    [Fact]
    public void A_failed_commit_stores_none_of_its_saves_and_the_next_reads_what_was_stored()
    {
        var jobs = InOneCommit(
            () => Rename("UNCOMMITTED"),
            () => _database.BeforeCommit(() => throw new IOException("The commit fails.")));

        // The first job ran without error, yet its task fails as well, because a task succeeds
        // only if its commit does.
        Assert.All(jobs, job => Assert.True(job.IsFaulted));
        Assert.Equal(("STORED", "STORED"), (Look(), StoredNick()));
    }

    /// <summary>
    /// OUTERS has six letters like STORED, so the document keeps its length and a comparison by
    /// length alone would miss the change. The other nick is longer.
    /// </summary>
    [Theory]
    [InlineData("OUTERS")]
    [InlineData("WRITTEN OUTSIDE")]
    public void A_document_changed_by_another_program_is_read_afresh(string nick)
    {
        // This first look lets the account be kept from an earlier commit, which the outside write
        // then makes stale.
        Assert.Equal("STORED", Look());
        using (var db = new SqliteConnection($"Data Source={File};Pooling=false"))
        {
            db.Open();
            using var write = db.CreateCommand();
            write.CommandText = "UPDATE players SET account = replace(account, '\"STORED\"', $nick) WHERE id = $id";
            write.Parameters.AddWithValue("$nick", $"\"{nick}\"");
            write.Parameters.AddWithValue("$id", _id);
            Assert.Equal(1, write.ExecuteNonQuery());
        }

        Assert.Equal(nick, Look());
    }

    [Fact]
    public async Task Accounts_saved_over_many_commits_are_stored_and_read_back_each_as_last_saved()
    {
        // ToArray makes the lazy Select run inside the job, where adding and saving belong.
        int[] ids = [_id, .. await _database.RunAsync(() => Enumerable.Range(0, 4).Select(other =>
        {
            var account = _players.Add($"other {other}");
            _players.Save(account);
            return account.Id;
        }).ToArray())];
        for (int round = 0; round < 12; round++)
        {
            // The run of x is id times round modulo 7 long, so documents grow and shrink between
            // rounds: id 2 in round 4 gives 8 % 7 = 1, hence "R4-x-2".
            string NickOf(int id) => $"R{round}-{new string('x', id * round % 7)}-{id}";
            InOneCommit([.. ids.Select<int, Action>(id => () => Rename(NickOf(id), id))]);

            Assert.Equal(ids.Select(NickOf), await _database.RunAsync(() => ids.Select(id => _players.Find(id)!.Nick).ToArray()));
            Assert.Equal(ids.Select(NickOf), ids.Select(StoredNick));
        }
    }

    [Fact]
    public void The_nick_beside_a_document_follows_the_document_saved_last()
    {
        InOneCommit(() => Rename("FIRST"));
        // Saving the same nick again must leave the column beside the document as it was.
        InOneCommit(() => Rename("FIRST"));
        Assert.Equal(("FIRST", "FIRST"), (StoredNick(), NickBeside()));

        InOneCommit(() =>
        {
            // Both objects are loaded before either is saved. The one still holding FIRST is saved
            // last, so document and column must both return from COPY to FIRST.
            var handedOut = _players.Find(_id)!;
            var copy = _players.Find(_id)!;
            copy.Nick = "COPY";
            _players.Save(copy);
            _players.Save(handedOut);
        });
        Assert.Equal(("FIRST", "FIRST"), (StoredNick(), NickBeside()));

        // The refused nick must not linger in either place when the next job saves the nick that
        // was already stored.
        InOneCommit(() => Refuse(() => Rename("REFUSED")), () => Rename("FIRST"));
        Assert.Equal(("FIRST", "FIRST"), (StoredNick(), NickBeside()));

        InOneCommit(() => Rename("LAST"));
        Assert.Equal(("LAST", "LAST"), (StoredNick(), NickBeside()));
    }

    [Fact]
    public void After_a_failed_commit_the_nick_beside_a_document_is_set_again()
    {
        InOneCommit(
            () => Rename("UNCOMMITTED"),
            () => _players.Find(_id),
            () => _database.BeforeCommit(() => throw new IOException("The commit fails.")));
        // The same nick is saved again after its first commit failed. If the failed save were
        // still taken as written, the column would stay at STORED.
        InOneCommit(() => Rename("UNCOMMITTED"));

        Assert.Equal(("UNCOMMITTED", "UNCOMMITTED"), (StoredNick(), NickBeside()));
    }

    void Rename(string nick) => Rename(nick, _id);

    void Rename(string nick, int id)
    {
        var account = _players.Find(id)!;
        account.Nick = nick;
        _players.Save(account);
    }

    void Refuse(Action step)
    {
        try
        {
            // The throw after the step makes Atomically undo it, and the catch below lets the
            // surrounding job carry on.
            _database.Atomically(() =>
            {
                step();
                throw new InvalidOperationException("The step is refused.");
            });
        }
        catch (InvalidOperationException)
        {
        }
    }

    string Look() => _database.RunAsync(() => _players.Find(_id)!.Nick).Result;

    /// <summary>Runs the jobs in one commit, each whole or not at all, and gives their tasks once that commit has ended.</summary>
    Task[] InOneCommit(params Action[] jobs)
    {
        using var holding = new ManualResetEventSlim();
        using var queued = new ManualResetEventSlim();
        // This job occupies the database until the others are queued, so that they are taken
        // together. Without it the first could be committed before the last was added.
        var ahead = _database.RunAsync(() =>
        {
            holding.Set();
            queued.Wait();
        });
        holding.Wait();

        var batches = new long[jobs.Length];
        var tasks = jobs.Select((job, i) => _database.RunAsync(() =>
        {
            // Noted before the job runs, so a job that throws has its batch recorded too.
            batches[i] = _database.Batch;
            job();
        })).ToArray();
        queued.Set();
        ahead.Wait();
        // WaitAny waits for the combined task without throwing its failure, so tests can inspect
        // the jobs that failed.
        Task.WaitAny(Task.WhenAll(tasks));

        // Guards the setup: if the jobs were split over several commits, the tests would prove
        // nothing about sharing one.
        Assert.Single(batches.Distinct());
        return tasks;
    }

    /// <summary>The nick in the document that the database holds, read by a connection of its own.</summary>
    string StoredNick() => StoredNick(_id);

    string StoredNick(int id) => Players.Parse(System.Text.Encoding.UTF8.GetBytes(Stored("account", id))).Nick;

    /// <summary>The nick that the boards read, copied beside the document.</summary>
    string NickBeside() => Stored("nick", _id);

    string Stored(string column, int id)
    {
        // A separate connection sees only committed data, never what a running job has saved.
        using var db = new SqliteConnection($"Data Source={File};Pooling=false;Mode=ReadOnly");
        db.Open();
        using var read = db.CreateCommand();
        // A column name cannot be a parameter, so it is put into the text; callers pass only
        // "account" or "nick".
        read.CommandText = $"SELECT {column} FROM players WHERE id = $id";
        read.Parameters.AddWithValue("$id", id);
        return (string)read.ExecuteScalar()!;
    }
}
