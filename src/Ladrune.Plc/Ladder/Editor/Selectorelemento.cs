using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder.Editor;

/// <summary>The palette's state: the element or tool that the next click on a cell will use.</summary>
/// <param name="running">Whether the program runs; the basic elements, timers, counters and tools cannot be armed then.</param>
sealed class Selectorelemento(Func<bool> running)
{
    public const int Borrar = 37;
    public const int Paralelo = 38;
    public const int Label = 39;
    public const int JSR = 40;

    const int LastStoppedOnlyElement = 13;

    /// <summary>The element of each button, by the button's number. The subroutine jump has no element code.</summary>
    static readonly CasillaElemento[] Buttons =
    [
        NONE,
        INO, INC, IFU, IFD, ONO, ONC, OLT, OUL,
        CTU, CTD, TON, TOF, RTO,
        MUL, DIV, SUB, ADD, XPY,
        EQU, NEQ, LES, LEQ, GRT, GEQ, LIM,
        AND, OR, NOT, XOR, BSL, BSR,
        JUM, MOV, COP, CLR, FLL,
        DELETE_ELEMENT, ADD_PARALLEL, LBL, NONE,
    ];

    /// <summary>The number of the armed button, from 1 to 40; 0 while nothing is armed.</summary>
    public int Elements { get; private set; }

    /// <summary>NONE while nothing is armed.</summary>
    public CasillaElemento selectedElement => Buttons[Elements];

    public bool isElementSelected => Elements != 0;

    public int ElementSelect => isElementSelected ? 1 : 0;

    public bool SelectedElementIsUtility => Elements is Borrar or Paralelo;

    public static int ButtonOf(CasillaElemento element) => Array.IndexOf(Buttons, element);

    public bool CanArm(int button) => !running() || button is > LastStoppedOnlyElement and not (Borrar or Paralelo);

    public void Arm(int button)
    {
        if (CanArm(button))
            Elements = button;
    }

    public void Arm(CasillaElemento element) => Arm(ButtonOf(element));

    /// <summary>Disarms the palette. A cell calls it once it has used the armed element.</summary>
    public void Reaparecer() => Elements = 0;
}
