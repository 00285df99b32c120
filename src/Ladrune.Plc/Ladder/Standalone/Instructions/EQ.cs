using Ladrune.Services;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder.Standalone.Instructions;

/// <summary>
/// A comparison by itself, made for a value that counts up past its reference. It only ever asks whether the two texts are
/// equal: the value is taken for less until they have been, and for greater afterwards.
/// </summary>
/// <param name="sources">The named values that it can follow.</param>
sealed class EQ(params (LadderLabel Tag, LadderLabel Value)[] sources) : Behaviour
{
    readonly Log log = World.Get<Log>();

    /// <summary>The two have been equal since the comparison was chosen.</summary>
    bool sec;

    /// <summary>The name of the source to follow.</summary>
    public LadderLabel EQTag { get; } = new();

    /// <summary>The value that is compared.</summary>
    public LadderLabel EQX { get; } = new("0");

    /// <summary>The reference.</summary>
    public LadderLabel EQY { get; } = new();

    /// <summary>The comparison holds.</summary>
    public bool Igual { get; private set; }

    /// <summary>The comparison that is made. LIM freezes the widget.</summary>
    public CasillaElemento Seleccion
    {
        get;
        set => (field, sec) = (value, sec && value == LIM);
    } = EQU;

    protected override void Update()
    {
        if (Seleccion == LIM)
            return;
        var equal = EQX.Text == EQY.Text;
        sec |= equal;
        if (Seleccion != GEQ || sec)
        {
            Igual = Holds(equal);
            log.Debug($"{(Igual ? "Activo" : "Inactivo")}");
        }
        foreach (var (tag, value) in sources)
        {
            if (tag.Text == EQTag.Text)
                EQX.Text = value.Text;
        }
    }

    bool Holds(bool equal) => Seleccion switch
    {
        LES => !sec,
        LEQ => equal || !sec,
        GRT => sec && !equal,
        GEQ => sec,
        NEQ => !equal,
        _ => equal,
    };
}
