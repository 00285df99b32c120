using Ladrune.Services;

namespace Ladrune.Ladder.Editor.Standalone;

/// <summary>A probe that tells the log when the palette has its first button armed.</summary>
sealed class ReceptorElemento(Selectorelemento ElementoNo)
{
    public void Casi1()
    {
        if (ElementoNo.Elements == 1)
            World.Current.Get<Log>().Info("Elemento 1 seleccionado");
    }
}
