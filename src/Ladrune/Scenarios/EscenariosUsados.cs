using Ladrune.App.Accounts;
using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>The reward zone: each scenario pays every user some diamonds, once.</summary>
sealed class EscenariosUsados : Row
{
    public const int Reward = 75;

    const float ArrivalDelay = 2.9f;
    const float ClosingDelay = 3.1f;

    /// <summary>The character slot that also tells whether the record's flags have been initialised.</summary>
    const int InitialisedSlot = 5;

    readonly Zone zone;
    readonly Label diamantes = new() { Name = "diamonds", Font = Fonts.Strong };
    readonly Stack texts = new() { Grow = 1 };
    readonly DiamondShower panelAnimacionDiamantes;
    int noPlantilla;
    bool claimed;

    public EscenariosUsados()
    {
        // One slim line, so that the task above it keeps the room.
        (Background, Radius, Padding, Gap, ItemAlign) = (Colors.InputTint, Theme.Radius, (12, 2), 12, Align.Center);
        MinHeight = 32;
        var purse = new Row { Gap = 4, Children = { new Image(DiamondShower.Diamond) { Height = 20 }, diamantes } };
        panelAnimacionDiamantes = new(purse, ArrivalDelay, Reward);
        texts.Children.Add(
        [
            Line(($"Recompensa de primer uso: {Reward} diamantes", $"First-use reward: {Reward} diamonds"), whenClaimed: false),
            Line(("¡Recompensa obtenida! Cada escenario nuevo tiene otra.", "Reward claimed! Every new scenario has another."), whenClaimed: true),
        ]);
        Children.Add(
        [
            texts,
            purse,
            new TextButton(ButtonStyles.Go, ("Reclamar", "Claim"), RecomDiamantes)
            {
                Name = "claim",
                Height = 28,
                When = () => !claimed,
            },
            new Glyph(Icons.Check, 28) { Color = Colors.Power, Padding = 4, When = () => claimed },
        ]);
        zone = new(this);
    }

    /// <summary>Keeps the zone up to date while it is hidden; attach it to something that outlasts the zone.</summary>
    public Behaviour Keeper => zone;

    static DBController Controlador => DBController.instance;

    bool IsOffered => Controlador.HasUser && Controlador.EscenarioE[noPlantilla + 1] == 0;

    /// <summary>The flag and the diamonds are saved together and at once; the animation only shows them arriving.</summary>
    public void RecomDiamantes()
    {
        if (!IsOffered)
            return;
        Controlador.EscenarioE[noPlantilla + 1] = 1;
        Controlador.Sum_Gems(Reward);
        Controlador.Update_Data();
        claimed = true;
        panelAnimacionDiamantes.Open();
        zone.After(ArrivalDelay, ShowDiamonds);
        zone.After(ClosingDelay, panelAnimacionDiamantes.Close);
    }

    /// <summary>Offers the current scenario's reward, or hides the zone when that has been claimed.</summary>
    void ZonaDeActivacion()
    {
        zone.StopRoutines();
        panelAnimacionDiamantes.Close();
        Usados();
        ShowDiamonds();
        Active = IsOffered;
    }

    void Usados() => (noPlantilla, claimed) = (PlantillasManager.instance.NOPlantillas, false);

    void ShowDiamonds() => diamantes.Text = $"{Controlador.Gemas}";

    Label Line(Text text, bool whenClaimed) =>
        new(text) { Font = Fonts.SmallStrong, AlignY = Align.Center, When = () => claimed == whenClaimed };

    sealed class Zone(EscenariosUsados view) : Behaviour
    {
        protected override void OnEnable()
        {
            Listen(PlantillasManager.instance.OnPageShown, _ => view.ZonaDeActivacion());
            if (Controlador is { HasUser: true } user && user.Personaje[InitialisedSlot] == 0)
            {
                for (var flag = 1; flag <= user.EscenarioE.Count; flag++)
                    user.EscenarioE[flag] = 0;
                user.Personaje[InitialisedSlot] = 1;
                user.Update_Data();
            }
            view.ZonaDeActivacion();
        }

        protected override void OnDisable() => view.panelAnimacionDiamantes.Close();
    }
}
