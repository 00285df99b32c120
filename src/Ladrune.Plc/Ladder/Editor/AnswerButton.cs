using Ladrune.Look;
using Ladrune.Plc;

namespace Ladrune.Ladder.Editor;

/// <summary>
/// On a scenario's card: loads its shipped answer into the editor. It shows nothing while there is none to offer.
/// </summary>
sealed class AnswerButton : Row
{
    static readonly ButtonStyle Enables = ButtonStyles.Plain with { Fill = Color.Hex(0x80FF80) };
    static readonly ButtonStyle Disables = ButtonStyles.Plain with { Fill = Color.Hex(0xFF8080) };

    readonly SaveSystemPLC store = SaveSystemPLC.Instance;
    readonly Button descargarBoton;

    public AnswerButton(int scenario, bool secondPage = false)
    {
        nombreIdentificador = ShippedPrograms.AnswerName(scenario, secondPage);
        Gap = 8;
        CargarBoton = Add(new SoftButton(("Cargar respuesta", "Load answer"), () => store.ConfirmLoad(Cargar))
        {
            Name = "load-answer",
            When = () => store.IsAnswerPresetInCofiguration(nombreIdentificador),
        });
        descargarBoton = Add(new PlainButton(default, Deshabilitar) { Name = "disable-answer", When = () => Authoring });
        Add(new PlainButton(("Subir", "Upload"), Subir) { Name = "upload-answer", When = () => Authoring });
    }

    public string nombreIdentificador { get; }

    public Button CargarBoton { get; }

    /// <summary>Runs once the answer is in the editor.</summary>
    public Action? OnLoaded { get; init; }

    /// <summary>Adds the buttons that rewrite the shipped answers. Learners never see them.</summary>
    public bool Authoring { get; init; }

    protected override void Refresh()
    {
        if (!Authoring)
            return;
        var disabled = store.IsAnswerPresetDisabled(nombreIdentificador);
        descargarBoton.Text = disabled ? ("Habilitar", "Enable") : ("Deshabilitar", "Disable");
        descargarBoton.Style = disabled ? Enables : Disables;
    }

    void Cargar()
    {
        Run.Instance.StopIfRunning();
        store.LoadAnswerPreset(nombreIdentificador);
        OnLoaded?.Invoke();
    }

    void Deshabilitar() => store.OnDisablePresetConfigurationBtn(nombreIdentificador);

    void Subir() => store.OnSavePresetConfigurationBtn(nombreIdentificador);
}
