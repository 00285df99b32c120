/*
 * Plays sales at the pump of scenario 35 with its shipped answer, by clicking keys and nozzles as
 * a user would. One test compares the station's display texts with the car's own figures during
 * filling; the other follows the keyed litres in B:0 and B:1 until the car has gone.
 */
using System.Globalization;
using Ladrune.Plants.GasStation;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class GasStationTests
{
    [Fact]
    public void While_its_nozzle_is_down_the_car_at_the_pump_has_the_displays_and_otherwise_the_sale_has_them()
    {
        using var player = new Player();
        player.Play("scenario 35\nanswer\nrun\nuntil I:0.2 1 10\nclick key-2\nclick key-0\nwait 0.1");
        var station = Behaviours<Panel_Gasolina>(player).Single();
        // 499.60 is the price of the 20 keyed litres at 24.98 each.
        Assert.Equal(("20.00", "499.60"), (station.numeros_gasolinaTexto, station.numeros_precioTexto));

        player.Play("click capture-red\nuntil O:0.2 1 0.3");
        var car = Behaviours<car_sensor>(player).Single();
        // Thirty samples 0.35 s apart cover about ten seconds of filling, so the displays are
        // compared at many amounts.
        for (var sample = 0; sample < 30; sample++)
        {
            player.Play("wait 0.35");
            Assert.True(car.mi_gasolina > 0);
            Assert.Equal(Panel_Gasolina.Cifra(car.mi_gasolina), station.numeros_gasolinaTexto);
            Assert.Equal(Panel_Gasolina.Cifra(car.mi_precio), station.numeros_precioTexto);
            var shown = float.Parse(station.numeros_gasolinaTexto, CultureInfo.InvariantCulture);
            // The price must agree with the litres as displayed, so the text is parsed back
            // instead of using the car's finer figure. It is written with a decimal point, hence
            // the invariant culture.
            Assert.Equal(Panel_Gasolina.Cifra(Panel_Gasolina.PrecioRojo * shown), station.numeros_precioTexto);
        }
    }

    /// <summary>
    /// A sale of exactly the least a car takes sends it off; from the nozzle going down until the car has gone the keypad
    /// is ignored and the litres handed to the pumps stay as keyed, and then both go back to 0.
    /// </summary>
    [Fact]
    public void A_sale_of_seventeen_litres_sends_the_car_off_and_the_keypad_waits_for_it_to_go()
    {
        using var player = new Player();
        // B:0 follows the keypad and B:1 takes the litres at the capture. Key 5 is pressed during
        // filling and key 3 after it, and neither may change the 17. Only when both words are back
        // at 0 does key 4 count, which shows that the keypad is free again.
        player.Play("""
            scenario 35
            answer
            run
            until I:0.2 1 10
            click key-1
            click key-7
            click capture-green
            expect B:1 17
            click capture-red
            until O:0.2 1 0.3
            click key-5
            expect B:0 17
            until O:0.2 0 19
            click key-3
            wait 0.1
            expect B:0 17
            expect B:1 17
            until I:0.2 0 0.5
            hold B:0 17 2.8
            until B:0 0 0.5
            expect B:1 0
            click key-4
            wait 0.1
            expect B:0 4
            """);
    }

    /// <summary>
    /// Behaviours hang on nodes and are not nodes themselves, so each node's list is searched.
    /// </summary>
    static IEnumerable<T> Behaviours<T>(Player player) =>
        player.World.Root.Subtree().SelectMany(node => node.Behaviours).OfType<T>();
}
