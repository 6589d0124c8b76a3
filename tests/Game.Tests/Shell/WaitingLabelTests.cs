/*
 * Checks the loading label that adds dots to its text over time. One test records the text frame
 * by frame and groups equal neighbours into runs, the other hides the label midway.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class WaitingLabelTests : ShellWorld
{
    [Fact]
    public void The_text_gains_a_dot_at_a_time_holds_all_three_three_times_as_long_and_starts_again_bare()
    {
        var label = AnimatedLabel.Of(Strings.Keys.CommonLoading).Into(UI.Instance.NotificationContainer).GetComponent<Label>()!;
        // The localised text may end in dots of its own, which are cut off to get the bare form.
        string bare = Strings.Keys.CommonLoading.Localized().TrimEnd('…', '.');

        var runs = new List<(string Text, int Frames)>();
        // Five runs of about 18 frames and one of about 54 make 144, so 170 frames cover the six
        // runs checked.
        for (int frame = 0; frame < 170; frame++)
        {
            Step();
            if (runs.Count > 0 && runs[^1].Text == label.Text)
                runs[^1] = (label.Text, runs[^1].Frames + 1);
            else
                runs.Add((label.Text, 1));
        }

        Assert.Equal([bare, bare + ".", bare + "..", bare + "...", bare, bare + "."], runs.Take(6).Select(run => run.Text));
        // Skips the first run, which begins with the label itself, and measures those with one and
        // two dots.
        foreach (var run in runs.Skip(1).Take(2))
            Assert.InRange(run.Frames, 17, 19);
        Assert.InRange(runs[3].Frames, 53, 55);
    }

    [Fact]
    public void A_hidden_label_stops_and_starts_again_from_the_bare_text()
    {
        var holder = AnimatedLabel.Of(Strings.Keys.CommonLoading).Into(UI.Instance.NotificationContainer);
        var label = holder.GetComponent<Label>()!;
        StepSeconds(0.7f);
        Assert.EndsWith("..", label.Text);

        // Hidden and shown within one frame, so the restart comes from the activation and not from
        // time passing.
        holder.SetActive(false);
        holder.SetActive(true);
        Step();
        Assert.Equal(Strings.Keys.CommonLoading.Localized().TrimEnd('…', '.'), label.Text);
    }
}
