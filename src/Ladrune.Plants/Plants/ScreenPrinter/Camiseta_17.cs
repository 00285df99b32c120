namespace Ladrune.Plants.ScreenPrinter;

/// <summary>A T-shirt on the carousel: each station adds one stage of the print, and the unload takes it off.</summary>
sealed class Camiseta_17(Node normal, Node[] pintado, Func<int, Node> lugar) : PlantPart
{
    readonly bool[] estacion = new bool[Maquina_17.Stations];

    public bool ya_coloco { get; private set; }

    /// <summary>The last print stage shown, 0 while blank.</summary>
    public int Etapa { get; private set; }

    protected override void Start()
    {
        normal.Active = true;
        foreach (var look in pintado)
            look.Active = false;
    }

    protected override void Update()
    {
        if (!Salida(9) || ya_coloco)
            return;

        // Half go to the first place, a quarter to each of the others.
        var place = Math.Max(World.Random.Next(0, 4), 1);
        var table = lugar(place);
        var laid = table.Children.Count(shirt => !shirt.IsDestroyed);
        Node.Reparent(table);
        (Node.Position, Node.Rotation) = (Laid(laid), 0);
        ya_coloco = true;
    }

    /// <summary>
    /// Where the next shirt lies on a table that already holds so many: fanned out by a step each, so that every shirt
    /// laid there shows its edge and a second one is not hidden under the first. Past four the fan starts again a
    /// little higher, so that the pile stays on the table.
    /// </summary>
    static Vector2 Laid(int already) => new Vector2(10, -6) * (already % 4 - 1.5f) + new Vector2(0, 4) * (already / 4 % 3);

    protected override void OnZoneEnter(Node other)
    {
        for (var stage = 1; stage <= estacion.Length; stage++)
            if (other.Tag == ScreenPrinterZones.Activadores[stage - 1] && (stage == 1 || estacion[stage - 2]))
                Show(stage);
    }

    void Show(int stage)
    {
        normal.Active = false;
        for (var i = 0; i < pintado.Length; i++)
            pintado[i].Active = i == stage - 1;
        estacion[stage - 1] = true;
        Etapa = stage;
    }
}
