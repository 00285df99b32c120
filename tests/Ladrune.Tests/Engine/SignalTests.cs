/*
 * Checks how a Signal calls its handlers when the list changes during a raise, when one of them
 * throws, and when a behaviour subscribes through Listen. The handlers append to the shared heard
 * string, so its text shows both which ran and in what order.
 */
namespace Ladrune.Tests.Engine;

public sealed class SignalTests : IDisposable
{
    readonly World world = new();
    readonly Signal signal = new();
    string heard = "";

    public void Dispose() => world.Dispose();

    [Fact]
    public void Handlers_run_in_order_without_those_removed_or_added_on_the_way()
    {
        IDisposable? second = null;
        signal.Subscribe(() =>
        {
            heard += "1";
            second?.Dispose();
            // Adds one more handler per raise. The second raise therefore calls the one added in
            // the first and appends "13+", while the one it adds itself is not heard.
            signal.Subscribe(() => heard += "+");
        });
        second = signal.Subscribe(() => heard += "2");
        signal.Subscribe(() => heard += "3");

        signal.Raise();
        Assert.Equal("13", heard);
        signal.Raise();
        Assert.Equal("1313+", heard);
    }

    [Fact]
    public void A_throwing_handler_or_step_is_reported_and_spoils_no_other()
    {
        world.OnError = error => heard += error.Message;
        signal.Subscribe(() => throw new InvalidOperationException("!"));
        signal.Subscribe(() => heard += "handler");
        world.Root.Attach(new Hooks { EveryFrame = () => throw new InvalidOperationException("?") });
        world.Root.Attach(new Hooks { EveryFrame = signal.Raise });
        // The first frame hook throws "?"; the second still raises the signal, whose first handler
        // throws "!" before the next one runs.
        world.Step();
        Assert.Equal("?!handler", heard);

        // With no OnError set, the handler's exception comes out of Raise to its caller.
        world.OnError = null;
        Assert.Throws<InvalidOperationException>(signal.Raise);
    }

    [Fact]
    public void A_behaviour_listens_only_while_enabled_and_never_twice()
    {
        var listener = world.Root.Attach(new Hooks { Shown = self => self.Listen(signal, () => heard += "x") });
        listener.Enabled = false;
        Assert.False(signal.HasSubscribers);

        listener.Enabled = true;
        signal.Raise();
        Assert.Equal("x", heard);
    }
}
