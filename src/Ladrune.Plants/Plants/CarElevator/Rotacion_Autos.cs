using System.Globalization;
using Ladrune.Plc;

namespace Ladrune.Plants.CarElevator;

/// <summary>A car park's wheel of six bays that brings the next bay to the entrance each time one output switches on.</summary>
/// <param name="avanzarRuedaTag">The output that turns it.</param>
sealed class Rotacion_Autos(CarWheel rueda, OutputNumber avanzarRuedaTag) : Plant
{
    /// <summary>The bay at the entrance at start and after every stop.</summary>
    public const int Home = CarWheel.Bays;

    /// <summary>The bay at the entrance, 1 to 6.</summary>
    public int estadoActual { get; private set; } = Home;

    /// <summary>The same as text, for the display.</summary>
    public string estadoChar { get; private set; } = "0";

    protected override void Start() => GoHome();

    protected override void Reiniciar() => GoHome();

    protected override void Activate(OutputNumber ns, bool on)
    {
        if (on && ns == avanzarRuedaTag)
            Avanza();
    }

    void Avanza()
    {
        estadoActual = estadoActual + 1 >= 7 ? 1 : estadoActual + 1;
        estadoChar = Text(estadoActual);
        rueda.Stations.SetTrigger(estadoChar);
    }

    /// <summary>At once, without turning there.</summary>
    void GoHome()
    {
        estadoActual = Home;
        estadoChar = Text(Home);
        rueda.Stations.ResetTriggers();
        rueda.Place(Home);
    }

    static string Text(int bay) => bay.ToString(CultureInfo.InvariantCulture);
}
