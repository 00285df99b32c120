using Ladrune.Plc;

namespace Ladrune.Plants.LintVacuum;

/// <summary>
/// A lint vacuum whose head travels along a rail over two tufts of lint and a cobweb. It draws a current in proportion
/// to its suction, and takes up what it passes over once the suction has been strong enough for it since the last run
/// or stop. What it took up comes back 10 s after the head has left the spot on the pass that took it.
/// </summary>
/// <param name="riel">From the left end of the rail to the right end, where buffers hold the head.</param>
/// <param name="cabezal">The head's shape, which meets the limit switches and the spots.</param>
/// <param name="basuras">The first tuft, the cobweb and the second tuft.</param>
sealed class Aspiradora59(Axis riel, Collider cabezal, Node[] basuras) : Plant
{
    public static readonly InputNumber LeftInput = new(2);
    public static readonly InputNumber RightInput = new(3);

    /// <summary>Stage units a second.</summary>
    public const float speed = 90;

    /// <summary>The spots, in the order of <c>basuras</c>.</summary>
    public static readonly string[] Spots = [LintVacuumZones.Fase1, LintVacuumZones.Fase2, LintVacuumZones.Fase3];

    const float Reappears = 10;

    bool mata_basura;
    bool mata_telarana;

    /// <summary>Per spot, whether the head took it on the visit it is making now.</summary>
    readonly bool[] tomada = new bool[3];

    /// <summary>Per spot, bumped at every take and reset, so that only the regrowth of the last take shows it again.</summary>
    readonly int[] vez = new int[3];

    /// <summary>"AO:0", up to 100.</summary>
    public float valor_succion { get; private set; }

    /// <summary>In amperes: 18 at full suction.</summary>
    public float corriente_consumida { get; private set; }

    public bool IsMoving => riel.Moving != 0;

    protected override void Comenzar()
    {
        if (!Expanded)
        {
            riel.MarkHome();
            riel.Reset();
            ShowDirt();
        }
        Zero();
        ReportEnds();
    }

    protected override void Reiniciar()
    {
        if (!Expanded)
        {
            riel.Reset();
            ShowDirt();
        }
        Zero();
    }

    protected override void Update()
    {
        Leer_Succion();
        Escribir_Corriente();
        riel.Drive(towardsStart: Salida(1), towardsEnd: Salida(0), speed);
        mata_telarana |= valor_succion >= 12.6f;
        mata_basura |= valor_succion >= 3;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == LintVacuumZones.LeftEnd)
            SendSignal(LeftInput, true);
        else if (other.Tag == LintVacuumZones.RightEnd)
            SendSignal(RightInput, true);
        else if (Array.IndexOf(Spots, other.Tag) is >= 0 and var spot && basuras[spot].Active && (spot == 1 ? mata_telarana : mata_basura))
        {
            basuras[spot].Active = false;
            tomada[spot] = true;
            vez[spot]++;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == LintVacuumZones.LeftEnd)
            SendSignal(LeftInput, false);
        else if (other.Tag == LintVacuumZones.RightEnd)
            SendSignal(RightInput, false);
        else if (Array.IndexOf(Spots, other.Tag) is >= 0 and var spot && tomada[spot])
        {
            // A pass that takes nothing leaves the clock of an earlier take alone.
            tomada[spot] = false;
            var esta = vez[spot];
            After(Reappears, () => basuras[spot].Active |= vez[spot] == esta);
        }
    }

    void Leer_Succion() => valor_succion = Math.Min(Analog("AO:0"), 100);

    void Escribir_Corriente()
    {
        corriente_consumida = valor_succion / 100 * 18;
        Memory.ModificarMemoria("AI:0", corriente_consumida);
    }

    void Zero() => (valor_succion, corriente_consumida, mata_basura, mata_telarana) = (0, 0, false, false);

    void ShowDirt()
    {
        foreach (var basura in basuras)
            basura.Active = true;
        Array.Clear(tomada);
        for (var spot = 0; spot < vez.Length; spot++)
            vez[spot]++;
    }

    /// <summary>A head that rests at an end when Run is pressed is seen there by the first scan.</summary>
    void ReportEnds()
    {
        if (cabezal.Holds(LintVacuumZones.LeftEnd))
            SendSignal(LeftInput, true);
        if (cabezal.Holds(LintVacuumZones.RightEnd))
            SendSignal(RightInput, true);
    }
}
