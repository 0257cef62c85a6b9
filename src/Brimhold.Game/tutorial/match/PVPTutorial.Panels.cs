/*
 * Fades the tutorial's explanation panels in and out, in coroutines that steps 9, 15 and 16 start
 * through StartStepRoutine. The steps themselves watch for the tap; a routine only times its
 * continue hint to appear around when a tap begins to count. The second merging panel fades the
 * first one out before it shows, so it must follow it.
 */
using System.Collections;

namespace Brimhold;

public static partial class PVPTutorial
{
    private const float FadeSeconds = 0.3f;

    private static IEnumerator ShowRoundDetails()
    {
        var manager = Manager;
        manager.RoundDetails.Active = true;
        manager.RoundDetailsContinue.Active = false;
        manager.StartStepRoutine(WaitUtils.FadeChildren(manager.RoundDetails, FadeSeconds, fadeIn: true));
        yield return Wait.Seconds(LongTapWaitTime - 1);
        manager.RoundDetailsContinue.Active = true;
    }

    private static IEnumerator ShowFirstMergingPanel()
    {
        var manager = Manager;
        yield return Wait.Seconds(2);
        manager.IsOverlayShown = true;
        manager.MergingPart1.Active = true;
        manager.MergingPart1Continue.Active = false;
        manager.StartStepRoutine(WaitUtils.FadeChildren(manager.MergingPart1, FadeSeconds, fadeIn: true));
        // The wait above has used up the step's two seconds, so a tap already counts and the hint
        // follows after one frame.
        yield return null;
        manager.MergingPart1Continue.Active = true;
    }

    private static IEnumerator ShowSecondMergingPanel()
    {
        var manager = Manager;
        yield return WaitUtils.FadeChildren(manager.MergingPart1, FadeSeconds, fadeIn: false);
        manager.MergingPart1.Active = false;
        manager.MergingPart2.Active = true;
        manager.MergingPart2Continue.Active = false;
        manager.StartStepRoutine(WaitUtils.FadeChildren(manager.MergingPart2, FadeSeconds, fadeIn: true));
        yield return Wait.Seconds(LongTapWaitTime - 1);
        manager.MergingPart2Continue.Active = true;
    }
}
