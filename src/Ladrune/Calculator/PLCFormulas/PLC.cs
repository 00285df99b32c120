/*
 * Computes plant figures such as cycle time, efficiency, reliability and maintenance averages, as
 * independent expressions without shared state. Ratios scaled by 100 are percentages and are not
 * clamped, so a result above 100 passes through. The methods with float parameters calculate in
 * float and widen only the result, which therefore carries about seven digits; the others
 * calculate in double. A zero divisor yields infinity or NaN instead of an exception.
 * PLCUtilities.FindFormula finds the methods by name, so names must stay unique within the class
 * and match what callers ask for.
 */
namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Production, maintenance and reliability figures of an automated plant.</summary>
static class PLC
{
    /// <summary>
    /// The sum is formed in float before it widens to double, so a term much smaller than the other
    /// can be rounded away.
    /// </summary>
    public static double TiempoDeCiclo(float tiempoDeEscaneo, float tiempoDeEjecucionDePrograma) =>
        tiempoDeEscaneo + tiempoDeEjecucionDePrograma;

    /// <summary>
    /// Goes negative when the running time exceeds the total, since nothing limits it to zero.
    /// </summary>
    public static double TiempoDeParada(float tiempoTotal, float tiempoDeFuncionamiento) => tiempoTotal - tiempoDeFuncionamiento;

    /// <summary>
    /// The order matters little for the value but sets the scale: 6 effective hours out of 8
    /// available give 0.75, then 75.
    /// </summary>
    public static double EficienciaDeUtilizacion(float tiempoDeFuncionamiendoEfectivo, float tiempoDeDisponibilidad) =>
        tiempoDeFuncionamiendoEfectivo / tiempoDeDisponibilidad * 100f;

    public static double TiempoDeMantenimiento(float tiempoTotalDeMantenimiento, float numeroDeMantenimientos) =>
        tiempoTotalDeMantenimiento / numeroDeMantenimientos;

    public static double EficienciaDeProduccion(float produccionRealizada, float produccionEsperada) =>
        produccionRealizada / produccionEsperada * 100f;

    public static double Productividad(float productosTerminados, float horasDeOperacion) =>
        productosTerminados / horasDeOperacion;

    public static double RendimientoDeProduccion(float productosTerminados, float productosPlanificados) =>
        productosTerminados / productosPlanificados * 100f;

    public static double EficienciaDeCiclo(float tiempoDeCicloEstandard, float tiempoDeCicloReal) =>
        tiempoDeCicloEstandard / tiempoDeCicloReal * 100f;

    public static double Rendimiento(float productosTerminados, float productosProducidos) =>
        productosTerminados / productosProducidos * 100f;

    public static double ConsumoDeEnergia(float potencia, float tiempo) => potencia * tiempo;

    /// <summary>
    /// Positive when consumption fell and negative when it rose: 500 before and 420 now give 80.
    /// </summary>
    public static double AhorroDeEnergia(double consumoAnterior, double consumoActual) => consumoAnterior - consumoActual;

    public static double EficienciaEnergetica(double salidaEnergia, double entradaEnergia) =>
        salidaEnergia / entradaEnergia * 100.0;

    /// <summary>
    /// The cast has to come before the division. With 9 of 10 working it gives 0.9 and then 90,
    /// whereas integer division would give 0. It also turns a total of zero into NaN or infinity,
    /// where integers would throw. The other percentages of two int counts in this class rely on
    /// the same cast.
    /// </summary>
    public static double FiabilidadES(int numESFuncionando, int numTotalES) => (double)numESFuncionando / numTotalES * 100.0;

    public static double FiabilidadPLC(double horasSinFallas, double horasTotalesOperacion) =>
        horasSinFallas / horasTotalesOperacion * 100.0;

    public static double DeteccionDeFallas(int fallasDetectadas, int fallasTotales) =>
        (double)fallasDetectadas / fallasTotales * 100.0;

    public static double AnchoDeBandaUtilizado(double datosTransmitidos, double tiempo) => datosTransmitidos / tiempo;

    public static double EficienciaDeComunicacion(double datosTransmitidos, double datosTotales) =>
        datosTransmitidos / datosTotales * 100.0;

    public static double Latencia(double tiempoEnvio, double tiempoRecepcion) => tiempoEnvio + tiempoRecepcion;

    public static double NivelDeSeguridad(int medidasSeguridadImplementadas, int medidasSeguridadTotal) =>
        (double)medidasSeguridadImplementadas / medidasSeguridadTotal * 100.0;

    public static double TasaDeError(int numeroErrores, int numeroTotalOperaciones) =>
        (double)numeroErrores / numeroTotalOperaciones * 100.0;

    /// <summary>
    /// Needs no cast because the operating time is already a double. The factor of 100 makes the
    /// result failures per 100 units of time: 2 failures in 400 hours give 0.5.
    /// </summary>
    public static double TasaDeFallas(int numeroFallas, double tiempoTotalOperacion) =>
        numeroFallas / tiempoTotalOperacion * 100.0;

    public static double EficienciaDeRecursos(double recursosUtilizados, double recursosDisponibles) =>
        recursosDisponibles / recursosUtilizados * 100.0;

    public static double Alimentacion(double potenciaNominal, double voltajeNominal) => potenciaNominal / voltajeNominal;

    public static double CapacidadDeCarga(double pesoMaximo, double pesoActual) => pesoMaximo - pesoActual;

    /// <summary>
    /// Net gain relative to cost, so a benefit of 150 on a cost of 100 gives 50, and a benefit
    /// below the cost gives a negative percentage.
    /// </summary>
    public static double RetornoDeInversion(double beneficio, double costo) => (beneficio - costo) / costo * 100.0;

    public static double EficienciaGlobalDelEquipo(double produccionRealizada, double produccionTeorica) =>
        produccionRealizada / produccionTeorica * 100.0;

    /// <summary>
    /// The count is promoted to double, so the mean keeps its fraction: 100 hours over 8 failures
    /// give 12.5. No failures over a positive time give infinity.
    /// </summary>
    public static double TiempoMedioEntreFallas(double tiempoTotalOperacion, int numeroDeFallas) =>
        tiempoTotalOperacion / numeroDeFallas;

    public static double TiempoMedioParaReparar(double tiempoTotalDeMantenimiento, int numeroDeMantenimientos) =>
        tiempoTotalDeMantenimiento / numeroDeMantenimientos;

    public static double CostoDeMantenimiento(double costoTotalDeMantenimiento, int numeroDeMantenimientos) =>
        costoTotalDeMantenimiento / numeroDeMantenimientos;

    public static double DisponibilidadDelSistema(double tiempoDeOperacion, double tiempoTotal) =>
        tiempoDeOperacion / tiempoTotal * 100.0;

    public static double EficienciaDeMantenimiento(double tiempoDeMantenimientoPlanificado, double tiempoTotalDeMantenimiento) =>
        tiempoDeMantenimientoPlanificado / tiempoTotalDeMantenimiento * 100.0;

    /// <summary>
    /// Measures the distance from the mean to one limit in units of three standard deviations.
    /// Limit 10.6, mean 10 and deviation 0.1 give 0.6 / 0.3 = 2. A limit below the mean makes the
    /// result negative.
    /// </summary>
    public static double IndiceDeCapacidadDeProceso(double limiteDeEspecificacion, double promedio, double desviacionEstandar) =>
        (limiteDeEspecificacion - promedio) / (desviacionEstandar * 3.0);

    /// <summary>
    /// Share of the production time left after changeovers: 480 minutes with 60 of changeover give
    /// 420 / 480, or 87.5. Changeovers longer than the production time give a negative figure.
    /// </summary>
    public static double EficienciaDeCambioDeProducto(double tiempoDeProduccion, double tiempoDeCambios) =>
        (tiempoDeProduccion - tiempoDeCambios) / tiempoDeProduccion * 100.0;
}
