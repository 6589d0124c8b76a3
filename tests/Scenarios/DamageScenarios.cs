/*
 * Runs the damaged-files playtest and pins its exact counts, so adding or dropping a case there
 * means changing the numbers here.
 */
namespace Vornex.Scenarios;

public sealed class DamageScenarios
{
    [Fact]
    public void Damaged_files_an_unwritable_folder_and_a_second_copy_each_leave_the_account_whole_and_say_so()
    {
        var report = Scenario.Play("damaged-files");
        Assert.Equal(40, report.Figure("cases"));
        Assert.Equal(10, report.Figure("balanceRestarts"));
    }
}
