/*
 * Queues activation and deactivation requests on an ExerciseController and checks what its change
 * signal and the virtual memory show afterwards. Requests take effect when the world steps, not
 * when they are added. The controller works on the MemoriesManager passed to it, which the last
 * test writes and reads directly.
 */
using Ladrune.Exercises;
using Ladrune.Plc;

namespace Ladrune.Tests.Exercises;

public sealed class ExerciseControllerTests : IDisposable
{
    readonly World world = new();
    readonly MemoriesManager memory = new();
    readonly ExerciseController controller;

    public ExerciseControllerTests() => controller = world.Root.Attach(new ExerciseController(memory));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Requests for one output within a step are reduced to their final state: "+3 -3" is silent
    /// and "+3 -3 +3" is heard once. A stop drops waiting requests and forgets which outputs were
    /// on without announcing "-5", so the next "+5" is heard again.
    /// </summary>
    [Theory]
    [InlineData("+3 +5 step -3 step", "+3 +5 -3")]
    [InlineData("+16 step -16 step +16 step", "+16 -16 +16")]
    [InlineData("+3 -3 +3 step", "+3")]
    [InlineData("+3 -3 step +3 step", "+3")]
    [InlineData("+3 -3 step", "")]
    [InlineData("+3 step -3 +3 step", "+3")]
    [InlineData("+3 stop step", "")]
    [InlineData("+5 step stop step +5 step", "+5 +5")]
    [InlineData("+5", "")]
    public void Output_events_alternate_and_end_in_the_true_state(string script, string expected)
    {
        List<string> heard = [];
        controller.OnNumeroSalidaChanged.Subscribe((ns, on) => heard.Add($"{(on ? '+' : '-')}{ns}"));
        foreach (var word in script.Split(' '))
        {
            if (word == "step")
                world.Step();
            else if (word == "stop")
                controller.ExerciseRun(false);
            else if (word[0] == '+')
                controller.AddActivationNumeroSalidaPetition(int.Parse(word[1..]));
            else
                controller.AddDeactivationNumeroSalidaPetition(int.Parse(word[1..]));
        }
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_deactivation_clears_only_its_own_bit()
    {
        // Word 0 starts as 3, bits 0 and 1. Output 1 is bit 0, so switching it off leaves 2, and
        // the 9 in word 1 must stay as it was.
        memory.ModificarMemoria("O:0", 3);
        memory.ModificarMemoria("O:1", 9);
        controller.AddActivationNumeroSalidaPetition(1);
        world.Step();
        controller.AddDeactivationNumeroSalidaPetition(1);
        world.Step();
        Assert.Equal((2, 9), (memory.VirtualOutput[0].Value, memory.VirtualOutput[1].Value));
    }
}
