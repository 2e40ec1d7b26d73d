/*
 * Plays short clips on an animator and compares the order in which their cues write to the notes.
 * An assertion covers only what was noted since the one before it.
 */
namespace Zimo.Tests;

public sealed class AnimatorTests : EmptyCanvas
{
    [Fact]
    public void A_slow_frame_skips_no_cue_and_the_next_clip_follows()
    {
        Put(new Animator(new(0.1f) { Cues = [Cue(0, "a"), Cue(0.05f, "b"), Cue(0.1f, "c")], Next = new AnimationClip(1) { Cues = [Cue(0, "loop")] }.Looping() }));
        Runtime.RunFrame(0.2f);
        AssertNotes("a b c");

        // The looping clip lasts 1 second, so 2.5 seconds reach its cue at 0, 1 and 2.
        App.Wait(2.5);
        AssertNotes("loop loop loop");
    }

    [Fact]
    public void A_cue_that_cuts_to_another_clip_ends_its_own()
    {
        var animator = new Animator();
        // Both cues fall at 0.1, but the first cuts to the other clip, so neither late nor next
        // may be noted.
        animator.Triggers["First"] = new(0.1f) { Cues = [(0.1f, () => animator.SetTrigger("Second")), Cue(0.1f, "late")], Next = new(1) { Cues = [Cue(0, "next")] } };
        animator.Triggers["Second"] = new(0.1f) { Cues = [Cue(0, "second")] };
        Put(animator);
        animator.SetTrigger("First");
        App.Wait(1);

        AssertNotes("second");
    }

    [Fact]
    public void A_switch_plays_only_when_it_changes_and_its_last_pose_stays()
    {
        float pose = 0;
        var animator = new Animator { Bools = { ["Up"] = (new(0.1f) { Pose = t => pose = t, Cues = [Cue(0, "on")] }, new(0.1f) { Cues = [Cue(0, "off")] }) } };
        Put(animator);
        // The first false matches the starting state and the second true repeats it, so two of the
        // four calls play. The off clip has no pose, which leaves the 1 in place.
        foreach (bool value in (bool[])[false, true, true, false])
        {
            animator.SetBool("Up", value);
            App.Wait(0.2);
        }

        AssertNotes("on off");
        Assert.Equal(1, pose);
    }

    private (float, Action) Cue(float time, string note) => (time, () => Notes.Add(note));
}
