namespace Ladrune.Plants.CartonCollator;

/// <summary>
/// The diverting arm: while "O:0.4" is on its head works the left path, while "O:0.5" is on the right one, each from the
/// path's first point, and rests at a path's end. The marker of the side it works shows, and diverts what it touches.
/// A stop takes the head back to its rest pose. Its limit zones are read by the scene's sensors.
/// </summary>
sealed class brazo_53(IReadOnlyList<Vector2> puntos_Movimiento_izq, IReadOnlyList<Vector2> puntos_Movimiento_der, Node izquierda, Node derecha)
    : PlantPart
{
    public const float speed_izq = 80;
    public const float speed_der = 80;

    readonly Indexed ruta_izq = new(puntos_Movimiento_izq);
    readonly Indexed ruta_der = new(puntos_Movimiento_der);

    Vector2 initialPosition;

    /// <summary>Named as the controller wires them: "O:0.4" works the left path.</summary>
    public bool enciende_brazo_der { get; private set; }

    public bool enciende_brazo_izq { get; private set; }

    public int siguientePaso_izq => ruta_izq.siguientePaso;

    public int siguientePaso_der => ruta_der.siguientePaso;

    /// <summary>The rest pose is where the scene puts the head.</summary>
    protected override void Awake() => initialPosition = Node.Position;

    protected override void Reiniciar()
    {
        (ruta_izq.siguientePaso, ruta_der.siguientePaso) = (0, 0);
        Node.Position = initialPosition;
        (izquierda.Active, derecha.Active) = (false, false);
    }

    protected override void Update()
    {
        (enciende_brazo_der, enciende_brazo_izq) = (Salida(4), Salida(5));
        if (Salida(4))
        {
            ruta_izq.Step(Node, speed_izq);
            (derecha.Active, izquierda.Active) = (false, true);
            ruta_der.siguientePaso = 0;
        }
        if (Salida(5))
        {
            ruta_der.Step(Node, speed_der);
            (izquierda.Active, derecha.Active) = (false, true);
            ruta_izq.siguientePaso = 0;
            return;
        }
        if (!Salida(4))
            (izquierda.Active, derecha.Active) = (false, false);
    }

    /// <summary>One of the head's paths, whose next point the other side's command sets back to the first.</summary>
    sealed class Indexed(IReadOnlyList<Vector2> points)
    {
        public int siguientePaso;

        public void Step(Node head, float speed)
        {
            if (siguientePaso >= points.Count)
                return;
            var way = points[siguientePaso] - head.Position;
            var reach = speed * Maquina_53.Pace * World.Delta;
            if (way.Length() <= reach)
            {
                head.Position = points[siguientePaso];
                if (siguientePaso < points.Count - 1)
                    siguientePaso++;
            }
            else
                head.Position += Vector2.Normalize(way) * reach;
        }
    }
}
