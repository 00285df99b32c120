/*
 * Sends one analytics event per call through the DBController looked up in the current world at
 * that moment; where the world has none, the call does nothing.
 */
using Ladrune.App.Accounts;

namespace Ladrune.Learning.Tutorials;

/// <summary>Reports a tutorial's start, end and skipping to analytics.</summary>
static class ImpactoBD_Tutorial
{
    public static void Iniciar() => World.Current.Find<DBController>()?.Events(DBController.Eventos.inicio_tutorial);

    public static void finishtutorial() => World.Current.Find<DBController>()?.Events(DBController.Eventos.final_tutorial);

    public static void skiptutorial() => World.Current.Find<DBController>()?.Events(DBController.Eventos.saltar_tutorial);
}
