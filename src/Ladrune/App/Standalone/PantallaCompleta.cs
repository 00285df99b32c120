namespace Ladrune.App.Standalone;

/// <summary>Switches an animated panel between its own size and the full one.</summary>
sealed class PantallaCompleta(Animator animador)
{
    bool estado;

    public void Oprimir() => animador.SetBool("completa", estado = !estado);
}
