/*
 * Expresses one quantity as a percentage of another, which RetornoDeInversionInterfaz does with
 * the gain over cost instead of a plain part. The methods are stateless and independent of each
 * other. Results are not limited to 0 to 100, so a part larger than its total gives more than 100.
 * A total of zero gives infinity or NaN and throws nothing, even for the methods that take
 * integers.
 */
namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Usability figures of an operator interface, as percentages.</summary>
static class HMI
{
    public static double EficienciaDeInterfazUsuario(double tiempoInteraccionUsuario, double tiempoTotal) =>
        tiempoInteraccionUsuario / tiempoTotal * 100.0;

    /// <summary>
    /// The cast comes before the division, so 3 errors in 4 actions give 75. Integer division would
    /// cut the quotient to 0 first, and would throw on a total of zero. The other methods here that
    /// take counts rely on the same cast.
    /// </summary>
    public static double TasaDeErroresDeInterfaz(int numeroErroresDeInterfaz, int numeroAccionesUsuario) =>
        (double)numeroErroresDeInterfaz / numeroAccionesUsuario * 100.0;

    public static double TiempoDeAprendizajeDeInterfaz(double tiempoAprenderUsar, double tiempoTotal) =>
        tiempoAprenderUsar / tiempoTotal * 100.0;

    public static double SatisfaccionUsuarioRespuestas(int respuestasPositivas, int totalRespuestas) =>
        (double)respuestasPositivas / totalRespuestas * 100.0;

    public static double FacilidadDeNavegacion(int accionesNavegar, int totalAcciones) =>
        (double)accionesNavegar / totalAcciones * 100.0;

    public static double EficienciaDeAccesoADatos(double tiempoAccederDatos, double tiempoTotal) =>
        tiempoAccederDatos / tiempoTotal * 100.0;

    public static double TiempoDeRespuestaDeInterfaz(double tiempoRespuesta, double tiempoTotal) =>
        tiempoRespuesta / tiempoTotal * 100.0;

    public static double TasaDeUtilizacionDeFunciones(int funcionesUtilizadas, int totalFunciones) =>
        (double)funcionesUtilizadas / totalFunciones * 100.0;

    public static double DisenoErgonomico(int caracteristicasErgonomicas, int caracteristicasTotales) =>
        (double)caracteristicasErgonomicas / caracteristicasTotales * 100.0;

    public static double TasaDeRecuperacionDeErrores(int erroresRecuperados, int erroresTotales) =>
        (double)erroresRecuperados / erroresTotales * 100.0;

    /// <summary>
    /// The benefit is the gross amount, because the cost is subtracted here: 150 on a cost of 100
    /// gives 50, and a benefit below the cost gives a negative return.
    /// </summary>
    public static double RetornoDeInversionInterfaz(double beneficio, double costo) => (beneficio - costo) / costo * 100.0;

    public static double CargaDeTrabajoInterfaz(double cargaTrabajoActual, double cargaTrabajoMaxima) =>
        cargaTrabajoActual / cargaTrabajoMaxima * 100.0;

    public static double TasaDeCumplimientoDeTareas(int tareasCompletadas, int tareasTotales) =>
        (double)tareasCompletadas / tareasTotales * 100.0;

    public static double EfectividadDeLaInterfaz(int tareasCompletadasConExito, int tareasTotales) =>
        (double)tareasCompletadasConExito / tareasTotales * 100.0;

    public static double SatisfaccionUsuario(int usuariosSatisfechos, int usuariosTotales) =>
        (double)usuariosSatisfechos / usuariosTotales * 100.0;

    public static double EficienciaComunicacionHombreMaquina(double informacionTransmitida, double informacionTotal) =>
        informacionTransmitida / informacionTotal * 100.0;

    public static double TasaFinalizacionTareas(int tareasCompletadas, int tareasIniciadas) =>
        (double)tareasCompletadas / tareasIniciadas * 100.0;

    public static double CargaMentalInterfaz(double cargaMental, double cargaMentalMaxima) =>
        cargaMental / cargaMentalMaxima * 100.0;
}
