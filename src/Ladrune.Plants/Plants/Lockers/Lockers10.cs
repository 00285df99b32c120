namespace Ladrune.Plants.Lockers;

/// <summary>A bank of sixteen lockers, each opened by one output, and a card reader that assigns a locker at random.</summary>
sealed class Lockers10(IReadOnlyList<Animator> c) : Plant
{
    public const int Count = 16;

    /// <summary>Locker 8 has states of its own; the others open with "abrir" and shut with "base".</summary>
    const int Octavo = 7;

    /// <summary>A generator of its own, so that the draws follow the swipes alone.</summary>
    readonly Random random = new(World.Current.Random.Next());

    bool genero_num;

    /// <summary>The drawn locker less one, as "B:0" holds it.</summary>
    public int num_bin { get; private set; }

    /// <summary>The locker that the reader last assigned in this run, 1 to 16, or 0 before the first card.</summary>
    public int Asignado { get; private set; }

    /// <summary>The card swipe. Two in one frame draw once.</summary>
    public void Pasar_Targeta() => genero_num = true;

    protected override void Reiniciar()
    {
        genero_num = false;
        num_bin = Asignado = 0;
    }

    protected override void Update()
    {
        for (var k = 0; k < Count; k++)
        {
            if (k == Octavo)
                c[k].Play(Salida(k) ? "abierto" : "cerrado");
            else
                c[k].Play(Salida(k) ? "abrir" : "base");
        }
        if (genero_num)
        {
            var n = random.Next(Count);
            num_bin = n;
            Asignado = n + 1;
            SendSignal(new(n), true);
            genero_num = false;
        }
        // Written after the draw, so that the word holds the new number in the same frame as its input.
        Captura_Numero();
    }

    void Captura_Numero()
    {
        if (Memory.BinaryFile[0].Value != num_bin)
            Memory.ModificarMemoria("B:0", num_bin);
    }
}
