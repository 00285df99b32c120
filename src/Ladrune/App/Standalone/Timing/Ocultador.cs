namespace Ladrune.App.Standalone.Timing;

/// <summary>Hides an object for a while.</summary>
sealed class Ocultador(Node Ocultado)
{
    public void OculparSoloPorTiempo(float tiempo)
    {
        Ocultado.Active = false;
        World.Current.After(tiempo, Mostrar);
    }

    public void Mostrar() => Ocultado.Active = true;
}
