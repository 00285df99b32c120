/*
 * Computes speed, power, torque, braking and overload figures of frequency drives as independent
 * expressions. Scales differ between methods: efficiencies and RelacionDeCarga are multiplied by
 * 100, while slip, power factor and the overload factors are plain ratios. Torque formulas that
 * divide power by speed take revolutions per minute and convert them to radians per second.
 * Several parameters share a name with a method of the class, and inside the body that name means
 * the parameter. PLCUtilities.FindFormula looks the methods up by name.
 */
using static Ladrune.Calculator.PLCFormulas.SinglePrecision;

namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Output, braking and overload figures of variable-frequency drives.</summary>
static class VariadoresFrecuencia
{
    /// <summary>
    /// Scales the nominal speed by the frequency ratio: 1500 at 25 of 50 hertz gives 750. The
    /// frequencies need only share a unit.
    /// </summary>
    public static double VelocidadDeSalida(double VelocidadNominal, double FrecuenciaDeSalidaDeseada, double FrecuenciaNominal) =>
        FrecuenciaDeSalidaDeseada / FrecuenciaNominal * VelocidadNominal;

    public static double RelacionDeVelocidad(double Velocidad1, double Velocidad2) => Velocidad1 / Velocidad2;

    /// <summary>
    /// Turns counted over a time in seconds, scaled to a minute: 10 turns in 2 seconds give 300.
    /// The double divisor keeps the division from truncating.
    /// </summary>
    public static double VelocidadDeSalidaEnRPM(int N, double t) => N / t * 60.0;

    public static double FrecuenciaDeSalida(double N, double t) => N / t;

    public static double RelacionDeTension(double Tension1, double Tension2) => Tension1 / Tension2;

    public static double CorrienteDeSalida(double VoltajeDeSalida, double Resistencia) => VoltajeDeSalida / Resistencia;

    /// <summary>
    /// CorrienteDeSalida is the parameter here, not the method above, whose result can be passed
    /// in.
    /// </summary>
    public static double PotenciaDeSalida(double CorrienteDeSalida, double TensionDeSalida) =>
        CorrienteDeSalida * TensionDeSalida;

    /// <summary>
    /// Slip as a fraction of synchronous speed, not a percentage: 1500 and 1440 give 0.04. A motor
    /// running faster than synchronous speed gives a negative slip.
    /// </summary>
    public static double Deslizamiento(double VelocidadSincrona, double VelocidadReal) =>
        (VelocidadSincrona - VelocidadReal) / VelocidadSincrona;

    public static double ParMotor(double Fuerza, double Radio) => Fuerza * Radio;

    public static double EficienciaDelVariador(double PotenciaDeSalida, double PotenciaDeEntrada) =>
        PotenciaDeSalida / PotenciaDeEntrada * 100.0;

    public static double EficienciaDelMotor(double PotenciaDeSalidaMecanica, double PotenciaDeEntradaElectrica) =>
        PotenciaDeSalidaMecanica / PotenciaDeEntradaElectrica * 100.0;

    /// <summary>
    /// The power factor is a fraction, as the method FactorDePotencia returns it. No root of three
    /// is applied, unlike in PotenciaAparenteMaxima.
    /// </summary>
    public static double PotenciaDeEntrada(double Tension, double Corriente, double FactorDePotencia) =>
        Tension * Corriente * FactorDePotencia;

    /// <summary>
    /// Applies no speed conversion, so the speed must be in radians per second for the result to be
    /// in watts, unlike the revolutions per minute that ParDeSalida takes.
    /// </summary>
    public static double PotenciaRegeneradaMotor(double VelocidadAngular, double ParMotor) => VelocidadAngular * ParMotor;

    public static double PotenciaRegeneradaFrenado(double VelocidadVehiculo, double FuerzaFrenado) =>
        VelocidadVehiculo * FuerzaFrenado;

    public static double DuracionDelPulso(double Frecuencia) => 1.0 / Frecuencia;

    /// <summary>
    /// A percentage, where FactorDeSobrecarga gives the same quotient as a ratio: a load of 75 on a
    /// nominal 50 gives 150 here and 1.5 there.
    /// </summary>
    public static double RelacionDeCarga(double CargaReal, double CargaNominal) => CargaReal / CargaNominal * 100.0;

    public static double FactorDeSobrecarga(double CargaReal, double CargaNominal) => CargaReal / CargaNominal;

    /// <summary>
    /// Cutoff of an RC stage: 1000 ohms and 0.000001 farads give about 159.15 hertz.
    /// FrecuenciaCorteInferior evaluates the same expression.
    /// </summary>
    public static double FrecuenciaCorteSuperior(double Resistencia, double Capacitor) =>
        1.0 / (Resistencia * TwoPi * Capacitor);

    public static double FrecuenciaCorteInferior(double Resistencia, double Capacitor) =>
        1.0 / (Resistencia * TwoPi * Capacitor);

    public static double FactorDePotencia(double PotenciaActiva, double PotenciaAparente) => PotenciaActiva / PotenciaAparente;

    /// <summary>
    /// Multiplying by 2π / 60 turns revolutions per minute into radians per second: 1500 becomes
    /// about 157.08, so 1570.8 watts give 10 newton metres. ParFrenado and ParMaximoMotor convert
    /// the same way. At zero speed a positive power gives infinity.
    /// </summary>
    public static double ParDeSalida(double PotenciaSalida, double VelocidadSalida) =>
        PotenciaSalida / (VelocidadSalida * TwoPi / 60.0);

    /// <summary>
    /// Resonance of an LC circuit, with 1 / 2π as a ready factor. 0.01 henries and 0.0001 farads
    /// give a root of 1000 and about 159.15 hertz. The root is taken in float; a negative product
    /// gives NaN.
    /// </summary>
    public static double FrecuenciaResonancia(double Inductancia, double Capacitancia) =>
        Sqrt(1.0 / (Inductancia * Capacitancia)) * (double)InverseTwoPi;

    /// <summary>
    /// Three-phase current without a power factor: 6928.2 watts at 400 volts give about 10 amperes.
    /// PotenciaDeFrenado is the inverse and must keep the same factor.
    /// </summary>
    public static double CorrienteDeFrenado(double PotenciaFrenado, double TensionFrenado) =>
        PotenciaFrenado / (TensionFrenado * Root3);

    public static double PotenciaDeFrenado(double TensionFrenado, double CorrienteFrenado) =>
        CorrienteFrenado * Root3 * TensionFrenado;

    public static double EficienciaDeFrenado(double PotenciaFrenado, double PotenciaSalidaNominal) =>
        PotenciaFrenado / PotenciaSalidaNominal * 100.0;

    /// <summary>
    /// Divides by the root of three, so 17.32 gives about 10.
    /// </summary>
    public static double CorrienteLineaMaxima(double CorrienteSalidaMaxima) => CorrienteSalidaMaxima / Root3;

    public static double PotenciaAparenteMaxima(double TensionSalidaMaxima, double CorrienteLineaMaxima) =>
        TensionSalidaMaxima * CorrienteLineaMaxima * Root3;

    public static double FactorSobrecargaPar(double ParSobrecarga, double ParNominalMotor) => ParSobrecarga / ParNominalMotor;

    public static double ParFrenado(double PotenciaFrenado, double VelocidadMotor) =>
        PotenciaFrenado / (VelocidadMotor * TwoPi / 60.0);

    public static double ParMaximoMotor(double PotenciaMaximaMotor, double VelocidadMaximaMotor) =>
        PotenciaMaximaMotor / (VelocidadMaximaMotor * TwoPi / 60.0);

    public static double EficienciaVFDEnModoEspera(double PotenciaConsumidaModoEspera, double PotenciaEntrada) =>
        PotenciaEntrada / PotenciaConsumidaModoEspera * 100.0;

    /// <summary>
    /// The difference is in the unit of the inputs, not a percentage, and is negative when the
    /// output exceeds the input.
    /// </summary>
    public static double PerdidasConvertidor(double PotenciaEntrada, double PotenciaSalida) => PotenciaEntrada - PotenciaSalida;

    public static double FactorSobrecargaCorriente(double CorrienteSalidaMaxima, double CorrienteNominalMotor) =>
        CorrienteSalidaMaxima / CorrienteNominalMotor;

    public static double FactorSobrecargaPotencia(double PotenciaSalidaMaxima, double PotenciaNominalMotor) =>
        PotenciaSalidaMaxima / PotenciaNominalMotor;

    public static double EficienciaFrenadoRegenerativo(double PotenciaRegenerada, double PotenciaFrenado) =>
        PotenciaRegenerada / PotenciaFrenado * 100.0;
}
