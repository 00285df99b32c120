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
            Run.Singleton.StopIfRunning();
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
        var brief = ElementNames.Brief(code);
        Paso[] pasos =
        [
            new(new DialogueStep([
                ($"{name.Es} ({code}). {entry.About.Es}", $"{name.En} ({code}). {entry.About.En}"),
                ($"Este programa lo usa en el renglón {rung}, pero le falta: lo vas a colocar tú.",
                    $"This program uses it in rung {rung}, but it is missing there: you are going to place it."),
            ]))
            {
                posicionScroll_Lineas = PosicionScroll.Arriba,
            },
            new(new DialogueStep([(
                $"Está en esta página de la paleta. Haz clic en «{brief.Es}» para tomarlo.",
                $"It is on this page of the palette. Click “{brief.En}” to pick it up.")])
            {
                Target = $"palette-{code}",
                Advance = true,
                Waits = true,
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
            })
            {
                bloquearScrollLineas = true,
            },
            new(new DialogueStep([Operands(code, cells[0])]) { Target = "operands", Waits = true })
            {
                brontel_derecha = false,
                tiempoEspera = 12,
                activarDespuesDeEspera = (
                    $"Cada botón elige un operando y el selector, su archivo, palabra y bit; los números se escriben. Si el panel se cerró, haz clic otra vez en el {code}.",
                    $"Each button picks an operand and the picker its file, word and bit; numbers are typed. If the panel closed, click the {code} again."),
                Meta = new(rung, cells, ElementOnly: false),
            },
            new(new DialogueStep([(
                "El programa está completo. Ponlo en marcha para probarlo.",
                "The program is complete. Run it to try it.")])
            {
                Target = "run",
                Advance = true,
            }),
            new(new DialogueStep([
                entry.TryIt,
                ($"Ya tienes un {code} que funciona. Detén el programa cuando quieras.",
                    $"You now have a working {code}. Stop the program whenever you like."),
            ])
            {
                Target = "ladder",
            }),
        ];
        return new TutorialController(code, pasos) { Omitido = new(rung, cells, ElementOnly: true) };
    }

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
