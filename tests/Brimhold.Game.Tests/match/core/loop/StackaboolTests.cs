/*
 * Drives a counter that reads as a bool through surplus and repeated changes, and checks that its
 * callback hears only the flips.
 */
namespace Brimhold.Tests;

public sealed class StackaboolTests
{
    [Fact]
    public void It_reports_only_changes_of_its_truth_and_forgets_surplus_offs()
    {
        List<bool> reports = [];
        var flag = new Stackabool(reports.Add, startingTrueCount: 2);

        // 2 + 3 - 4 leaves 1, which is still true.
        flag += 3;
        flag -= 4;
        Assert.Empty(reports);

        flag--;
        flag.Set(false);
        flag.Set(true);
        flag++;
        flag.Reset();
        Assert.Equal([false, true, false], reports);
    }
}
