using Ladrune.Plants.GasStation;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class GasStationTests
{
    [Fact]
    public void WhileItsNozzleIsDownTheCarAtThePumpHasTheDisplaysAndOtherwiseTheSaleHasThem()
    {
        using var player = new Player();
        player.Play("scenario 35\nanswer\nrun\nuntil I:0.2 1 10\nclick key-2\nclick key-0\nwait 0.1");
        var station = Behaviours<Panel_Gasolina>(player).Single();
        Assert.Equal(("20.00", "499.60"), (station.numeros_gasolinaTexto, station.numeros_precioTexto));

        player.Play("click capture-red\nuntil O:0.2 1 0.3");
        var car = Behaviours<car_sensor>(player).Single();
        for (var sample = 0; sample < 30; sample++)
        {
            player.Play("wait 0.35");
            Assert.True(car.mi_gasolina > 0);
            Assert.Equal(Panel_Gasolina.Cifra(car.mi_gasolina), station.numeros_gasolinaTexto);
            Assert.Equal(Panel_Gasolina.Cifra(car.mi_precio), station.numeros_precioTexto);
        }
    }

    static IEnumerable<T> Behaviours<T>(Player player) =>
        player.World.Root.Subtree().SelectMany(node => node.Behaviours).OfType<T>();
}
