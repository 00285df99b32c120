namespace Ladrune.Plants.ButtonTester;

/// <summary>
/// A phone whose two side buttons are pressed by the tester's fingers. Every press switches its screen on or off, and
/// with both buttons held and the screen on it shows its hidden service screen.
/// </summary>
sealed class celular(Animator pantalla, Node secreto) : Plant
{
    public bool enciende_pantalla { get; private set; }

    public bool boton1 { get; private set; }

    public bool boton2 { get; private set; }

    /// <summary>Whether the hidden service screen shows.</summary>
    public bool Secreto => secreto.Active;

    protected override void Start() => Reiniciar();

    /// <summary>A stop takes the phone away and leaves the next one, switched off, in the cradle.</summary>
    protected override void Reiniciar()
    {
        enciende_pantalla = boton1 = boton2 = false;
        pantalla.Play("base_pantalla");
        secreto.Active = false;
    }

    protected override void Update()
    {
        pantalla.Play(enciende_pantalla ? "prueba" : "base_pantalla");
        secreto.Active = boton1 && boton2 && enciende_pantalla;
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == ButtonTesterZones.Primero)
            boton1 = true;
        else if (other.Tag == ButtonTesterZones.Segundo)
            boton2 = true;
        else
            return;
        enciende_pantalla = !enciende_pantalla;
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == ButtonTesterZones.Primero)
            boton1 = false;
        else if (other.Tag == ButtonTesterZones.Segundo)
            boton2 = false;
    }
}
