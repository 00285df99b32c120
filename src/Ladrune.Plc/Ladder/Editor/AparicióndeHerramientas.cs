using Ladrune.Ladder.Editor.Palette;
using Ladrune.Look;
using Ladrune.Plc;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder.Editor;

/// <summary>
/// The palette card: seven pages of elements beside the branch and delete tools, or the run panel while running.
/// </summary>
sealed class AparicióndeHerramientas : Card
{
    const float BoxButtonWidth = 72;

    /// <summary>What the branch and delete tools take at the end of the page's lines.</summary>
    const float ToolsWidth = 2 * 62 + 6 + 12;
    const int RunPage = 7;

    /// <summary>Below this width the help button leaves the end of the tabs for the top of the tools, so that every tab title shows.</summary>
    const float Roomy = 600;

    /// <summary>The elements of each page, in the order of the tabs; the last page adds the subroutine jump.</summary>
    static readonly CasillaElemento[][] Pages =
    [
        [INO, INC, IFU, IFD, ONO, ONC, OLT, OUL],
        [CTU, CTD, TON, TOF, RTO],
        [EQU, NEQ, LES, LEQ, GRT, GEQ, LIM],
        [ADD, SUB, MUL, DIV, XPY],
        [AND, OR, NOT, XOR, BSL, BSR],
        [CLR, COP, MOV, FLL],
        [JUM, LBL],
    ];

    static readonly Text[] TabNames =
    [
        ("Básicos", "Basic"), ("Temporizar, contar", "Timers, counters"), ("Comparar", "Compare"), ("Aritmética", "Math"),
        ("Lógica", "Logic"), ("Mover", "Move"), ("Programa", "Program"),
    ];

    readonly Selectorelemento palette;
    readonly Tabs tabs;
    readonly Button? helpInBar;
    readonly Button? helpOverTools;

    /// <summary>The name of the palette tab that offers an element.</summary>
    public static Text TabOf(CasillaElemento element) => TabNames[Math.Max(0, Array.FindIndex(Pages, page => page.Contains(element)))];

    /// <param name="help">Makes a button that stands at the end of the tab titles, clear of them, or above the tools where the card is narrow.</param>
    public AparicióndeHerramientas(Selectorelemento palette, Func<Button>? help = null)
    {
        this.palette = palette;
        (Name, Padding) = ("palette", new(12, 4, 12, 12));
        var run = Run.Instance;
        tabs = new Tabs(
            new(TabNames[0], Page(Pages[0]), "tab-basic"),
            new(TabNames[1], Page(Pages[1]), "tab-timers"),
            new(TabNames[2], Page(Pages[2]), "tab-compare"),
            new(TabNames[3], Page(Pages[3]), "tab-math"),
            new(TabNames[4], Page(Pages[4]), "tab-logic"),
            new(TabNames[5], Page(Pages[5]), "tab-move"),
            new(TabNames[6], ProgramPage(), "tab-program"))
        {
            Tightens = true,
        };
        foreach (var title in tabs.Bar.Children.OfType<Button>())
            title.EnabledWhen = () => !run.Rn;
        tabs.AddTab(new(default, RunPanel()));
        tabs.Bar.Children[RunPage].Active = false;
        var tools = new Column { Gap = 6, AlignX = Align.End, AlignY = Align.End, ItemAlign = Align.End, When = () => !run.Rn };
        if (help is not null)
        {
            tabs.Bar.Add(new Spacer());
            helpInBar = tabs.Bar.Add(help());
            helpOverTools = tools.Add(help());
        }
        tools.Add(new Row { Gap = 6, Children = { new PaletteButton(palette, ADD_PARALLEL), new PaletteButton(palette, DELETE_ELEMENT) } });
        Add(new Stack { Grow = 1, Children = { tabs, tools } });
        Attach(new Hooks
        {
            Shown = self => self.Listen(World.Current.Ui.Keyboard.Unhandled, OnKey),
            EveryFrame = () => Follow(run.Rn),
        });
    }

    static Row RunPanel() => new()
    {
        Name = "run-panel",
        Height = 60,
        AlignY = Align.End,
        Padding = (16, 0),
        Gap = 12,
        Radius = Theme.Radius,
        Background = Colors.PowerTint,
        Children =
        {
            new Widget { Width = 12, Height = 12, Radius = 6, Background = Colors.Power },
            new Column
            {
                Grow = 1,
                Children =
                {
                    new Label(("Programa en marcha", "Program running")) { Font = Fonts.Strong },
                    new Note((
                        "Acciona las entradas y sigue la corriente en verde. Detén el programa para editarlo.",
                        "Work the inputs and follow the power in green. Editing resumes when the program stops.")),
                },
            },
        },
    };

    /// <summary>The elements in a line beside the tools, or in two where the palette is narrow.</summary>
    Flow Page(params CasillaElemento[] elements)
    {
        var page = new Flow { Gap = 6, AlignY = Align.End, Reserve = ToolsWidth };
        foreach (var element in elements)
        {
            var button = page.Add(new PaletteButton(palette, element, element == JUM ? "JMP" : null));
            if (!element.IsContact && !element.IsCoil)
                (button.MinWidth, button.Padding) = (BoxButtonWidth, (8, 0));
        }
        return page;
    }

    /// <summary>Where the help button stands is chosen as the card is laid out, so that no frame shows it in the wrong place.</summary>
    protected override void Arrange(Rect inside)
    {
        var narrow = inside.Width + Padding.Horizontal < Roomy;
        helpInBar?.Active = !narrow && !Run.Instance.Rn;
        helpOverTools?.Active = narrow;
        base.Arrange(inside);
    }

    /// <summary>The elements that the palette offers, page by page.</summary>
    public static IEnumerable<CasillaElemento> Offered => Pages.SelectMany(page => page);

    /// <summary>Shows the page that holds an element's button; the first page, as at rest, for any other.</summary>
    public void ShowPageOf(CasillaElemento element)
    {
        if (!Run.Instance.Rn)
            tabs.Selected = Math.Max(0, Array.FindIndex(Pages, page => page.Contains(element)));
    }

    Flow ProgramPage()
    {
        var page = Page(Pages[6]);
        page.Insert(1, new PaletteButton(palette, Selectorelemento.JSR, new(NONE, "JSR"), ("Subrutina", "Subroutine"))
        {
            Name = "palette-JSR",
            MinWidth = BoxButtonWidth,
        });
        page.Add(new Note((
            "Este simulador no ejecuta saltos: recorre siempre todos los renglones.",
            "This simulator makes no jumps: it always scans every rung."))
        { Font = Fonts.Small, Width = 240, Margin = (8, 0) });
        return page;
    }

    void Follow(bool running)
    {
        if (running != (tabs.Selected == RunPage))
            tabs.Selected = running ? RunPage : 0;
    }

    void OnKey(Key key)
    {
        if (key != Key.Escape)
            return;
        if (palette.isElementSelected)
            World.Current.Ui.Keyboard.Claim();
        palette.Reaparecer();
    }
}
