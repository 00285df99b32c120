/*
 * Builds gallery pages that try ladder editor components outside the learner's screens. Some pages
 * stand alone, while those built through WithLadder get a controller and a live program first and
 * then make their cards around it. Callbacks and captured locals tie the lists, buttons and labels
 * of a page to the component on show, and some pages also read editor-wide instances. The List
 * helper reports its first option while the page is still being built, so the objects that a
 * callback uses must be made before the list.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Editor.Operands;
using Ladrune.Ladder.Editor.Standalone;
using Ladrune.Ladder.View;
using Ladrune.Learning.Tutorials.Instructions;
using Ladrune.Look;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Scenarios.Standalone;

namespace Ladrune.Tools.Gallery;

/// <summary>The ladder editor's components that no learner's screen uses.</summary>
static class EditorPages
{
    [GalleryPage("editor-reduced-pickers")]
    static Widget Pickers()
    {
        // Each picker and its row of slot buttons share one label array, so a button can tell
        // whether its slot is selected by comparing the picker's n with its own label.
        var (inputs, outputs) = (Slots(), Slots());
        var (input, output) = (new TagInput(inputs), new DropDowmOut(outputs));
        // Building the lists calls every handler with 0 before any slot button has been pressed.
        // The address labels take functions, so they read the picker's current parts and not the
        // values at construction.
        return Page(
            Titled(("Ranuras de entrada", "Input slots"), SlotButtons(input, inputs), Line(
                List("input-file", TagInput.FileOptions, input.HandleInputData),
                List("input-word", TagInput.WordOptions, input.HandleInputData2),
                List("input-bit", TagInput.BitOptions, input.HandleInputData3),
                new Label(() => $"{input.n1}:{input.n2}.{input.n3}") { Font = Fonts.Heading })),
            Titled(("Ranuras de salida", "Output slots"), SlotButtons(output, outputs), Line(
                List("output", DropDowmOut.Options, output.HandleOutputData),
                new Label(() => output.n1) { Font = Fonts.Heading })));

        static LadderLabel[] Slots() => [.. Enumerable.Range(0, ReducedPicker.Slots).Select(_ => new LadderLabel())];

        // Captions and Cas count from 1 while the array counts from 0: the label at index 2 gets
        // the button "3", which calls Cas(3).
        static Grid SlotButtons(ReducedPicker picker, LadderLabel[] slots) => new(10)
        {
            Gap = 4,
            Children =
            {
                slots.Select((slot, index) =>
                    new PlainButton($"{index + 1}", () => picker.Cas(index + 1)) { SelectedWhen = () => picker.n == slot }),
            },
        };
    }

    /// <summary>Three rungs that register their labels with the operand editor as each first comes into view.</summary>
    [GalleryPage("editor-rung-registration")]
    static Widget RungRegistration()
    {
        // The detectors are not handed this object, yet the labels below read their results from
        // it. The page therefore depends on the rungs registering with the same instance.
        var editor = DropDown.instance;
        // The list is made at once because the rungs are walked twice, for the buttons and for the
        // column. A lazy sequence would build separate rows for each, and a button would then
        // activate a row that is not on screen.
        var rungs = Enumerable.Range(0, 3).Select(index =>
        {
            // The sample values differ for each rung so that registrations can be told apart:
            // index 1 gives timer 2, counter 20 and destination N7:1. The rows start inactive,
            // which holds registration back until a button shows them.
            var (timer, counter, destination) = (new LadderLabel($"{index + 1}"), new LadderLabel($"{10 * (index + 1)}"), new LadderLabel($"N7:{index}"));
            return new Row
            {
                Name = $"rung-{index + 1}",
                Active = false,
                Gap = 12,
                Children =
                {
                    new Label(($"Renglón {index + 1}", $"Rung {index + 1}")) { Font = Fonts.Strong, Width = 100 },
                    new Label(($"Preset T {timer.Text}, preset C {counter.Text}, destino {destination.Text}",
                        $"Preset T {timer.Text}, preset C {counter.Text}, destination {destination.Text}")),
                },
                Behaviours = { new RenglonDetector(timer, counter, destination) },
            };
        }).ToList();
        // Take limits the preset list to the registered count, so the unused entries behind it,
        // which may be null, are not read; with none registered the list is blank. The first
        // destination label is read even at a count of zero, so it has to exist from the start.
        return Page(
            Titled(("Renglones", "Rungs"),
                Line([.. rungs.Select((rung, index) => new SoftButton(($"Mostrar el {index + 1}", $"Show rung {index + 1}"), () => rung.Active = true)
                {
                    Name = $"show-rung-{index + 1}",
                })]),
                new Column { Gap = 8, Children = { rungs } }),
            Titled(("En el editor", "In the editor"),
                new Label(() => ($"Renglones registrados: {editor._indexrenglones}", $"Rungs registered: {editor._indexrenglones}"))
                {
                    Name = "registered",
                },
                new Label(() => (
                    $"Presets T: {string.Join(", ", editor.PresetTime.Take(editor._indexrenglones).Select(label => label!.Text))}; destino: {editor.destination_txt[0].Text}",
                    $"Presets T: {string.Join(", ", editor.PresetTime.Take(editor._indexrenglones).Select(label => label!.Text))}; destination: {editor.destination_txt[0].Text}"))));
    }

    [GalleryPage("editor-marker")]
    static Widget Marker()
    {
        // The track shows ladder positions at a scale of 420 / 2000 = 0.21. A marker at y = -1000
        // puts the bar's Y at 210.
        const float TrackHeight = 420;
        const float TallestLadder = 2000;
        // These two locals hold the chosen shape. The rung list starts at 1, so option 0 means one
        // rung and option 39 means forty; the extended list starts at 0, so its option is the
        // count itself. Choosing from a list only stores the number, and the marker moves when one
        // of the buttons is pressed.
        var (rungs, extended) = (1, 0);
        var marker = new Increace();
        var bar = new Widget { Height = 6, Radius = 3, Background = Colors.Action, AlignY = Align.End };
        var outcome = new Label { Font = Fonts.Heading };
        var page = Page(Titled(
            ("Marcador según la forma del programa", "Marker by the shape of the ladder"),
            Line(
                new Label(("Renglones", "Rungs")),
                List("rungs", Enumerable.Range(1, 40).Select(f => $"{f}"), option => rungs = option + 1),
                new Label(("Extendidos", "Extended")),
                List("extended", Enumerable.Range(0, 21).Select(t => $"{t}"), option => extended = option),
                new SoftButton(("Por tabla", "By table"), ByTable),
                new SoftButton(("Por fórmula", "By formula"), ByFormula),
                outcome),
            new Stack { Height = TrackHeight, Background = Colors.Page, Radius = Theme.Radius, Children = { bar } }));
        // The marker has to be attached to a node before the first ByTable call, since Show reads
        // the position of marker.Node.
        page.Add(new Node { Behaviours = { marker } });
        ByTable();
        return page;

        // IncrementarF reports whether the table has the chosen shape. On false, Show still places
        // the bar by the marker's present position, but the text says that the shape is not in the
        // table.
        void ByTable() => Show(marker.IncrementarF(rungs, extended));

        void ByFormula()
        {
            // The formula gives back no result that is used here, so its outcome is shown as a
            // move in each case.
            marker.Incrementar(rungs, extended);
            Show(moved: true);
        }

        void Show(bool moved)
        {
            // The sign is turned round because the marker's Y and the bar's Y are used in opposite
            // senses here. The text keeps the marker's own value, with at most two decimals.
            bar.Y = -marker.Node.Y * TrackHeight / TallestLadder;
            outcome.Text = moved ? (Text)$"y = {marker.Node.Y:0.##}" : ("No está en la tabla", "Not in the table");
        }
    }

    [GalleryPage("editor-mirrors")]
    static Widget Mirrors()
    {
        Text[] five =
            [("Contraseña", "Password"), ("Usuario", "User"), ("Correo", "E-mail"), ("Nombre", "Name"), ("Grupo", "Class")];
        // The second form reuses the first three captions and ends with the repeated password.
        Text[] four = [five[0], five[1], five[2], ("Repite la contraseña", "Repeat the password")];
        // The trailing numbers are zero-based positions of masked fields: 0 is the password in
        // both forms, and 3 is its repetition in the second. Reordering the captions means
        // changing these numbers too.
        var (first, second) = (Fields("five", five, 0), Fields("four", four, 0, 3));
        return Page(
            Titled(("Cinco campos", "Five fields"), Line(first),
                Room(new AmpliarCasillas(first, [five[0], ("Cuenta", "Account")], Hidden()))),
            Titled(("Cuatro campos", "Four fields"), Line(second),
                Room(new AmpliarCasillasReg(second, four, Hidden(), Hidden()))));

        // Field names count from 1, so the masked password at index 0 of the first form is called
        // "five-1".
        static TextInput[] Fields(string form, Text[] names, params int[] masked) =>
        [
            .. names.Select((name, index) =>
                new TextInput { Name = $"{form}-{index + 1}", Placeholder = name, Masked = masked.Contains(index), Grow = 1 }),
        ];

        // Each call makes a new note, so the second mirror gets two separate ones and no note is
        // placed in two mirrors.
        static Note Hidden() => new(("Texto oculto", "Hidden text"));

        static Stack Room(InputMirror mirror) => new() { Height = Theme.ControlHeight, Children = { mirror } };
    }

    [GalleryPage("editor-test-controls")]
    static Widget TestControls() => WithLadder(program =>
    {
        var (whileSet, whileClear) = (new Label(("Polaridad 1", "Polarity 1")), new Label(("Polaridad 0", "Polarity 0")));
        // A rung is added before Renglones[0] is read, so that the test button has a cell to work
        // on.
        program.Rungs.AddFila();
        var test = program.Attach(new BtnPrueba(program.Rungs.Renglones[0].Cell(2), whileSet, whileClear));
        // This is the same call as on release, so the two polarity labels start out as they are
        // when the button is not held.
        test.Desactivado();
        var word = new Label { Font = Fonts.Heading };
        // The word list passes positions, not captions: choosing "3" calls HandleInputData(2), and
        // building the page already calls it with 0.
        return
        [
            Titled(("Pulsador de prueba", "Test pushbutton"), Line(
                new SoftButton(("Mantén pulsado", "Hold down")) { OnPress = test.Activo, OnRelease = test.Desactivado },
                whileSet,
                whileClear)),
            Titled(("Palabra de entradas", "Input word"), Line(
                List("word", ["1", "2", "3"], new Direccionamiento(word).HandleInputData), word)),
            Titled(("Sonda de la paleta", "Palette probe"), Line(new SoftButton(
                ("Anotar en el registro si NA está elegido", "Log whether NO is armed"),
                new ReceptorElemento(program.Palette).Casi1))),
        ];
    });

    [GalleryPage("editor-debug-restore")]
    static Widget DebugRestore() => WithLadder(program =>
    {
        // WithLadder calls this function after it has added the program, so the pager is looked up
        // with the editor already in place.
        var pager = PlantillasManager.instance;
        program.Attach(new SaveManager(pager, program.Rungs));
        // The name label takes a function, so it follows Current_Plantilla as the two arrow
        // buttons change it.
        return
        [
            Titled(
                ("Recordar escenario y renglones", "Remember scenario and rungs"),
                new Note((
                    "La barra espaciadora los recuerda; vuelven al abrir esta página de nuevo.",
                    "Space remembers them; they come back when this page is opened again.")),
                Line(
                    new IconButton("previous", Icons.Previous, pager.Previus_Button),
                    new Label(() => ScenarioNames.Of(pager.Current_Plantilla)) { Grow = 1, TextAlign = Align.Center },
                    new IconButton("next", Icons.Next, pager.Prox_Button))),
        ];
    });

    [GalleryPage("editor-authoring")]
    static Widget Authoring() => WithLadder(_ =>
    {
        var store = SaveSystemPLC.Instance;
        // Only contacts, coils, comparisons and boxes are kept; other values of the enumeration
        // are not offered. A list is needed because options are looked up by position.
        var elements = Enum.GetValues<CasillaElemento>()
            .Where(e => e.IsContact || e.IsCoil || e.IsComparison || e.IsBox).ToList();
        // The locals come before the lists because both lists call back during building. The
        // scenario list calls Offer(0), which fills the answer stack, and the instruction list
        // sets elements[0] again.
        var (answer, instruction) = (new Stack { MinHeight = Theme.ControlHeight }, elements[0]);
        var save = new TutorialSavePreset(instruction, authoring: true);
        // Choosing an instruction updates both the local that Load reads and the element held by
        // the save control, so loading and saving stay on the same instruction.
        return
        [
            Titled(
                ("Respuesta de un escenario", "A scenario's answer"),
                List("scenario", Enumerable.Range(0, ScenarioNames.Count).Select(index => ShippedPrograms.AnswerName(index)),
                    Offer),
                answer),
            Titled(("Programa de un tutorial", "A tutorial's program"), Line(
                List("instruction", elements.Select(element => $"{element}"),
                    option => instruction = save.tutorialElemento = elements[option]),
                new SoftButton(("Cargar", "Load"), () => store.LoadTutorialInstruccionPreset(instruction)),
                save)),
            new Note((
                "Esto reescribe los archivos junto al ejecutable. La orden «content» los reconstruye desde sus fuentes.",
                "This rewrites the files beside the executable. The “content” command rebuilds them from their sources.")),
        ];

        void Offer(int scenario)
        {
            // The former button is destroyed first, so the stack holds one answer button, for the
            // scenario chosen last.
            answer.DestroyChildren();
            answer.Add(new AnswerButton(scenario) { Authoring = true });
        }
    });

    /// <summary>A working editor with the cards beside it.</summary>
    static Row WithLadder(Func<LadderProgram, Widget[]> cards)
    {
        // The controller and the program join the page before the cards are built, because the
        // card functions use the program's rungs and palette straight away. The editor column and
        // the operand layer share a stack of fixed width, and the cards take the width that
        // remains.
        var page = new Row { Gap = Theme.Gutter, ItemAlign = Align.Stretch };
        page.Add(new Controller());
        var program = page.Add(new LadderProgram());
        var editor = new Column
        {
            Gap = Theme.Gutter,
            Children = { new LadderCard(program), new AparicióndeHerramientas(program.Palette) },
        };
        page.Add(new Stack { Width = 724, Children = { editor, new OperandLayer(program.Palette) } });
        page.Add(Page(cards(program))).Grow = 1;
        return page;
    }

    static Column Page(params Widget[] cards) => new() { Gap = Theme.Gutter, Children = { cards } };

    static Card Titled(Text title, params Widget[] content) => new() { Children = { new Subheading(title), content } };

    static Row Line(params Widget[] items) => new() { Gap = Theme.Gutter, Children = { items } };

    /// <summary>A list whose first option is chosen at once.</summary>
    static DropList List(string name, IEnumerable<string> options, Action<int> choose)
    {
        // The callback runs before the list exists and runs even when there are no options. It
        // must therefore accept 0 and touch only what has already been made.
        choose(0);
        return new([.. options.Select(option => (Text)option)]) { Name = name, OnChanged = choose };
    }
}
