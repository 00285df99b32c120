/*
 * Checks which output lamps are lit after small programs, in manual and automatic mode. Lit lists
 * lamp numbers counted from 1.
 */
using Ladrune.Exercises;
using Ladrune.Plc;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plc;

public sealed class LampTests : IDisposable
{
    readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_lamp_shows_a_held_output_and_not_its_idle_unlatch_coil()
    {
        player.Play("scenario 0\nrung I:0.0 -> OLT O:1.15\nrung I:0.1 -> OUL O:1.15\nload\nrun\npush I:0.0\nwait 1");
        // O:1.15 is lamp 1 × 16 + 15 + 1 = 32.
        Assert.Equal([32], Lit());
    }

    [Fact]
    public void In_automatic_mode_only_a_stop_changes_the_lamps()
    {
        player.Play("scenario 0\nrung /I:1.6 -> ONO O:0.0\nrung I:1.6 -> ONO O:0.1\nload\nrun");
        ManuAuto.Instance.Automatico();
        // Number 22 is I:1.6, the contact that both rungs test.
        InputDevice.SendSignal(new(22), true);
        player.Wait(0.2);
        // The lamp of O:0.0 stays lit although I:1.6 is now on; back in manual mode, one step
        // shows O:0.1 instead.
        Assert.Equal([1], Lit());

        ManuAuto.Instance.Manual();
        player.Step();
        Assert.Equal([2], Lit());

        ManuAuto.Instance.Automatico();
        player.Play("stop");
        Assert.Empty(Lit());
    }

    static int[] Lit() => [.. Enumerable.Range(1, worldoutlet.Outputs).Where(Indicadores.Instance.IsLit)];
}
