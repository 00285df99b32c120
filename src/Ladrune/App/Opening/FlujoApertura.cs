using Ladrune.App.Accounts.Screens;
using Ladrune.App.Languages;

namespace Ladrune.App.Opening;

/// <summary>The opening flow: the choice of language until one is remembered, then the sign-in screen.</summary>
sealed class FlujoApertura : Stack
{
    public FlujoApertura()
    {
        if (Lenguaje_Manager.instance.Stored is null)
        {
            Add(new TutorialLenguajeDetector(ComprobarFlujo));
            return;
        }
        TutorialLenguajeDetector.Confirm();
        ComprobarFlujo();
    }

    /// <summary>Goes on to the sign-in screen, which resumes a remembered user or offers the account choice.</summary>
    void ComprobarFlujo()
    {
        DestroyChildren();
        Add(new LlamadoDB(PantallaCarga.instancia.ActivarCarga, Loading.instance.Llamado));
    }
}
