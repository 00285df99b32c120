/*
 * Sets up two benches where a stand-alone cell works beside ordinary ones. Bench supplies the
 * controller, palette and rung; the page joins the cell to its neighbours with functions that read
 * their power; Scanned hangs it on the controller and relays the run state; Editor lays out the
 * rung, the tools and the I/O card. The controller goes into the page as well, since the cells
 * hang from it.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Editor.Palette;
using Ladrune.Ladder.Standalone;
using Ladrune.Ladder.View;
using Ladrune.Look;
using Ladrune.Plc;
using Ladrune.Plc.Panels;
using static Ladrune.Ladder.CasillaElemento;
using static Ladrune.Tools.Gallery.Components.Exhibits;

namespace Ladrune.Tools.Gallery.Standalone;

/// <summary>The stand-alone cells, each on a short rung beside real cells and a real controller.</summary>
static class SoloCellPages
{
    [GalleryPage("solo-contact")]
    static Widget Contact()
    {
        var (controller, palette, rung) = Bench();
        var branch = rung.Branch(1);
        // Contact and box need each other, so the box is made first with a function that reads
        // this variable later. Power must not be called before the assignment below, while contact
        // is still null.
        Casilla1Solo? contact = null;
        // Contact and branch lie in parallel: with the contact open and the branch closed, there
        // is still power.
        bool Power() => contact!.step || branch.step;
        var box = new Casilla10Solo(palette, branch, Power, Power);
        contact = new(palette, branch, box);
        controller.Add(Scanned(contact, box));
        return Editor(controller, palette, [INO, INC, CTU, CTD, TON, TOF, RTO],
            new SoloRung(new SoloContactView(contact), new BranchView(branch, palette), box),
            ("Primera columna suelta", "Stand-alone first column"),
            ("Admite contactos NA y NC, y pide a su caja los temporizadores y contadores. No oye las entradas: un NA queda "
                + "abierto y un NC cerrado. La rama es una casilla normal y sí las sigue.",
                "It takes NO and NC contacts, and asks its box for timers and counters. It hears no input: an NO stays open "
                + "and an NC closed. The branch is an ordinary cell and does follow them."));
    }

    [GalleryPage("solo-box")]
    static Widget Box()
    {
        var (controller, palette, rung) = Bench();
        // The clock is the rung's own box: a TON named T:0 that gives the stand-alone box
        // something to compare.
        var (contact, branch, clock) = (rung.Cell(8), rung.Branch(8), rung.Casilla10);
        contact.UpdateCellInfo(INO);
        clock.UpdateCellInfo(TON);
        (contact.E.Text, clock.E1.Text) = ("I:0.0", "T:0");
        // Power comes in as functions, so the box reads the present state of the rung and not that
        // of the moment it was made. Tags pairs the clock's name with its accumulator, which is
        // how EQU can find T:0.ACC.
        var box = new Casilla10Solo(palette, branch, () => contact.step, () => rung.Cell(9).step)
        {
            Tags = [(clock.E1, clock.Acc)],
        };
        controller.Add(Scanned(box));
        return Editor(controller, palette, [CTU, CTD, TON, TOF, RTO, EQU],
            new SoloRung(new ContactView(contact, palette), new BranchView(branch, palette), box),
            ("Caja suelta", "Stand-alone box"),
            ("Admite un temporizador, un contador o EQU, y recibe la energía del contacto I:0.0. EQU puede leer T:0.ACC, que "
                + "cuenta los segundos que el renglón lleva cerrado. Borrar actúa al instante.",
                "It takes a timer, a counter or EQU, and is powered through contact I:0.0. EQU can read T:0.ACC, which counts "
                + "the seconds for which the rung has been true. Delete acts at once."));
    }

    /// <summary>
    /// The palette gets a function for the run state, since that state changes after the palette is
    /// made.
    /// </summary>
    static (Controller, Selectorelemento, Renglon) Bench()
    {
        var controller = new Controller();
        var runtime = worldoutlet.world;
        runtime.Add(new Renglon(runtime));
        return (controller, new Selectorelemento(() => runtime.Run), runtime.Renglones[0]);
    }

    /// <summary>The run switch does not reach these cells, so the page tells them.</summary>
    static Node Scanned(params SoloCell[] cells)
    {
        var node = new Node();
        var run = Run.Instance;
        node.Attach(new Hooks { EveryFrame = Follow });
        foreach (var cell in cells)
            node.Attach(cell);
        return node;

        // Copied on every frame, so the cells keep up with the switch without being told of a
        // press.
        void Follow()
        {
            foreach (var cell in cells)
                cell.Run = run.Rn;
        }
    }

    static Stack Editor(
        Controller controller, Selectorelemento palette, CasillaElemento[] elements, SoloRung rung, Text title, Text about)
    {
        // The shared Run that Scanned also follows, so the two buttons reach the cells through it.
        // Their conditions are opposites, so one of them shows at a time.
        var run = Run.Instance;
        var tools = new Row
        {
            Gap = 6,
            Children =
            {
                elements.Select(element => new PaletteButton(palette, element) { MinWidth = 96 }),
                new Spacer(),
                new PaletteButton(palette, ADD_PARALLEL),
                new PaletteButton(palette, DELETE_ELEMENT),
                new TextButton(ButtonStyles.Go, ("Ejecutar", "Run"), run.Inicio)
                    { Name = "run", When = () => !run.Rn, Width = 120, Height = 60 },
                new DangerButton(("Detener", "Stop"), run.Parar) { Name = "stop", When = () => run.Rn, Width = 120, Height = 60 },
            },
        };
        var cards = new Column
        {
            Gap = Theme.Gutter,
            Children = { Exhibit(title, new Note(about), rung, tools), new IoCard { Grow = 1 } },
        };
        // The operand layer comes last, so that it lies over the cards.
        return new Stack { MaxWidth = 1080, AlignX = Align.Center, Children = { controller, cards, new OperandLayer(palette) } };
    }
}
