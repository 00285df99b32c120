namespace Ladrune.Plants.Drawbridge;

/// <summary>A boat: its clips work the waiting and crossing sensors, and it sails on when it is given way.</summary>
sealed class Sensores_Barco(AvanzaBarco crear_objeto, Animator avance) : PlantPart
{
    bool puedo_avanzar = true;

    public bool conectar_sensor1 { get; set; }

    public bool conectar_sensor2 { get; set; }

    protected override void Update()
    {
        crear_objeto.espera = conectar_sensor1;
        crear_objeto.cruce = conectar_sensor2;
        if (crear_objeto.puede_avanzar && puedo_avanzar)
            Run(Pass());
    }

    IEnumerable<Wait> Pass()
    {
        avance.Play("andar");
        puedo_avanzar = false;
        yield return Wait.Seconds(5);
        conectar_sensor2 = false;
        Node.Destroy(afterSeconds: 3);
    }
}
