/*
 * Computes bandwidth, delay, error and throughput figures of a network from plain numbers, without
 * state or validation. Percentages run on a scale of 100, while the collision figure is a fraction
 * of 1. Logarithms and powers are rounded to float before they join the double arithmetic around
 * them. Methods do not call one another, but the result of one can serve as input to another if
 * the scales match. PLCUtilities.FindFormula selects them by exact name, so an overload would make
 * its lookup ambiguous.
 */
using static Ladrune.Calculator.PLCFormulas.SinglePrecision;

namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Bandwidth, delay and error figures of a network.</summary>
static class Redes
{
    /// <summary>
    /// The lower frequency comes first; swapping the two gives a negative bandwidth.
    /// </summary>
    public static double AnchoDeBanda(double f1, double f2) => f2 - f1;

    /// <summary>
    /// Expects the efficiency as a percentage, the scale that EficienciaComunicacionRed returns,
    /// and divides by 100 to undo it: 80 with a bandwidth of 50 gives 40.
    /// </summary>
    public static double AnchoDeBandaEfectivo(double anchoBandaRed, double eficienciaComunicacionRed) =>
        eficienciaComunicacionRed / 100.0 * anchoBandaRed;

    public static double AnchoDeBandaRequerido(double tamanoDatos, double tiempoTransmision) => tamanoDatos / tiempoTransmision;

    public static double ConsumoDeAnchoDeBanda(double anchoBandaRequerido, double tiempoUso) => anchoBandaRequerido * tiempoUso;

    /// <summary>
    /// Shannon capacity. The signal-to-noise ratio is the plain power ratio, not decibels:
    /// bandwidth 3000 and ratio 1023 give log2(1024) = 10 and so 30000. A ratio of 0 gives 0, and
    /// one below -1 gives NaN.
    /// </summary>
    public static double CapacidadDeTransmisionDeDatos(double anchoBanda, double relacionSenalRuido) =>
        (float)Math.Log2((float)(relacionSenalRuido + 1.0)) * anchoBanda;

    public static double RetardoDePropagacion(double distancia, double velocidadPropagacion) => distancia / velocidadPropagacion;

    /// <summary>
    /// Loss in decibels, positive when the output is weaker than the input: 100 in and 1 out give
    /// log10(100) * 10 = 20. Input comes first here, the reverse of EficienciaDeTransmision. Zero
    /// output with a positive input gives infinity.
    /// </summary>
    public static double PerdidaDeSenal(double potenciaEntrada, double potenciaSalida) =>
        Log10(potenciaEntrada / potenciaSalida) * 10f;

    public static double EficienciaDeTransmision(double potenciaSalida, double potenciaEntrada) =>
        potenciaSalida / potenciaEntrada * 100.0;

    public static double RetardoDeTransmision(double tiempoProcesamiento, double tiempoPropagacion, double tiempoCola) =>
        tiempoProcesamiento + tiempoPropagacion + tiempoCola;

    /// <summary>
    /// Casting before the division keeps the fraction of two int counts: 1 error in 200 gives 0.5,
    /// where integer division would give 0. TasaColisionRed and FiabilidadComunicacionRed depend on
    /// the same cast.
    /// </summary>
    public static double TasaDeErrorDeTransmision(int numeroErrores, int numeroTotalTransmisiones) =>
        (double)numeroErrores / numeroTotalTransmisiones * 100.0;

    public static double LatenciaComunicacionRed(double tiempoRetardoTransmision, double tiempoRetardoPropagacion) =>
        tiempoRetardoTransmision + tiempoRetardoPropagacion;

    public static double EficienciaRed(double datosTransmitidos, double tiempoRetardoTransmision) =>
        datosTransmitidos / tiempoRetardoTransmision;

    public static double TasaColisionRed(int numeroColisiones, int numeroTotalTransmisiones) =>
        (double)numeroColisiones / numeroTotalTransmisiones * 100.0;

    public static double TiempoRespuestaRed(
        double tiempoPropagacion, double tiempoProcesamiento, double tiempoCola, double tiempoTransmision) =>
        tiempoPropagacion + tiempoProcesamiento + tiempoCola + tiempoTransmision;

    public static double EficienciaTransferenciaDatos(double datosTransmitidosConExito, double datosTotalesTransmitidos) =>
        datosTransmitidosConExito / datosTotalesTransmitidos * 100.0;

    /// <summary>
    /// Multiplies bandwidth by bits per symbol, so the bandwidth acts as a symbol rate: 1000
    /// symbols per second of 4 bits give 4000 bits per second.
    /// </summary>
    public static double CalculoBitRate(double anchoBanda, double numeroBitsPorSimbolo) => anchoBanda * numeroBitsPorSimbolo;

    public static double VelocidadTransferenciaDatos(double datosTransmitidos, double tiempo) => datosTransmitidos / tiempo;

    public static double EficienciaComunicacionRed(double datosTransmitidos, double datosTotales) =>
        datosTransmitidos / datosTotales * 100.0;

    public static double RendimientoRed(double tamanoDatosTransmitidosConExito, double tiempoTranscurrido) =>
        tamanoDatosTransmitidosConExito / tiempoTranscurrido;

    public static double EficienciaRed2(double valorObservado, double valorEsperado) => valorObservado / valorEsperado * 100.0;

    public static double FiabilidadComunicacionRed(int numeroMensajesTransmitidosConExito, int numeroTotalMensajesTransmitidos) =>
        (double)numeroMensajesTransmitidosConExito / numeroTotalMensajesTransmitidos * 100.0;

    /// <summary>
    /// The counts arrive as double, so no cast is needed. The result is a percentage, not the bare
    /// ratio: 1 wrong bit in 1000 gives 0.1.
    /// </summary>
    public static double CalculoErrorBit(double numeroBitsIncorrectos, double numeroTotalBitsTransmitidos) =>
        numeroBitsIncorrectos / numeroTotalBitsTransmitidos * 100.0;

    public static double LatenciaProcesamientoRed(double tiempoProcesamientoEnRed, double tiempoDeEspera) =>
        tiempoProcesamientoEnRed + tiempoDeEspera;

    public static int CantidadNodosMaximosBus(int numeroConectoresBus) => numeroConectoresBus - 1;

    public static int CantidadNodosMaximosAnillo(int numeroConectoresAnillo) => numeroConectoresAnillo;

    /// <summary>
    /// Probability that at least one of the devices accesses the medium, taken as the complement of
    /// none doing so: probability 0.1 and 2 devices give 1 - 0.9 * 0.9 = 0.19. Zero devices give 0.
    /// The subtraction runs in float, so very small probabilities lose digits.
    /// </summary>
    public static double CantidadColisiones(double probabilidadAccesoMedio, int numeroDispositivos) =>
        1f - Pow(1.0 - probabilidadAccesoMedio, numeroDispositivos);
}
