namespace Ladrune.Plants.MoneyCounter;

/// <summary>The sheet that tells what the bills are worth, which the learner opens and closes on the machine.</summary>
sealed class InstruccionDinero(Node plantilla_dinero, Node instrucciones_dinero)
{
    public void Mostrar_Instruccion()
    {
        if (plantilla_dinero.IsShown)
            instrucciones_dinero.Active = true;
    }

    public void Ocultar_Instruccion()
    {
        if (plantilla_dinero.IsShown)
            instrucciones_dinero.Active = false;
    }
}
