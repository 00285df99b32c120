using Ladrune.Exercises;
using Ladrune.Plants;
using Ladrune.Plants.MeltingMachine;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class MeltingMachineTests
{
    /// <summary>The rocks ride the running belt at "AO:0" as read, and the display shows it uncapped.</summary>
    [Theory]
    [InlineData(80f)]
    [InlineData(0f)]
    public void Rocks_ride_the_belt_at_the_word_as_read(float speed)
    {
        using var player = new Player();
        player.Play($"""
            scenario 83
            rung -> MOV {speed} AO:0
            rung I:0.0 -> ONO O:0.0
            rung -> ONO O:0.1
            load
            run
            press I:0.0
            wait 1
            """);
        var rock = Rocks(player).Single();
        var x = rock.Node.WorldPosition.X;
        player.Play("wait 1");
        Assert.InRange(rock.Node.WorldPosition.X - x, speed - 2, speed + 2);
        Assert.Equal(speed, Plant(player).velocidad_Banda1);
    }

    /// <summary>
    /// Held on, the feeder makes one rock and releases its button just over 1 s later; a rock in the furnace makes four
    /// drops in the next frame and is gone 0.1 s after.
    /// </summary>
    [Fact]
    public void One_rock_for_each_rising_edge_and_four_drops_for_each_rock_melted()
    {
        using var player = new Player();
        player.Play("""
            scenario 83
            rung -> MOV 40 AO:0
            rung I:0.0 -> ONO O:0.0
            rung -> ONO O:0.1
            load
            run
            press I:0.0
            hold I:0.0 1 1
            until I:0.0 0 0.1
            wait 0.5
            """);
        Assert.Single(Rocks(player));
        Assert.Empty(Drops(player));

        var rock = Rocks(player).Single();
        var (entered, dropsAt, goneAt) = ((double?)null, (double?)null, (double?)null);
        player.World.Root.Attach(new Hooks
        {
            EveryFrame = () =>
            {
                var now = World.Current.Time;
                if (rock.Node.IsDestroyed)
                    goneAt ??= now;
                else if (rock.Node.Find<Solid>()!.Holds("Activador2"))
                    entered ??= now;
                if (Drops(player).Count > 0)
                    dropsAt ??= now;
            },
        });
        player.Play("wait 8");
        Assert.Equal(Maquina_76.GotasPorRoca, Drops(player).Count);
        Assert.InRange(dropsAt!.Value - entered!.Value, 0, 2.5 / World.StepsPerSecond);
        Assert.InRange(goneAt!.Value - entered.Value, 0.1 - 1.5 / World.StepsPerSecond, 0.1 + 1.5 / World.StepsPerSecond);
    }

    /// <summary>Drops lying on the chute stay put while the gate is shut, and flow into the bucket once it opens.</summary>
    [Fact]
    public void The_gate_holds_the_drops_until_it_opens()
    {
        using var player = new Player();
        player.Play("""
            scenario 83
            rung -> MOV 60 AO:0
            rung I:0.0 -> ONO O:0.0
            rung -> ONO O:0.1
            rung I:0.2 -> ONO O:0.2
            load
            run
            press I:0.0
            wait 8
            """);
        var before = Drops(player).Select(drop => drop.Node.WorldPosition).ToList();
        player.Play("wait 2");
        Assert.All(Drops(player).Zip(before), pair => Assert.True(Vector2.Distance(pair.First.Node.WorldPosition, pair.Second) < 0.1f));
        Assert.Equal(0, Analog("AI:0"));

        player.Play("press I:0.2\nwait 12");
        Assert.All(Drops(player), drop => Assert.True(drop.Asentada));
        Assert.InRange(Analog("AI:0"), 4 * 88, 4 * 89);
    }

    /// <summary>
    /// A weighed body adds 88 inside the bucket and 1 more on its floor, and takes both off again; the stop sweeps rocks
    /// and drops, brings the carriage home upright and the weight back to 0, which the sweep does not push below 0.
    /// </summary>
    [Fact]
    public void The_scale_counts_zone_and_floor_and_the_stop_clears_the_line()
    {
        using var player = new Player();
        player.Play("""
            scenario 83
            rung -> MOV 60 AO:0
            rung I:0.0 -> ONO O:0.0
            rung -> ONO O:0.1
            rung -> ONO O:0.2
            rung I:0.3 -> ONO O:0.5
            rung I:0.4 -> ONO O:0.3
            load
            run
            press I:0.0
            wait 14
            """);
        var weight = Analog("AI:0");
        Assert.InRange(weight, 4 * 88, 4 * 89);
        var scale = player.The<interior_cubeta>();
        var ingot = new Node { Tag = "Trigger", Behaviours = { new Solid(6), new Body() } };
        player.World.Root.Add(ingot).WorldPosition = scale.Node.WorldPosition + new Vector2(-20, 3);
        player.Play("wait 0.1");
        Assert.Equal(weight + 89, Analog("AI:0"));
        ingot.Destroy();
        player.Play("wait 0.1");
        Assert.Equal(weight, Analog("AI:0"));

        player.Play("press I:0.3\nuntil I:0.7 1 10\npress I:0.4\nwait 1.5\nstop\nwait 0.5");
        Assert.Empty(Rocks(player));
        Assert.Empty(Drops(player));
        Assert.Equal(0, Analog("AI:0"));
        var carriage = Carriage(player);
        Assert.Equal(145, carriage.Node.WorldPosition.X, 0.5);
        Assert.Equal(0, player.The<Volteo>().Inclinacion);
    }

    /// <summary>
    /// While "O:0.3" holds the bucket stays tipped; each drop slides out of its mouth, never through a wall, and falls
    /// straight on into the mould; the scale counts every drop until it is out of the bucket. Both the shipped answer
    /// and a program that holds the tipping with a timer of its own.
    /// </summary>
    [Theory]
    [InlineData("answer")]
    [InlineData("""
        rung -> MOV 40 AO:0
        rung I:0.0 -> ONO O:0.0
        rung -> ONO O:0.1
        rung I:0.6 /B:0.1 -> ONO O:0.2
        rung GEQ(AI:0, 352) -> OLT B:0.1
        rung B:0.1 -> ONO O:0.5
        rung I:0.7 -> TON T:0 6
        rung I:0.7 /T:0.DN -> ONO O:0.3
        load
        """)]
    public void The_tipped_bucket_pours_its_drops_out_of_its_mouth_into_the_mould(string program)
    {
        using var player = new Player();
        player.Play($"scenario 83\n{program}\nrun\nclick plant-I:0.0\nuntil O:0.3 1 40");
        var tipping = player.The<Volteo>();
        var scale = player.The<interior_cubeta>();
        var drops = Drops(player);
        Assert.Equal(Maquina_76.GotasPorRoca, drops.Count);
        var (tipped, fellBack, throughWall, weighedShort) = (false, false, 0, 0);
        var leftAt = new Dictionary<Lava_76, double>();
        var landed = new List<Vector2>();
        player.World.Root.Attach(new Hooks
        {
            EveryFrame = () =>
            {
                var now = World.Current.Time;
                var pouring = worldoutlet.world.Salida[3];
                tipped |= tipping.Inclinacion >= Volteo.Angulo;
                fellBack |= pouring && tipped && tipping.Inclinacion < Volteo.Angulo;
                Matrix3x2.Invert(scale.Node.WorldMatrix, out var toBucket);
                var inside = 0;
                foreach (var drop in drops.Where(drop => !drop.Node.IsDestroyed))
                {
                    var at = Vector2.Transform(drop.Node.WorldPosition, toBucket);
                    // Wholly below the mouth, 60 over the floor and between the walls, it is in the bucket, and weighed.
                    inside += at.Y is > 0 and < 60 - 7 && Math.Abs(at.X) < 32 ? 1 : 0;
                    if (drop.Node.Parent == scale.Node)
                    {
                        // Below the mouth it lies between the walls' inner faces, less its radius.
                        throughWall += at.Y < 60 && Math.Abs(at.X) > 32 - 7 + 0.5f ? 1 : 0;
                    }
                    else if (!leftAt.ContainsKey(drop))
                        leftAt[drop] = now;
                    else if (leftAt[drop] >= 0 && now - leftAt[drop] >= 0.5)
                    {
                        // Half a second after it left the mouth it is down in the mould, between its walls, or on the
                        // drops that came before it there.
                        landed.Add(drop.Node.WorldPosition);
                        leftAt[drop] = -1;
                    }
                }
                weighedShort += Analog("AI:0") < 88 * inside ? 1 : 0;
            },
        });
        player.Play("until O:0.3 0 7\nwait 1");
        Assert.True(tipped);
        Assert.False(fellBack, "The bucket stays at its pouring angle while O:0.3 is on.");
        Assert.Equal(0, throughWall);
        Assert.Equal(0, weighedShort);
        Assert.Equal(Maquina_76.GotasPorRoca, landed.Count);
        Assert.All(landed, at => Assert.True(at.X is > 394 + 6 and < 466 - 6 && at.Y < Backdrops.Floor + 60, $"{at}"));
        Assert.Equal(0, Analog("AI:0"));
    }

    /// <summary>
    /// A carriage that is at home when the learner presses Run shows it at once on "I:0.6", also after a stop brought it
    /// home; and with the expanded view a stop leaves it and its lamps where they are.
    /// </summary>
    [Fact]
    public void The_home_sensor_is_on_at_every_run_and_the_expanded_view_keeps_the_pose()
    {
        using var player = new Player();
        player.Play("""
            scenario 83
            rung I:0.6 -> ONO O:0.7
            rung I:0.1 -> ONO O:0.5
            load
            run
            wait 0.1
            expect O:0.7 1
            press I:0.1
            until I:0.6 0 1
            until I:0.7 1 10
            stop
            wait 0.5
            run
            wait 0.1
            expect I:0.6 1
            expect O:0.7 1
            press I:0.1
            until I:0.7 1 10
            release I:0.1
            wait 0.2
            """);
        var carriage = Carriage(player);
        var at = carriage.Node.WorldPosition;
        DesactivarLineas.Instance.Expandir();
        player.Play("stop\nwait 0.5");
        Assert.Equal(at, carriage.Node.WorldPosition);
        Assert.True(carriage.on_fase2);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(PlayDemo(), PlayDemo());

        static string PlayDemo()
        {
            using var player = new Player(seed: MeltingMachineScene.Index);
            var trace = new List<string>();
            var demo = File.ReadAllLines(Path.Combine(Content.PathOf(ScenarioSheet.FolderOf(MeltingMachineScene.Index)), "demo.play"));
            player.Play(string.Join('\n', demo.Take(3)));
            player.World.Root.Attach(new Hooks
            {
                EveryFrame = () =>
                {
                    foreach (var drop in Drops(player))
                        trace.Add($"{drop.Node.WorldPosition}");
                    foreach (var rock in Rocks(player))
                        trace.Add($"{rock.Node.WorldPosition}");
                },
            });
            player.Play(string.Join('\n', demo.Skip(3)));
            var memory = MemoriesManager.Singleton;
            var inputs = Enumerable.Range(0, 23).Select(input => InputDevice.IsOn(new(input)));
            var words = new[] { "AO:0", "AI:0" }.Select(memory.GetValueMemoriaAnaloga);
            var bits = new[] { "B:0", "O:0", "I:0" }.Select(memory.GetValueMemoriaBinaria);
            return $"{string.Join(',', inputs)} {string.Join(',', words)} {string.Join(',', bits)} {Carriage(player).Node.WorldPosition} "
                + string.Join('|', trace);
        }
    }

    static float Analog(string tag) => MemoriesManager.Singleton.GetValueMemoriaAnaloga(tag);

    static Maquina_76 Plant(Player player) =>
        player.The<Maquina_76>();

    static cubeta_76 Carriage(Player player) =>
        player.The<cubeta_76>();

    static List<Roca_76> Rocks(Player player) =>
        [.. player.All<Roca_76>()];

    static List<Lava_76> Drops(Player player) =>
        [.. player.All<Lava_76>()];
}
