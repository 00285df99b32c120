using Ladrune.Look;

namespace Ladrune.Progress.Energy;

/// <summary>
/// The energy bar of an exam. Lives never run out, so the learner only sees the unlimited badge: the counted bar and the
/// refill panel follow the model but start hidden, and no screen shows them.
/// </summary>
sealed class VidasUiController : Row
{
    public const string Bolt = "art/icons/energy.svg";

    static readonly Icon Endless =
        new("M12 12c-2-3-3.5-4-5.5-4a4 4 0 0 0 0 8c2 0 3.5-1 5.5-4s3.5-4 5.5-4a4 4 0 0 1 0 8c-2 0-3.5-1-5.5-4z");

    readonly Image[] vidasLlenas =
        [.. Enumerable.Range(0, VidasController.maxVidas).Select(_ => new Image(Bolt) { Height = 24 })];
    readonly Label vidasText = Caption(default);

    public VidasUiController()
    {
        Gap = 8;
        Add(Chip([
            new Image(Bolt) { Height = 28 },
            new Glyph(Endless, 24) { Color = Color.White },
            Caption(("Energía ilimitada", "Unlimited energy")),
        ]));
        Barra = Add(Chip([.. vidasLlenas, vidasText]));
        anuncionRecarga = Add(new BarButton(("Recargar", "Refill"), VidasController.ShowRewardedAd));
        (Barra.Active, anuncionRecarga.Active) = (false, false);
        Attach(new Hooks
        {
            Shown = hooks =>
            {
                hooks.Listen(VidasController.OnVidasChanged, SetVidas);
                hooks.Listen(VidasController.OnVidasReiniciadas, () => anuncionRecarga.Active = false);
                VidasController.CargarVidas();
                SetVidas(VidasController.vidasActuales);
            },
        });
    }

    /// <summary>One bolt for each life, and their number.</summary>
    public Widget Barra { get; }

    public Widget anuncionRecarga { get; }

    static Row Chip(Widget[] parts) => new()
    {
        Height = Theme.ControlHeight,
        Padding = new(8, 0, 12, 0),
        Gap = 4,
        Background = Colors.BarControl,
        Radius = Theme.Radius,
        Children = { parts },
    };

    static Label Caption(Text text) => new(text) { Font = Fonts.Strong, Color = Color.White, Margin = new(Left: 4) };

    void SetVidas(int count)
    {
        for (var i = 0; i < vidasLlenas.Length; i++)
            vidasLlenas[i].Active = i < count;
        vidasText.Text = $"x{count}";
    }
}
