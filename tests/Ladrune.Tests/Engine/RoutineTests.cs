/*
 * Checks when routines and awaited tasks go on, and what becomes of them when their owner is
 * hidden or they throw. Marking notes the frame number at its start and after each wait, and the
 * tests compare these numbers at 60 frames a second.
 */
namespace Ladrune.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    readonly World world = new();
    readonly List<long> frames = [];
    readonly Hooks owner;

    public RoutineTests() => owner = world.Root.Add(new Node()).Attach(new Hooks());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Routines_run_at_once_to_their_first_wait_keep_exact_time_and_may_overlap()
    {
        owner.Run(Marking(Wait.NextFrame, Wait.Seconds(0.1f), Wait.Until(() => world.Frame >= 20)));
        Assert.Equal([0], frames);

        world.Advance(0.05);
        owner.Run(Marking(Wait.Seconds(0.1f)));
        world.Advance(1);
        // The first marks 0 at once, 1 after a frame, 7 after 0.1 s or six frames, then 20. The
        // second starts at frame 3 and ends at 9.
        Assert.Equal([0, 1, 3, 7, 9, 20], frames);
    }

    [Fact]
    public void Hiding_the_owner_kills_its_routines_for_good_but_not_an_await()
    {
        var routine = owner.After(0.5, () => frames.Add(-1));
        world.Run(MarkLater());
        owner.Node.Active = false;
        // Started while the owner is hidden, this does not reach even its first mark.
        owner.Run(Marking());
        owner.Node.Active = true;
        world.Advance(2);
        Assert.False(routine.IsRunning);
        // Only the await, which belongs to the world, is left; it ends after one second, at frame
        // 60.
        Assert.Equal([60], frames);

        async Task MarkLater()
        {
            await world.Delay(1);
            frames.Add(world.Frame);
        }
    }

    [Fact]
    public void A_task_finished_on_another_thread_resumes_on_the_frame_thread_and_its_failure_is_reported()
    {
        var done = new TaskCompletionSource();
        List<string> errors = [];
        world.OnError = error => errors.Add(error.Message);
        world.Run(Fail());

        var other = new Thread(done.SetResult);
        other.Start();
        // The task is surely finished after the join, so the empty list shows that its
        // continuation waits for the world to advance.
        other.Join();
        Assert.Empty(errors);

        world.Advance(0.1);
        Assert.Equal([$"on {Environment.CurrentManagedThreadId}"], errors);

        async Task Fail()
        {
            await done.Task;
            throw new InvalidOperationException($"on {Environment.CurrentManagedThreadId}");
        }
    }

    [Fact]
    public void A_routine_that_throws_is_reported_once_and_the_others_go_on()
    {
        var errors = 0;
        world.OnError = _ => errors++;
        owner.Run(Marking(Wait.Until(() => throw new InvalidOperationException())));
        owner.Run(Marking(Wait.NextFrame));
        world.Advance(1);
        Assert.Equal(1, errors);
        // Both mark frame 0, but only the sound one gets past its wait to mark 1.
        Assert.Equal([0, 0, 1], frames);
    }

    IEnumerable<Wait> Marking(params Wait[] waits)
    {
        frames.Add(world.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(world.Frame);
        }
    }
}
