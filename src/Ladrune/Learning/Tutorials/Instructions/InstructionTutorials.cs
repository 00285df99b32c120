using System.Globalization;
using Ladrune.Ladder;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Editor.Operands;
using Ladrune.Ladder.Editor.Palette;
using Ladrune.Plc;

namespace Ladrune.Learning.Tutorials.Instructions;

/// <summary>What content/tutorials/tutorials.json says of one instruction: what it does, and what to try once it runs.</summary>
sealed record TutorialEntry(CasillaElemento Instruction, Text About, Text TryIt);

/// <summary>One of the seven groups that the tutorials are chosen from.</summary>
sealed record TutorialGroup(Text Name, TutorialEntry[] Tutorials);

sealed record TutorialBook(TutorialGroup[] Groups)
{
    public const string File = "tutorials/tutorials.json";

    public static TutorialBook Read() => Content.Read<TutorialBook>(File);
}

/// <summary>
/// The instruction tutorials of one world. Each is made from its entry and the instruction's program in the shipped
/// tutorial file: the first rung that uses the instruction is the one the learner completes, and the steps lead from
/// the palette button to that rung, its operands and a run.
/// </summary>
sealed class InstructionTutorials
{
    readonly Dictionary<CasillaElemento, TutorialController> made = [];

    public static InstructionTutorials Instance => World.Current.Shared<InstructionTutorials>();

    public TutorialBook Book { get; } = TutorialBook.Read();

    public IEnumerable<TutorialEntry> All => Book.Groups.SelectMany(group => group.Tutorials);

    /// <summary>The one open, if any.</summary>
    public TutorialController? Open => made.Values.FirstOrDefault(tutorial => tutorial.IsOpen);

    /// <summary>The tutorial of an instruction, made once its program has been read; none for an instruction without one.</summary>
    public TutorialController? Of(CasillaElemento instruction)
    {
        if (made.TryGetValue(instruction, out var tutorial))
            return tutorial;
        if (All.FirstOrDefault(entry => entry.Instruction == instruction) is not { } entry ||
            SaveSystemPLC.Instance.TutorialPreset(instruction) is not { } program ||
            Build(entry, program) is not { } built)
            return null;
        return made[instruction] = built;
    }

    /// <summary>Opens an instruction's tutorial in place of any of the mascot's, after asking if it would lose the learner's program.</summary>
    public async Task Abrir(CasillaElemento instruction)
    {
        var store = SaveSystemPLC.Instance;
        await store.Ready;
        if (Of(instruction) is not { } tutorial)
            return;
        store.ConfirmLoad(() =>
        {
            Run.Instance.StopIfRunning();
            TutoManager.Cerrar();
            tutorial.Abrir();
        });
    }

    /// <summary>The steps of one tutorial; none if its program does not use the instruction.</summary>
    public static TutorialController? Build(TutorialEntry entry, SavedPreset program)
    {
        var code = entry.Instruction;
        var rung = program.lines.FindIndex(line => line.cells.Exists(cell => cell.cellType == code));
        if (rung < 0)
            return null;
        var cells = program.lines[rung].cells.Where(cell => cell.cellType == code).ToList();
        var place = $"rung{rung}.{Slot(cells[0].cellIndex)}";
        var name = ElementNames.Full(code);

        // A button's name is not broken across lines, so that "A > B" stays in one piece.
        var brief = ElementNames.Brief(code);
        brief = (brief.Es.Replace(' ', '\u00A0'), brief.En.Replace(' ', '\u00A0'));
        var tab = AparicióndeHerramientas.TabOf(code);
        Paso[] pasos =
        [
            new(new DialogueStep([
                ($"{name.Es} ({code}). {entry.About.Es}", $"{name.En} ({code}). {entry.About.En}"),
                ($"Este programa lo usa en el renglón {rung}, pero le falta: lo vas a colocar tú.",
                    $"This program uses it in rung {rung}, but it is missing there: you are going to place it."),
            ]) { Within = Rungs })
            {
                posicionScroll_Lineas = PosicionScroll.Arriba,
            },
            new(new DialogueStep([(
                $"El {code} está en la pestaña «{tab.Es}» de la paleta: haz clic en «{brief.Es}».",
                $"The {code} is on the palette's “{tab.En}” tab: click “{brief.En}”.")])
            {
                Target = $"palette-{code}",
                Advance = true,
                Waits = true,
                Within = Rungs,
                Keep = ["palette"],
            })
            {
                bajarScroll_Basicas = true,
            },
            new(new DialogueStep([(
                $"Ahora haz clic aquí, en el renglón {rung}, para colocarlo.",
                $"Now click here, in rung {rung}, to place it.")])
            {
                Target = place,
                Waits = true,
                Within = Rungs,
                Keep = [$"rung{rung}.coil"],
            })
            {
                brontel_derecha = false,
                bloquearScrollLineas = true,
                tiempoEspera = 8,
                activarDespuesDeEspera = (
                    $"¿No aparece? Toma antes el {code}: su botón de la paleta se queda resaltado.",
                    $"Nothing there? Pick up the {code} first: its palette button stays highlighted."),
                Meta = new(rung, cells, ElementOnly: true),
            },
            new(new DialogueStep([(
                $"Bien colocado. Haz clic en el {code} para elegir sus operandos.",
                $"Well placed. Click the {code} to choose its operands.")])
            {
                Target = place,
                Advance = true,
                Waits = true,
                Within = Rungs,
                Keep = [$"rung{rung}.coil"],
            })
            {
                bloquearScrollLineas = true,
            },
            new(new DialogueStep([Operands(code, cells[0])]) { Target = "operands", Waits = true, Within = Rungs })
            {
                brontel_derecha = false,
                tiempoEspera = 12,
                activarDespuesDeEspera = (
                    $"Pulsa el campo de cada operando y elige abajo su tipo, número y miembro. Los valores fijos se escriben en «Constante». Si el panel se cerró, haz clic otra vez en el {code}.",
                    $"Click each operand's field, then choose its type, number and member below. Fixed values are typed in “Constant”. If the panel closed, click the {code} again."),
                Meta = new(rung, cells, ElementOnly: false),
            },
            new(new DialogueStep([(
                "El programa está completo. Pulsa Ejecutar, arriba a la derecha, para probarlo.",
                "The program is complete. Press Run, top right, to try it.")])
            {
                Target = "run",
                Waits = true,
                Within = Rungs,
                Keep = Plant,
            })
            {
                AvanzaAlEjecutar = true,
            },
            new(new DialogueStep([
                entry.TryIt,
                code.IsInert || code == CasillaElemento.LBL
                    ? ("Ya sabes colocarlo. Detén el programa cuando quieras.",
                        "You now know how to place it. Stop the program whenever you like.")
                    : ($"Ya tienes un {code} que funciona. Detén el programa cuando quieras.",
                        $"You now have a working {code}. Stop the program whenever you like."),
            ])
            {
                Within = Rungs,
                Keep = Plant,
            }),
        ];
        return new TutorialController(code, pasos) { Omitido = new(rung, cells, ElementOnly: true) };
    }

    /// <summary>The rungs' area, whose empty lower part holds the card where no rung is.</summary>
    const string Rungs = "ladder";

    /// <summary>The plant and the controller's switches, which the learner works once the program runs.</summary>
    static readonly string[] Plant = ["plant", "io"];

    static string Slot(int cellIndex) => cellIndex switch
    {
        Base_SavedCell.BoxColumn => "box",
        Base_SavedCell.CoilColumn => "coil",
        var column => $"cell{column}",
    };

    /// <summary>"Set Timer T:0, Preset (seconds) 3 and press Accept": each operand's caption in the editor, and its value.</summary>
    static Text Operands(CasillaElemento code, Base_SavedCell cell)
    {
        var captions = OperandPages.Of(code, new OperandTargets(new LadderLabel())).Select(row => row.Caption).ToList();
        var values = Values(cell);
        var pairs = captions.Zip(values).ToList();
        return (
            $"Elige {string.Join(", ", pairs.Select(pair => $"«{pair.First.Es}» {pair.Second}"))} y pulsa Aceptar.",
            $"Set {string.Join(", ", pairs.Select(pair => $"“{pair.First.En}” {pair.Second}"))} and press Accept.");
    }

    /// <summary>
    /// "“Preset (seconds)” is 5; it should be 3": the first operand of the rung's instruction that is set and differs
    /// from the one asked for; none while the instruction is missing or its operands are only unset.
    /// </summary>
    public static Text? Wrong(PasoMeta meta, IReadOnlyList<Base_SavedCell> drawn)
    {
        foreach (var wanted in meta.Cells)
        {
            if (drawn.FirstOrDefault(cell => cell.cellIndex == wanted.cellIndex && cell.cellType == wanted.cellType) is not { } cell)
                continue;
            var code = wanted.cellType;
            var captions = OperandPages.Of(code, new OperandTargets(new LadderLabel())).Select(row => row.Caption).ToList();
            foreach (var (caption, (now, asked)) in captions.Zip(Values(cell).Zip(Values(wanted))))
            {
                if (now == asked || now is "" or LadderLabel.Unset)
                    continue;
                return (
                    $"«{caption.Es}» es {now}; debe ser {asked}. Haz clic en el {code} y corrígelo.",
                    $"“{caption.En}” is {now}; it should be {asked}. Click the {code} and fix it.");
            }
        }
        return null;
    }

    static string[] Values(Base_SavedCell cell) => cell switch
    {
        CounterTimerSavedCell c => [c.cellTag_A, c.preset],
        ComparisionSavedCell c => [Either(c.cellTag_A, c.constantA), Either(c.cellTag_B, c.constantB)],
        LimitSavedCell c =>
            [Either(c.cellTag_lowLimit, c.constant_lowLimit), c.cellTag_Test, Either(c.cellTag_HighLimit, c.constant_HighLimit)],
        ArithmeticSavedCell c => [Either(c.cellTag_A, c.constantA), Either(c.cellTag_B, c.constantB), c.cellTag_Dest],
        MoveSavedCell c => [Either(c.cellTag, c.constant), c.cellTag_Dest],
        CopySavedCell c => [c.cellTag, c.cellTag_Dest, c.length],
        BasicSavedCell c => [c.cellTag],
        _ => [],
    };

    static string Either(string tag, string constant) => tag.Length > 0 ? tag : constant;

    static string Either(string tag, float constant) =>
        tag.Length > 0 ? tag : constant.ToString(CultureInfo.InvariantCulture);
}
