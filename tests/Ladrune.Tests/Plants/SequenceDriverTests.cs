using Ladrune.Plants;
using Ladrune.Plants.Drivers;
using Ladrune.Plants.Drivers.Sequence;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class SequenceDriverTests
{
    const string Start = "press I:0.0\n";

    /// <summary>A program that turns on coils 1 to the given number with the start switch.</summary>
    static string AllOn(int coils) => string.Concat(Enumerable.Range(0, coils).Select(k => $"rung I:0.0 -> ONO O:0.{k}\n"));

    /// <summary>Coil k on for a second and off for about two, over and over, while the start switch is on.</summary>
    static string Blinking(int k) => $"rung T:0.DN -> ONO O:0.{k}\nrung I:0.0 /T:1.DN -> TON T:0 1\nrung T:0.DN -> TON T:1 1\n";

    /// <summary>Coil k on for the given seconds each time I:0.0 comes on.</summary>
    static string Pour(int seconds) => $"rung I:0.0 /T:0.DN -> ONO O:0.0\nrung I:0.0 -> TON T:0 {seconds}\n";

    static string Sales(int times) => string.Concat(Enumerable.Repeat("press I:0.0\nwait 7\nrelease I:0.0\nwait 1\n", times));

    /// <summary>The unwinder runs for the given seconds, rests a second and a half, and starts again.</summary>
    static string Nails(int seconds) =>
        $"{AllOn(2)}rung I:0.4 /T:0.DN -> ONO O:0.2\nrung I:0.4 /T:1.DN -> TON T:0 {seconds}\nrung T:0.DN -> TON T:1 1\n";

    /// <summary>The bell rings for the given seconds once the counter presses its sensor.</summary>
    static string Bell(int seconds) => $"{AllOn(1)}rung I:0.4 /T:0.DN -> ONO O:0.1\nrung I:0.4 -> TON T:0 {seconds}\n";

    /// <summary>The customer's box closes at ten seconds and stays closed, or shuts at five for two seconds only.</summary>
    static string Vault(bool patient) =>
        $"{AllOn(1)}rung -> ONO O:0.1\nrung -> ONO O:0.2\nrung I:0.4 -> ONO O:0.3\n"
        + (patient
            ? "rung I:0.4 -> TON T:0 10\nrung T:0.DN -> ONO O:0.4\n"
            : "rung I:0.4 -> TON T:0 5\nrung T:0.DN /T:1.DN -> ONO O:0.4\nrung T:0.DN -> TON T:1 2\n");

    /// <summary>The dispenser opens for the given seconds and rests a second, over and over, once the sensor is on.</summary>
    static string Moulds(int seconds) =>
        $"{AllOn(3)}rung I:0.4 /T:1.DN -> TON T:0 {seconds}\nrung I:0.4 /T:0.DN -> ONO O:0.3\nrung T:0.DN -> TON T:1 1\n"
        + string.Concat(Enumerable.Range(4, 4).Select(k => $"rung I:0.0 -> ONO O:0.{k}\n"));

    const string Clerk = "press I:0.0\nwait 0.3\nrelease I:0.0\nwait 0.3\nclick door-open\nwait 0.3\nclick door-close\nwait 12\n";

    /// <summary>Each driver's page and tab, a program and what the learner does with it, and whether it wins or loses for lack of a coil.</summary>
    public static TheoryData<int, int, string, string, bool, bool> Machines => new()
    {
        { 35, 1, Pour(5), Sales(3), true, false },
        { 35, 1, "rung I:0.0 /T:0.DN -> ONO O:0.0\nrung I:0.0 -> TON T:0 6\n", "click litres-up\n" + Sales(3), true, false },
        { 35, 1, Pour(5), "wait 0.01\n" + Sales(3), true, false },
        { 35, 1, Pour(4), Sales(3), false, false },
        { 35, 1, Pour(6), Sales(3), false, false },
        { 35, 1, Pour(5), "click litres-up\n" + Sales(3), false, false },
        { 14, 1, Nails(5), Start + "wait 45\n", true, false },
        { 14, 1, Nails(5), "wait 0.01\n" + Start + "wait 45\n", true, false },
        { 14, 1, Nails(7), Start + "wait 45\n", false, false },
        { 44, 1, Bell(2), Start + "wait 16\n", true, false },
        { 44, 1, Bell(2), "wait 0.01\n" + Start + "wait 16\n", true, false },
        { 44, 1, Bell(4), Start + "wait 16\n", false, false },
        { 15, 1, AllOn(3), Start + "wait 12\n", true, false },
        { 15, 1, AllOn(2), Start + "wait 12\n", false, true },
        { 16, 1, Vault(patient: true), Clerk, true, false },
        { 16, 1, Vault(patient: true), "wait 0.01\n" + Clerk, true, false },
        { 16, 1, Vault(patient: false), Clerk, false, false },
        { 41, 1, AllOn(1), Start + "wait 0.5\n", true, false },
        { 41, 1, "rung I:0.0 -> ONO O:0.1\n", Start + "wait 0.5\n", false, true },
        { 47, 1, AllOn(9), Start + "wait 0.5\n", true, false },
        { 47, 1, AllOn(8), Start + "wait 0.5\n", false, true },
        { 73, 1, AllOn(7) + Blinking(7), Start + "wait 12\n", true, false },

        // The slicer reads only the first eight rungs, and here its last coil is on the ninth.
        { 73, 1, AllOn(7) + "rung I:0.0 -> TON T:0 1\n" + Blinking(7), Start + "wait 12\n", false, true },
        { 50, 1, AllOn(6), Start + "wait 17\n", true, false },
        { 50, 1, AllOn(5), Start + "wait 17\n", false, true },
        { 24, 1, AllOn(6), Start + "wait 5\n", true, false },
        { 24, 1, AllOn(5), Start + "wait 5\n", false, true },
        { 81, 1, AllOn(4) + Blinking(4), Start + "wait 12\n", true, false },
        { 81, 1, AllOn(4), Start + "wait 12\n", false, true },
        { 91, 1, AllOn(4), Start + "wait 0.5\n", true, false },
        { 91, 1, AllOn(3), Start + "wait 0.5\n", false, true },
        { 46, 2, AllOn(5), Start + "wait 0.5\n", true, false },
        { 46, 2, AllOn(4), Start + "wait 0.5\n", false, true },
        { 48, 1, Moulds(3), Start + "wait 14\n", true, false },
        { 48, 1, Moulds(3), "wait 0.01\n" + Start + "wait 14\n", true, false },
        { 48, 1, Moulds(5), Start + "wait 20\n", false, false },
        { 48, 1, AllOn(7), Start + "wait 1\n", false, true },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void One_program_wins_and_the_other_does_not(int scenario, int version, string program, string script, bool wins, bool lacking)
    {
        using var player = new Player();
        player.Play($"scenario {scenario}\nversion {version}\n{program}load\nrun\n{script}");

        var driver = player.The<Driver>();
        Assert.Equal((wins, lacking), (driver.PanelGanador.WasShown, driver.PanelPerdedor.WasShown));

        // Stopped, the machine comes to rest and lets its sensor go.
        player.Play("stop\nwait 0.3");
        Assert.Equal((0, 0), (driver.Secuencia, driver.Secuencia2));
        Assert.False(PlantScene.Wired.IsPressed(Driver.SensorInput));
    }

    /// <summary>The litres chosen stay over a stop, and stay within the seconds that the pump's stopwatch can read.</summary>
    [Theory]
    [InlineData("click litres-up\nclick tens-up", 16)]
    [InlineData("click litres-clear\nclick litres-down", 0)]
    [InlineData("click tens-up\nclick tens-up\nclick tens-up\nclick tens-up\nclick tens-up\nclick tens-up", Ejercicio22.MostLitres)]
    public void The_dispenser_keeps_its_litres_within_a_minute(string keys, int litres)
    {
        using var player = new Player();
        player.Play($"scenario 35\nversion 1\n{Pour(5)}load\nrun\n{keys}\nwait 0.2\nstop\nwait 0.2\nrun\nwait 0.2");

        var pump = player.The<Ejercicio22>();
        Assert.Equal(litres, pump.LitrosASuministrar);
    }
}
