using Ladrune.Plants.CookieFilling;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CookieFillingTests
{
    /// <summary>
    /// The dispenser held on for 13.5 s with no biscuit under it uses 13 units and drops two pieces, on the 6th and 12th
    /// second, which spill on the belt. The stop refills the stock and leaves no pieces.
    /// </summary>
    [Fact]
    public void The_dispenser_drops_a_piece_every_sixth_second_and_the_stop_refills_it()
    {
        using var player = new Player();
        player.Play("scenario 70\nrung I:0.5 -> ONO O:0.2\nload\nrun\npress I:0.5");
        var machine = Machine(player);
        var drops = new HashSet<dulce56>();
        for (var step = 0; step < 135; step++)
        {
            player.Wait(0.1);
            drops.UnionWith(Of<dulce56>(player));
        }
        Assert.Equal(2, drops.Count);
        Assert.Equal("987", machine.Cantidad.ToString("00"));
        player.Play("see \"987\"");
        Assert.All(Of<dulce56>(player), piece => Assert.True(piece.Derramado));

        player.Play("stop\nsee \"1000\"");
        Assert.Equal(Maquina_56.Stock, machine.Cantidad);
        player.Wait(0.1);
        Assert.Empty(Of<dulce56>(player));
        Assert.Empty(Of<galletas56>(player));
    }

    /// <summary>
    /// Under the answer a biscuit takes its piece, is flattened and closed, and is carried to the store, which then shows
    /// it. The stop empties the store and removes the biscuits, so the next run starts as the first did.
    /// </summary>
    [Fact]
    public void A_biscuit_is_filled_pressed_closed_and_stored_and_the_stop_empties_the_store()
    {
        using var player = new Player();
        player.Play("scenario 70\nanswer\nrun\nclick plant-I:0.0\nuntil I:0.10 1 30");
        var cookie = Assert.Single(Of<galletas56>(player), piece => Inputs.IsOn(piece, 10));
        Assert.True(cookie.puso_dulce);
        Assert.True(cookie.Aplanado);
        Assert.True(cookie.Tapado);

        var store = Assert.Single(Of<almacenar>(player));
        Assert.False(store.Lleno);
        player.Play("until I:0.12 1 8\nuntil O:0.5 1 4");
        Assert.True(store.Lleno);
        Assert.False(Assert.Single(Of<agarre56>(player)).tomo_galleta);

        player.Play("stop");
        Assert.False(store.Lleno);
        Assert.Empty(Of<galletas56>(player));
        player.Play("answer\nrun\nexpect I:0.11 1\nclick plant-I:0.0\nuntil I:0.12 1 40\nuntil O:0.5 1 4");
        Assert.True(store.Lleno);
    }

    /// <summary>Every solid that a biscuit or a piece can come to rest on is a landing surface, tagged "Suelo".</summary>
    [Fact]
    public void Every_landing_surface_is_tagged_Suelo()
    {
        using var player = new Player();
        player.Play("scenario 70");
        var surfaces = player.World.Root.Subtree()
            .Where(static node => node.Behaviours.OfType<Solid>().Any() && node.Find<Body>() is not { Falls: true })
            .ToList();
        Assert.NotEmpty(surfaces);
        Assert.All(surfaces, node => Assert.Equal("Suelo", node.Tag));
    }

    /// <summary>
    /// Both outputs coming on together send the carriage left; a later rising edge of either takes over, and releasing
    /// the one in charge stops it although the other is still on.
    /// </summary>
    [Fact]
    public void The_last_output_to_come_on_drives_the_carriage()
    {
        using var player = new Player();
        player.Play("""
            scenario 70
            rung I:0.5 -> ONO O:0.6
            rung I:0.6 -> ONO O:0.5
            rung I:0.7 -> ONO O:0.6
            load
            run
            press I:0.7
            until I:0.11 0 1
            until I:0.12 1 4
            release I:0.7
            """);
        var carriage = Assert.Single(Of<chupones_56>(player));
        player.Play("press I:0.5\npress I:0.6\nwait 0.2");
        Assert.True(carriage.moveLeft);
        var x = carriage.Node.X;
        player.Play("release I:0.5\nwait 0.2");
        Assert.True(carriage.Node.X < x);
        player.Play("press I:0.7\nwait 0.3");
        Assert.True(carriage.moveRight);
        player.Play("release I:0.7\nwait 0.2");
        x = carriage.Node.X;
        player.Play("wait 0.3");
        Assert.Equal(x, carriage.Node.X);
        Assert.False(carriage.moveLeft || carriage.moveRight);
    }

    /// <summary>Two plays of the demo with one seed leave the same words, inputs and pieces.</summary>
    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var player = new Player(seed: 70);
            var demo = File.ReadAllLines(Path.Combine(Content.PathOf(ScenarioSheet.FolderOf(70)), "demo.play"));
            player.Play(string.Join('\n', demo.TakeWhile(line => line != "stop")));
            var memory = MemoriesManager.Singleton;
            var words = Enumerable.Range(0, 15).Select(n => $"{memory.GetValueMemoriaAnaloga($"AI:{n}")}/{memory.GetValueMemoriaAnaloga($"AO:{n}")}");
            var inputs = Enumerable.Range(0, 16).Select(n => memory.GetBitMemoriaVirtual($"I:0.{n}"));
            var pieces = Of<galletas56>(player).Select(cookie => cookie.Node.WorldPosition)
                .Concat(Of<dulce56>(player).Select(piece => piece.Node.WorldPosition))
                .Append(Assert.Single(Of<chupones_56>(player)).Node.WorldPosition);
            return $"{string.Join(' ', words)} | {string.Join("", inputs)} | {string.Join(' ', pieces)} | {Machine(player).Cantidad}";
        }
    }

    static Maquina_56 Machine(Player player) => Assert.Single(Of<Maquina_56>(player));

    static List<T> Of<T>(Player player) where T : Behaviour =>
        [.. player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<T>())];

    /// <summary>Whether a biscuit stands in the zone of the sensor that presses an input.</summary>
    static class Inputs
    {
        public static bool IsOn(galletas56 cookie, int input) =>
            cookie.Node.Find<Collider>() is { } shape && shape.Holds(input switch { 8 => "Fase1", 9 => "Fase2", _ => "Fase3" });
    }
}
