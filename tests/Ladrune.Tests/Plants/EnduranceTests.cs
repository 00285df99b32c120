/*
 * Runs each built plant and version for ten simulated minutes of seeded random outputs, taps,
 * stops and restarts, then stops it and checks that it comes to rest. Endure is the whole test: it
 * calls Drive, Touch and RunOrStop by chance at each step, and compares a Census with the one
 * taken before the run. The nested lane classes only choose which scenarios go to it. Run state
 * and memory are reached through static instances, so the helpers need the player that Endure
 * opens first.
 */
using Ladrune.Exercises;
using Ladrune.Plants;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tests.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

/// <summary>
/// A learner's program may do anything at all with a plant's outputs, and be left running. The plants are dealt into lanes,
/// which run side by side. Stopped at the end, every plant must come to rest, whatever the outputs left it in.
/// </summary>
public abstract class EnduranceTests
{
    /// <summary>
    /// Must equal the number of lane classes below: a scenario goes to the lane of its remainder,
    /// so 62 goes to lane 2 and 97 to lane 1, and a remainder without a class would not be tested.
    /// </summary>
    const int Lanes = 4;
    const int Minute = 60 * World.StepsPerSecond;

    /// <summary>Beyond these a plant that gathers pieces begins to slow the window down.</summary>
    const int MostNewColliders = 300;
    const int MostNewNodes = 1500;

    /// <summary>
    /// Zero is listed twice, so it is drawn two times in ten. The list also holds both ends of the
    /// signed 16-bit range and one value far beyond it.
    /// </summary>
    static readonly float[] Extremes = [0, 0, -1, -100, 0.01f, 1, 1000, 32767, -32768, 1e9f];

    public static IEnumerable<object[]> InLane(int lane) =>
        from scenario in PlantCatalog.Built
        where scenario % Lanes == lane
        from version in Enumerable.Range(0, PlantCatalog.VersionsOf(scenario))
        select new object[] { scenario, version };

    protected static void Endure(int scenario, int version)
    {
        // The seed comes from the case itself, so a failing scenario and version draws the same
        // random numbers when run again.
        var random = new Random(scenario * 100 + version);
        using var player = new Player(seed: scenario);
        var world = player.World;
        world.OnError = null;
        world.Root.Add(new Controller());
        var view = world.Scenes.Show(() => new PlantView(scenario, version));
        // Counted before the run starts, so the limits apply to what the run adds and not to the
        // size of the plant.
        var atRest = Census(view);
        Run.Instance.Inicio();

        // Each output has its own pace for a minute at a time: some chatter, and some stay as they are throughout.
        var paces = new int[worldoutlet.PlantOutputs];
        for (var step = 0; step < 10 * Minute; step++)
        {
            // Paces run from 3 to 9999, spread evenly by magnitude, and an output flips on average
            // once in that many steps. Step 0 draws the first set, before the zeros of the new
            // array are used.
            if (step % Minute == 0)
                paces = [.. paces.Select(_ => (int)Math.Pow(10, 0.5 + 3.5 * random.NextDouble()))];
            if (Run.Instance.Rn)
                Drive(random, paces);
            if (random.Next(120) == 0)
                Touch(random, view);

            // A stop clears most plants, so the first six minutes have none.
            if (step > 6 * Minute && random.Next(Run.Instance.Rn ? 600 : 60) == 0)
                RunOrStop(random);
            world.Step();
            // The census walks the whole tree, so it is taken once in two simulated seconds
            // instead of at each step.
            if (step % (2 * World.StepsPerSecond) != 0)
                continue;
            world.Ui.Compose();
            var (nodes, colliders) = Census(view);
            Assert.True(nodes - atRest.Nodes <= MostNewNodes && colliders - atRest.Colliders <= MostNewColliders,
                $"After {world.Time:0} s there are {nodes} nodes and {colliders} colliders; at rest, {atRest}.");
        }
        // A random stop may have come last, and then there is no run left to end.
        if (Run.Instance.Rn)
            Run.Instance.Parar();
        ScenarioTests.ComesToRest(player, "After ten minutes of random outputs and a stop");
    }

    static void Drive(Random random, int[] paces)
    {
        var (runtime, memory) = (worldoutlet.world, MemoriesManager.Singleton);
        for (var bit = 0; bit < paces.Length; bit++)
        {
            if (random.Next(paces[bit]) != 0)
                continue;
            // The new state is the opposite of the runtime's present one. It goes both to the
            // output memory, which counts bits from 0, and to the runtime's signal, which counts
            // from 1: bit 0 is signal 1.
            var on = !runtime.Salida[bit];
            memory.VirtualOutput[0].WriteBit(bit, on);
            runtime.Signal_NS(bit + 1, on);
        }
        // About one step in fifteen goes on to write a word.
        if (random.Next(15) != 0)
            return;
        var scale = random.Next(2) == 0 ? 10 : 100;
        var value = random.Next(4) == 0 ? Extremes[random.Next(Extremes.Length)] : random.NextSingle() * scale;
        // Drawing a ceiling of 1 to 15 first and then an index below it favours low words: word 0
        // comes up about 22 times in 100, word 14 once in 225. A quarter of the writes go to the
        // input words.
        memory.ModificarMemoria($"{(random.Next(4) == 0 ? "AI" : "AO")}:{random.Next(random.Next(15) + 1)}", value);
    }

    static void Touch(Random random, PlantView view)
    {
        var hotspots = view.Subtree().OfType<Hotspot>().Where(hotspot => hotspot.IsShown).ToList();
        if (hotspots.Count == 0)
            return;
        // The pointer works in screen coordinates, so the hotspot's world position is taken
        // through the view and then the screen matrix.
        var at = Vector2.Transform(hotspots[random.Next(hotspots.Count)].WorldPosition, view.View * view.ScreenMatrix);
        var pointer = World.Current.Ui.Pointer;
        pointer.Down(at);
        // The release is timed by the world's clock, so the press lasts over several steps and the
        // plant can see it held.
        World.Current.After(0.2, () => pointer.Up(at));
    }

    static void RunOrStop(Random random)
    {
        if (Run.Instance.Rn)
        {
            Run.Instance.Parar();
            return;
        }
        // Reached only when stopped: one mode or display setting is changed at random, and then
        // the run starts under it.
        Action[] settings =
        [
            ManuAuto.Instance.Automatico, ManuAuto.Instance.Manual, DesactivarLineas.Instance.Expandir,
            DesactivarLineas.Instance.Minimizar,
        ];
        settings[random.Next(settings.Length)]();
        Run.Instance.Inicio();
    }

    static (int Nodes, int Colliders) Census(Node plant) =>
        (plant.Subtree().Count(), plant.Subtree().Sum(node => node.Behaviours.OfType<Collider>().Count()));

    /// <summary>
    /// By default xUnit runs separate classes in parallel but the cases of one class in turn, which
    /// makes each class a lane. The classes differ only in the lane number given to InLane, which
    /// must be unique.
    /// </summary>
    [Trait("Category", "Slow")]
    public sealed class Lane0 : EnduranceTests
    {
        [Theory]
        [MemberData(nameof(InLane), 0)]
        public void Ten_minutes_of_random_outputs_neither_throw_nor_pile_up(int scenario, int version) =>
            Endure(scenario, version);
    }

    [Trait("Category", "Slow")]
    public sealed class Lane1 : EnduranceTests
    {
        [Theory]
        [MemberData(nameof(InLane), 1)]
        public void Ten_minutes_of_random_outputs_neither_throw_nor_pile_up(int scenario, int version) =>
            Endure(scenario, version);
    }

    [Trait("Category", "Slow")]
    public sealed class Lane2 : EnduranceTests
    {
        [Theory]
        [MemberData(nameof(InLane), 2)]
        public void Ten_minutes_of_random_outputs_neither_throw_nor_pile_up(int scenario, int version) =>
            Endure(scenario, version);
    }

    [Trait("Category", "Slow")]
    public sealed class Lane3 : EnduranceTests
    {
        [Theory]
        [MemberData(nameof(InLane), 3)]
        public void Ten_minutes_of_random_outputs_neither_throw_nor_pile_up(int scenario, int version) =>
            Endure(scenario, version);
    }
}
