/*
 * Tests a box and a contact that work on their own on rung 0 of scenario 0. The constructor loads
 * the scenario before it reads ActFila.instance, then attaches both cells, which share one
 * palette; the contact is also given the box. Tests place an element through the palette, set
 * operands and Run, let time pass and read step as the cell's output.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Standalone;
using Ladrune.Tools.Play;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Tests.Ladder.Standalone;

public sealed class SoloCellTests : IDisposable
{
    readonly Player player = new();
    readonly Selectorelemento palette = new(() => false);
    readonly Casilla10Solo box;
    readonly Casilla1Solo contact;
    /// <summary>
    /// Both of the box's delegates read this field, so a test changes the rung's power by assigning
    /// it and waiting.
    /// </summary>
    bool power;

    public SoloCellTests()
    {
        player.Play("scenario 0");
        var rung = ActFila.instance.Renglones[0];
        box = ActFila.instance.Node.Attach(new Casilla10Solo(palette, rung.Branch(8), () => power, () => power));
        contact = ActFila.instance.Node.Attach(new Casilla1Solo(palette, rung.Branch(1), box));
    }

    public void Dispose() => player.Dispose();

    /// <summary>Each digit is 0.7 s of the rung's power, and the box's output at the end of that time.</summary>
    [Theory]
    [InlineData(nameof(TON), "11011110", "00000110")]
    [InlineData(nameof(RTO), "11001100", "00001111")]
    [InlineData(nameof(TOF), "00110000", "00111100")]
    [InlineData(nameof(CTU), "10110101", "00110101")]
    [InlineData(nameof(CTD), "10110101", "00110101")]
    [InlineData(nameof(NONE), "0110", "0110")]
    public void With_a_preset_of_two_the_box_follows_its_rung(string element, string rung, string output)
    {
        Place(Enum.Parse<CasillaElemento>(element), box);
        box.Preset.Text = "2";
        player.Wait(0.1);
        box.Run = true;

        // Each wait is a little over 0.7 s, so three in a row pass the preset of 2. TON on
        // 11011110 loses its first 1.44 s at the 0 and turns on at the third 1 of the next run;
        // RTO keeps its 1.44 s and turns on at the next 1. The counters reach 2 at the second
        // rise, yet their output still drops with the rung.
        Assert.Equal(output, string.Concat(rung.Select(digit =>
        {
            power = digit == '1';
            player.Wait(0.72);
            return box.step ? '1' : '0';
        })));
    }

    [Theory]
    [InlineData("5", true)]
    [InlineData("5.0", false)]
    public void Equality_compares_texts(string other, bool equal)
    {
        Place(EQU, box);
        (box.A.Text, box.B.Text, box.Run, power) = ("5", other, true, true);
        player.Wait(0.2);

        Assert.Equal(equal, box.step);
    }

    [Theory]
    [InlineData(nameof(INO), false)]
    [InlineData(nameof(INC), true)]
    [InlineData(nameof(DELETE_ELEMENT), true)]
    public void The_contact_hears_no_input(string element, bool conducts)
    {
        Place(INO, contact);
        Place(Enum.Parse<CasillaElemento>(element), contact);
        (contact.E.Text, contact.Run) = ("I:0.0", true);
        // The press would close an INO and open an INC if the contact listened to I:0.0; both stay
        // as they are at rest.
        player.Play("run\npress I:0.0\nwait 0.2");

        Assert.Equal(conducts, contact.step);
    }

    [Fact]
    public void The_box_takes_what_it_is_asked_for_only_while_stopped()
    {
        (box.Run, box.Detect, box.A.Text, box.B.Text) = (true, XPY, "2", "10");
        // The tap on the contact hands CTD to the box and empties the palette at once, but the box
        // stays NONE until Run is false.
        Place(CTD, contact);
        player.Wait(0.2);
        Assert.Equal((NONE, false), (box.elemento, palette.isElementSelected));

        box.Run = false;
        player.Wait(0.1);
        // XPY raises A to the power of B: 2 to the 10th is 1024.
        box.resultado();
        Assert.Equal((CTD, "1024"), (box.elemento, box.Destino.Text));
    }

    void Place(CasillaElemento element, SoloCell cell)
    {
        palette.Arm(element);
        cell.Tap();
    }
}
