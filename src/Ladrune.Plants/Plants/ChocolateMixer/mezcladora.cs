namespace Ladrune.Plants.ChocolateMixer;

/// <summary>
/// The chocolate mixing tank: two supply tanks, chocolate and milk, drain through their valves into a stirred mixing
/// tank, whose mix darkens as the chocolate runs in. The program reads the two supply levels, in per cent.
/// </summary>
sealed class mezcladora : Plant
{
    /// <summary>Per cent a second that an open valve lets out of its tank.</summary>
    public const float Caudal = 5;

    /// <summary>The rise of the mix, in its tank's height a second: two full tanks fill it to the brim.</summary>
    public const float speed = Caudal / 200;

    public static readonly Color colorInicial = Color.Hex(0xFFFFFF);
    public static readonly Color colorFinal = Color.Hex(0xC58540);

    readonly Store chocolate = new("AI:0", 100);
    readonly Store leche = new("AI:1", 100);

    public bool seDrena_chocolate { get; private set; }

    public bool seDrena_leche { get; private set; }

    /// <summary>Something ran in during the last frame, so the mix rises in this one.</summary>
    public bool estaLlenandose { get; private set; }

    public bool mezclando => Salida(2);

    public float progreso_chocolate => chocolate.Left;

    public float progreso_leche => leche.Left;

    /// <summary>From 0, empty, to 1, at the brim.</summary>
    public float mezcla { get; private set; }

    public Color Mezcla_Color { get; private set; } = colorInicial;

    /// <summary>Whether a valve pours: it is open and its tank still holds something.</summary>
    public bool Vierte_chocolate => seDrena_chocolate && !chocolate.IsEmpty;

    public bool Vierte_leche => seDrena_leche && !leche.IsEmpty;

    protected override void Update()
    {
        chocolate.Report();
        leche.Report();
        (seDrena_chocolate, seDrena_leche) = (Salida(0), Salida(1));
        if (estaLlenandose)
            mezcla += speed * Delta;
        if (seDrena_chocolate)
            chocolate.Take(Caudal * Delta);
        if (seDrena_leche)
            leche.Take(Caudal * Delta);

        // A valve whose tank has run dry pours nothing, so the mix stops rising.
        estaLlenandose = (seDrena_chocolate && !chocolate.IsEmpty) || (seDrena_leche && !leche.IsEmpty);
        if (seDrena_chocolate)
            Mezcla_Color = colorFinal.Mix(colorInicial, Math.Clamp(chocolate.Fraction, 0, 1));
    }

    protected override void Reiniciar()
    {
        (seDrena_chocolate, seDrena_leche, estaLlenandose) = (false, false, false);
        chocolate.Refill();
        leche.Refill();
        mezcla = 0;
        Mezcla_Color = colorInicial;
    }
}
