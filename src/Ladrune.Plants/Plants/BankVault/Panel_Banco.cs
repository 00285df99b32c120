using System.Globalization;

namespace Ladrune.Plants.BankVault;

/// <summary>A keypad that hands the number keyed in to the program, and the vault door that the program opens.</summary>
sealed class Panel_Banco(Animator puerta) : Plant
{
    const int Combinacion_Correcta = 8253;
    const int Attempts = 3;

    int intentos = Attempts;
    bool candado_plc;
    bool aprieta_boton;

    /// <summary>The number keyed in so far.</summary>
    public int Numero_Panel { get; private set; }

    /// <summary>A digit key. An entry that grows too long to be a number starts over.</summary>
    public void Numero(string digit) =>
        Numero_Panel = int.TryParse($"{Numero_Panel}{digit}", CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The enter key.</summary>
    public void Cambiar_candado()
    {
        intentos--;
        candado_plc = aprieta_boton = true;
    }

    /// <summary>The clear key.</summary>
    public void Reinicio_Combinacion() => Numero_Panel = 0;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        Reinicio_Combinacion();
        candado_plc = aprieta_boton = false;
        intentos = Attempts;
        puerta.Play("base");
    }

    protected override void Update()
    {
        Comprobar_por_plc();
        if (Memory.BinaryFile[1].Value != Combinacion_Correcta)
            Memory.ModificarMemoria("B:1", Combinacion_Correcta);
        if (aprieta_boton)
            Captura_Combinacion();
        aprieta_boton = false;
    }

    /// <summary>As the door opens, the entry is captured once more, which wipes the accepted number from its word.</summary>
    void Comprobar_por_plc()
    {
        puerta.Play(Salida(0) ? "abre" : "base");
        if (!Salida(0) || !candado_plc || intentos < 1)
            return;
        Captura_Combinacion();
        candado_plc = false;
    }

    void Captura_Combinacion()
    {
        Memory.ModificarMemoria("B:0", Numero_Panel);
        Reinicio_Combinacion();
    }
}
