using Ladrune.Plants;
using Ladrune.Plants.TileDecorator;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class TileDecoratorTests
{
    /// <summary>A tile for each push of the green button, and both belts running without a stop at the rollers.</summary>
    const string Belts = """
        scenario 69
        rung I:0.0 -> ONO O:0.0
        rung -> ONO O:0.1
        rung /I:0.1 -> ONO O:0.5
        rung -> MOV 50 AO:0
        rung -> MOV 40 AO:1
        load
        run
        push I:0.0
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATileTakesACoatOnlyFromARollerThatIsDown(bool rollers)
    {
        using var player = new Player();
        player.Play(rollers ? "scenario 69\nanswer\nrun\npush I:0.0" : Belts);
        var tiles = Tiles(player);
        player.Play("until I:0.8 1 20\nuntil I:0.8 0 5");
        var tile = tiles.Pieces[0].Find<Azulejos91>()!;
        Assert.Equal(rollers ? 3 : 0, tile.Capas);
        var coats = tiles.Pieces[0].Children[0].Children.Skip(1).Select(coat => coat.Active).ToList();
        Assert.Equal([rollers, rollers, rollers], coats);
    }

    [Fact]
    public void TheBeltDisplayStopsAt60WhileTilesKeepToTheWord()
    {
        using var player = new Player();
        player.Play(Belts.Replace("MOV 50 AO:0", "MOV 70 AO:0") + "\nwait 0.5");
        var scene = Scene(player);
        var machine = scene.Find<Maquina91>()!;
        Assert.Equal(60, machine.velocidad_Banda1);
        var tile = Tiles(player).Pieces[0];
        var from = tile.X;
        player.Play("wait 1");
        Assert.Equal(70 * 2, from - tile.X, 3);
    }

    [Fact]
    public void TheTopSensorHoldsFromTheLiftsTopUntil07SecondsAfterTheKiln()
    {
        // The tile rises 64 stage units, 0.8 s at 40, from the sensor's zone to the kiln's mouth.
        using var player = new Player();
        player.Play(Belts + "\nuntil I:0.9 1 20\nhold I:0.9 1 1.4\nuntil I:0.9 0 0.2");
    }

    [Fact]
    public void ATileOffTheBeltStandsUntilTheLiftTakesItUp()
    {
        using var player = new Player();
        player.Play(Belts + "\npress I:0.1\nwait 9");
        var tile = Tiles(player).Pieces[0];
        var (x, y) = (tile.X, tile.Y);
        player.Play("wait 1");
        Assert.Equal((x, y), (tile.X, tile.Y));
        player.Play("release I:0.1\nwait 0.5");
        Assert.Equal(x, tile.X);
        Assert.True(tile.Y > y + 30);
    }

    [Fact]
    public void AStopRemovesEveryTileAndShowsTheStationMarksAgain()
    {
        using var player = new Player();
        player.Play("scenario 69\nanswer\nrun\npush I:0.0\nuntil I:0.7 1 10\nwait 1");
        var machine = Scene(player).Find<Maquina91>()!;
        Assert.False(machine.Fase(1).Active);
        player.Play("stop\nwait 0.1");
        Assert.Empty(Tiles(player).Pieces);
        Assert.All(Enumerable.Range(0, Maquina91.Brushes), station => Assert.True(machine.Fase(station).Active));
    }

    static TileDecoratorScene Scene(Player player) =>
        player.World.Root.Subtree().OfType<TileDecoratorScene>().Single();

    static Spawner Tiles(Player player) => Scene(player).Children.OfType<Spawner>().Single();
}
