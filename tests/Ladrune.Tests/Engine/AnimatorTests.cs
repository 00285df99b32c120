/*
 * Drives one Animator through its states on a real World and reads the result from the X of the
 * node it moves, from a count of clip events and from the state name. The constructor builds the
 * same four states for each test. Requests and parameters take effect as the world advances, so
 * each test sets them first, then advances, then checks.
 */
namespace Ladrune.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    readonly World world = new();
    readonly Node rod;
    readonly Animator animator;
    int events;

    public AnimatorTests()
    {
        rod = world.Root.Add(new Node());
        animator = rod.Attach(new Animator("rest")
        {
            ["rest"] = new Pose(1, Ease.Linear).X(rod, 0),
            ["push"] = new Clip(1).X(rod, (0, 0), (1, 100)).At(1, () => events++),
            ["kick"] = new Clip(0.5f) { Then = "rest" },
            ["spin"] = new Clip(0.5f, loop: true) { SpeedParameter = "speed" }.At(0, () => events++),
        });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Asking_every_frame_for_the_playing_state_or_an_unknown_one_does_not_restart_it()
    {
        world.Root.Attach(new Hooks
        {
            EveryFrame = () =>
            {
                animator.Play("push");
                animator.Play("no such state");
            },
        });
        world.Advance(3);
        // After three seconds the one-second clip has ended at 100 and raised its event once; a
        // restart on each request would have held X near 0.
        Assert.Equal((100, 1, true), (rod.X, events, animator.IsFinished));
    }

    [Fact]
    public void The_last_request_of_a_frame_wins_even_over_a_replay()
    {
        animator.Play("push");
        world.Advance(0.5);
        animator.Replay("kick");
        // The push is already playing, so this cancels the kick and lets it run on: 0.5 s plus
        // 0.25 s gives 75. The Replay below starts it from zero, hence 25.
        animator.Play("push");
        world.Advance(0.25);
        Assert.Equal(75, rod.X, 0.1);

        animator.Replay("push");
        world.Advance(0.25);
        Assert.Equal(25, rod.X, 0.1);
    }

    [Fact]
    public void A_pose_eases_from_where_it_interrupted()
    {
        animator.Play("push");
        world.Advance(0.6);
        // The push has reached 60 here. The pose takes one second to reach 0 in a straight line,
        // so half a second later X is 30.
        animator.Play("rest");
        world.Advance(0.5);
        Assert.Equal(30, rod.X, 0.1);
    }

    [Fact]
    public void A_trigger_waits_for_its_state_and_is_used_once_and_hiding_starts_over()
    {
        animator.OnTrigger("go", to: "kick", from: "push").OnBool("held", true, to: "push");
        animator.SetTrigger("go");
        Assert.Equal("rest", StateAfter(1));
        animator.Play("push");
        Assert.Equal("kick", StateAfter(0.1));
        Assert.Equal("rest", StateAfter(0.5));
        animator.SetBool("held", true);
        // That the state stays at push also proves the trigger was used up, or it would lead on to
        // kick again.
        Assert.Equal("push", StateAfter(0.1));

        animator.SetBool("held", false);
        rod.Active = false;
        rod.Active = true;
        Assert.Equal("rest", StateAfter(0.1));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    public void A_loop_raises_its_event_once_a_turn_at_the_speed_of_its_float(float speed, int turns)
    {
        animator.SetFloat("speed", speed);
        animator.Play("spin");
        // A turn takes 0.5 s divided by the speed. At speed 2 the event falls at 0, 0.25, 0.5,
        // 0.75 and 1.0 s, five times; at speed 0 only the one at the start is raised.
        world.Advance(1.1);
        Assert.Equal(turns, events);
    }

    string StateAfter(double seconds)
    {
        world.Advance(seconds);
        return animator.State;
    }
}
