/*
 * Computes motion, inertia, energy, belt, gear and bearing values with independent, stateless
 * formulas. Several share one shape under different names, such as force from stiffness and
 * deformation, so a change to one does not reach its twins. Units are not converted: the formulas
 * that square or multiply an angular speed need radians per second, while TrabajoRealizado,
 * RadioCurvaturaMinimo and VelocidadLinealContacto take degrees. Inputs are not checked, and a
 * zero divisor gives infinity or NaN.
 */
using static Ladrune.Calculator.PLCFormulas.SinglePrecision;

namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Motion, energy, belts, gears and bearings.</summary>
static class Mecanica
{
    public static double VelocidadLineal(double distancia, double tiempo) => distancia / tiempo;

    public static double VelocidadAngular(double cambioAngulo, double tiempo) => cambioAngulo / tiempo;

    public static double TorqueEnSistemasRotativos(double fuerza, double distanciaRadial) => fuerza * distanciaRadial;

    /// <summary>
    /// The root is an angular frequency, and the last factor turns it into cycles per second:
    /// stiffness 400 and mass 4 give 10 rad/s, about 1.59 Hz. The mass must be positive and the
    /// stiffness not negative.
    /// </summary>
    public static double FrecuenciaNaturalSistemaMasaResorte(double constanteResorte, double masa) =>
        Sqrt(constanteResorte / masa) * InverseTwoPi;

    public static double VelocidadLinealEnSistemaDePoleas(double velocidadAngularPolea, double radioPolea) =>
        velocidadAngularPolea * radioPolea;

    /// <summary>
    /// Driver speed over driven speed, so a reduction gives more than 1: 300 and 100 give 3.
    /// </summary>
    public static double RelacionTransmisionEnSistemasDeEngranajes(
        double velocidadAngularImpulsor, double velocidadAngularConducido) =>
        velocidadAngularImpulsor / velocidadAngularConducido;

    /// <summary>
    /// Gives the size of the force with the sign of the deformation. The minus sign of a restoring
    /// force is left out.
    /// </summary>
    public static double CalculoDeFuerzaEnResortes(double constanteResorte, double deformacion) =>
        constanteResorte * deformacion;

    public static double LeyDeHookeParaElasticidad(double constanteElasticidad, double deformacion) =>
        constanteElasticidad * deformacion;

    public static double LeyDeNewtonParaElMovimiento(double masa, double aceleracion) => masa * aceleracion;

    /// <summary>
    /// Needs the angular speed in radians per second: mass 2, radius 0.5 and speed 10 give 100.
    /// AceleracionCentrifuga is the same without the mass.
    /// </summary>
    public static double CalculoFuerzaCentrifugaEnSistemasRotativos(double masa, double radio, double velocidadAngular) =>
        Square(velocidadAngular) * masa * radio;

    /// <summary>
    /// Rotation is about the cylinder's own axis, where its length does not matter, so the thin
    /// disc below has the same formula: mass 10 and radius 0.2 give 0.2.
    /// </summary>
    public static double MomentoDeInerciaCilindroSolito(double masa, double radio) => masa * 0.5 * Square(radio);

    public static double MomentoDeInerciaDiscoPlatoDelgado(double masa, double radio) => masa * 0.5 * Square(radio);

    /// <summary>
    /// The factor 0.4 is the 2/5 of a solid sphere about a diameter.
    /// </summary>
    public static double MomentoDeInerciaEsferaSolida(double masa, double radio) => masa * 0.4 * Square(radio);

    /// <summary>
    /// All the mass sits at the radius, so there is no reducing factor: mass 10 and radius 0.2 give
    /// 0.4, twice the solid cylinder.
    /// </summary>
    public static double MomentoDeInerciaCilindroHuecoAnillo(double masa, double radio) => Square(radio) * masa;

    public static double CalculoEnergiaCineticaSistemasRotativos(double momentoInercia, double velocidadAngular) =>
        momentoInercia * 0.5 * Square(velocidadAngular);

    public static double CalculoAceleracionSistemasLineales(double cambioVelocidad, double cambioTiempo) =>
        cambioVelocidad / cambioTiempo;

    public static double LeyConservacionEnergiaMecanica(double energiaCinetica, double energiaPotencial) =>
        energiaCinetica + energiaPotencial;

    public static double EnergiaCinetica(double masa, double velocidad) => masa * 0.5 * Square(velocidad);

    /// <summary>
    /// Gravity is a parameter here and does not come from CONSTANTS, so the caller chooses its
    /// value.
    /// </summary>
    public static double EnergiaPotencialGravitatoria(double masa, double gravedad, double altura) => masa * gravedad * altura;

    /// <summary>
    /// The square makes stretching and compressing count alike: stiffness 200 and a displacement of
    /// 0.1 or -0.1 both give 1.
    /// </summary>
    public static double EnergiaPotencialElastica(double constanteElastica, double desplazamiento) =>
        constanteElastica * 0.5 * Square(desplazamiento);

    public static double CambioEnVelocidadAngular(double cambioVelocidadAngular, double tiempo) =>
        cambioVelocidadAngular / tiempo;

    /// <summary>
    /// Computes the momentum of one state only. To check conservation, call it for the states
    /// before and after and compare.
    /// </summary>
    public static double ConservacionMomentoAngular(double momentoInercia, double velocidadAngular) =>
        momentoInercia * velocidadAngular;

    public static double PotenciaMecanicaEnSistemasRotativos(double torque, double velocidadAngular) =>
        torque * velocidadAngular;

    public static double MomentoDeFuerza(double fuerza, double brazoPalanca) => fuerza * brazoPalanca;

    /// <summary>
    /// The angle lies between force and movement: 10 N over 2 m at 60 degrees gives 10 J. At 90
    /// degrees the work is practically zero, and beyond that it is negative.
    /// </summary>
    public static double TrabajoRealizado(double fuerza, double distancia, double angulo) =>
        CosDegrees(angulo) * distancia * fuerza;

    public static double PotenciaMecanica(double trabajo, double tiempo) => trabajo / tiempo;

    public static double VelocidadBanda(double distanciaRecorrida, double tiempo) => distanciaRecorrida / tiempo;

    public static double CapacidadTransporte(double areaBanda, double velocidadBanda, double densidadMaterial) =>
        areaBanda * velocidadBanda * densidadMaterial;

    public static double TensionBanda(double fuerzaNeta, double areaBanda) => fuerzaNeta / areaBanda;

    public static double PotenciaBanda(double tensionBanda, double velocidadBanda) => tensionBanda * velocidadBanda;

    /// <summary>
    /// Undoes TensionBanda: the force per area times the same area gives the force back.
    /// </summary>
    public static double FuerzaTension(double tensionBanda, double areaBanda) => tensionBanda * areaBanda;

    /// <summary>
    /// Adds half the circumference of each of the two circles: diameters 0.3 and 0.1 give about
    /// 0.63.
    /// </summary>
    public static double LongitudBanda(double diametroExterior, double diametroInterior) =>
        (diametroExterior + diametroInterior) * Pi * 0.5;

    /// <summary>
    /// The sine is the divisor, so the radius grows without limit as the angle nears 0 or 180
    /// degrees. A width of 100 at 30 degrees gives 100.
    /// </summary>
    public static double RadioCurvaturaMinimo(double anchoBanda, double anguloContacto) =>
        anchoBanda / (2f * SinDegrees(anguloContacto));

    /// <summary>
    /// At 0 degrees the speed is unchanged and at 60 it doubles. Near 90 the cosine approaches zero
    /// and the result has no useful meaning.
    /// </summary>
    public static double VelocidadLinealContacto(double velocidadBanda, double anguloContacto) =>
        velocidadBanda / CosDegrees(anguloContacto);

    /// <summary>
    /// Equal diameters give an angle of zero, and swapping the two diameters changes its sign.
    /// </summary>
    public static double AnguloContacto(double diametroExterior, double diametroInterior, double anchoBanda) =>
        Atan((diametroExterior - diametroInterior) / anchoBanda);

    public static double AceleracionVibracion(double frecuenciaVibracion, double amplitudVibracion) =>
        Square(frecuenciaVibracion) * amplitudVibracion;

    public static double PotenciaTransmitidaCadena(double fuerzaCadena, double velocidadCadena) =>
        fuerzaCadena * velocidadCadena;

    public static double FuerzaEnCadena(double tensionCadena, double areaSeccionTransversal) =>
        tensionCadena * areaSeccionTransversal;

    public static double DiametroPasoEngranaje(double modulo, double numeroDientes) => modulo * numeroDientes;

    public static double RelacionTransmisionEngranajes(double dientesMotriz, double dientesConducido) =>
        dientesMotriz / dientesConducido;

    public static double FuerzaResortes(double constanteResorte, double deformacionResorte) =>
        constanteResorte * deformacionResorte;

    /// <summary>
    /// The ratio is driver speed over driven speed: 300 with a ratio of 3 gives 100.
    /// </summary>
    public static double VelocidadAngularEngranaje(double velocidadEntrada, double relacionTransmision) =>
        velocidadEntrada / relacionTransmision;

    /// <summary>
    /// Torque rises by the factor by which speed falls, so a ratio of 3 turns 10 into 30. Losses
    /// are not counted here; PotenciaEngranajeConducido applies an efficiency, as a fraction.
    /// </summary>
    public static double TorqueEngranajeConducido(double torqueMotriz, double relacionTransmision) =>
        torqueMotriz * relacionTransmision;

    public static double PotenciaEngranajeConducido(double potenciaMotriz, double eficiencia) => potenciaMotriz * eficiencia;

    /// <summary>Millions of revolutions, for ball bearings.</summary>
    public static double VidaNominalRodamiento(double cargaDinamicaBasica, double cargaAplicada) =>
        Math.Pow(cargaDinamicaBasica / cargaAplicada, 3);

    public static double VelocidadPermitidaRodamiento(double diametroRodamiento, double revolucionesPermitidas) =>
        diametroRodamiento * revolucionesPermitidas;

    public static double FactorAjusteVida(double vidaNominal, double vidaReal) => vidaNominal / vidaReal;

    /// <summary>
    /// Turns radians per second into revolutions per second: 62.83 gives about 10.
    /// </summary>
    public static double FrecuenciaRotacionRodamiento(double velocidadAngular) => velocidadAngular / TwoPi;

    public static double DesgasteRodamiento(double diametroOriginal, double diametroDesgastado) =>
        diametroOriginal - diametroDesgastado;

    public static double AceleracionCentrifuga(double velocidadAngular, double radio) => Square(velocidadAngular) * radio;

    public static double FrecuenciaNaturalVibracion(double rigidez, double masa) => Sqrt(rigidez / masa) * InverseTwoPi;

    public static double CantidadMovimiento(double masa, double velocidad) => masa * velocidad;

    public static double LeyNewtonTorque(double inercia, double aceleracionAngular) => inercia * aceleracionAngular;
}
