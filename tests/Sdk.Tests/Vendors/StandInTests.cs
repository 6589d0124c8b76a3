using System.Text.Json.Serialization;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Zel.Tests;

public sealed class StandInTests : SdkTest
{
    [Theory]
    [InlineData(Conduct.Answer, "asked answered")]
    [InlineData(Conduct.Fail, "asked failed")]
    [InlineData(Conduct.StaySilent, "asked")]
    public void A_stand_in_replies_later_as_it_is_told(Conduct conduct, string heard)
    {
        // Conduct is set through one Get call and must govern the Ask made through the next, so
        // both calls have to reach the same Kiosk.
        Phone.Get<Kiosk>().Conduct = conduct;
        Phone.Get<Kiosk>().Ask(Heard.Add);
        // Written after Ask has returned yet expected first, which proves that a reply never
        // arrives inside the call that asked for it.
        Heard.Add("asked");
        Step(2);
        AssertHeard(heard);
    }

    [Fact]
    public void A_sheet_holds_the_game_still_between_one_pause_and_one_resume()
    {
        var game = new SceneObject().AddComponent(new Game(Heard));
        // The later click on Take must work even with the event system switched off.
        EventSystem.Enabled = false;
        Step();

        Phone.Get<Kiosk>().Offer(Heard.Add);
        (int frames, float time) = (game.Frames, Time.Now);
        // Leaving the app while the sheet is open must not add a second pause and resume to the
        // list checked below.
        LeaveFor(5);
        StepSeconds(1);
        Assert.Equal((frames, time), (game.Frames, Time.Now));

        Click("Take");
        AssertHeard("paused resumed taken");
        Assert.True(game.Frames > frames);
    }

    [Fact]
    public void The_back_key_closes_only_the_sheet_in_front_and_never_reaches_the_game()
    {
        new SceneObject().AddComponent(new Game(Heard));
        Step();
        Phone.Get<Kiosk>().Offer(outcome => Heard.Add($"first:{outcome}"));
        Phone.Get<Kiosk>().Offer(outcome => Heard.Add($"second:{outcome}"));

        PressBack();
        PressBack();
        // The first press closes the second sheet while the game stays paused under the first one.
        // Only the last sheet to close resumes it, and the resume comes before that sheet's
        // outcome is told.
        AssertHeard("paused second:left resumed first:left");
    }

    [Fact]
    public void A_device_file_outlives_a_restart()
    {
        Notes().Change(notes => notes.Add("kept"));
        Restart();
        Assert.Equal(["kept"], Notes().Value);
    }

    public static TheoryData<Damage> Damages => [.. FileDamage.All];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_device_file_is_kept_beside_it_each_time_and_the_device_starts_empty(Damage damage)
    {
        string path = Path.Combine(Phone.Folder, "notes.json");
        // Two rounds run because the first copy already holds the .bad name, so the second must go
        // to .bad-2 instead of replacing it.
        foreach (string aside in new[] { path + ".bad", path + ".bad-2" })
        {
            Notes().Change(notes => notes.Add("kept"));
            FileDamage.Apply(path, damage, """{"notes": ["kept"]}""");
            // Clearing the log makes the warning below belong to this round.
            Logs.Clear();

            var notes = Notes();
            Assert.Empty(notes.Value);
            Assert.True(Path.Exists(aside));
            Assert.Contains(Logs, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(path));
            Assert.Empty(Errors);

            notes.Change(kept => kept.Add("again"));
            Assert.Equal(["again"], Notes().Value);
            // Removes the healthy file so that the next round starts from nothing.
            File.Delete(path);
        }
    }

    [Fact]
    public void A_request_whose_change_the_device_cannot_keep_ends_as_a_failure()
    {
        // A directory that occupies this name makes the save of notes.json fail.
        Directory.CreateDirectory(Path.Combine(Phone.Folder, "notes.json.new"));

        Phone.Get<Kiosk>().Note("kept", Heard.Add);
        Step(2);

        AssertHeard("failed");
        Assert.Contains(Logs, entry => entry.Kind == LogKind.Warning && entry.Text.Contains("notes.json", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each call builds a new DeviceFile, so a value seen through a second call has come from
    /// storage and not from the first object.
    /// </summary>
    static DeviceFile<List<string>> Notes() => new("notes.json", NotesJson.Default.ListString);

    sealed class Kiosk : StandIn
    {
        public void Ask(Action<string> tell) => Reply(() => tell("answered"), () => tell("failed"));

        /// <summary>
        /// The change runs before the answer is told, so when it throws, "answered" is never said
        /// and the failure callback speaks instead.
        /// </summary>
        public void Note(string note, Action<string> tell) =>
            Reply(() => { Notes().Change(notes => notes.Add(note)); tell("answered"); }, () => tell("failed"));

        public void Offer(Action<string> tell)
        {
            // The back key is wired to the close button's click, so both ways out end in "left".
            var sheet = Sheet.Open("Kiosk", Popup("Kiosk", out var close, Button(out var take, "Take")), back: close.Click);
            take.Clicked += () => sheet.Close(() => tell("taken"));
            close.Clicked += () => sheet.Close(() => tell("left"));
        }
    }

    sealed class Game(List<string> heard) : Component
    {
        /// <summary>
        /// Counts updates, so an unchanged number shows that the game was held still.
        /// </summary>
        public int Frames { get; private set; }

        protected override void OnApplicationPause(bool paused) => heard.Add(paused ? "paused" : "resumed");

        protected override void Update()
        {
            Frames++;
            if (Input.GetKeyDown(Key.Escape))
                heard.Add("back");
        }
    }
}

[JsonSerializable(typeof(List<string>))]
sealed partial class NotesJson : JsonSerializerContext;
