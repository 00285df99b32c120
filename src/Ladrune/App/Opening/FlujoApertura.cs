using Ladrune.App.Accounts.Screens;
using Ladrune.App.Languages;
using Ladrune.App.Onboarding;

namespace Ladrune.App.Opening;

/// <summary>
/// The opening flow: the choice of language until one is remembered, the onboarding until this device has seen it, then
/// the sign-in screen.
/// </summary>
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

    /// <summary>Goes on to the onboarding on a device that has not seen it, and from there to sign-in.</summary>
    void ComprobarFlujo()
    {
        DestroyChildren();
        if (TutorialIntroduccion.Completed)
            IniciarSesion();
        else
            Add(new OnboardingFlow(IniciarSesion));
    }

    /// <summary>The sign-in screen, which resumes a remembered user or offers the account choice.</summary>
    void IniciarSesion()
    {
        DestroyChildren();
        Add(new LlamadoDB(PantallaCarga.instancia.ActivarCarga, Loading.instance.Llamado));
    }
}
