using Ladrune.Ladder;
using Ladrune.Ladder.Editor;
using Ladrune.Look;

namespace Ladrune.Learning.Tutorials.Instructions;

/// <summary>
/// Authoring: stores the editor's program as the tutorial program of an instruction, in the shipped file beside the
/// executable. Its button stays hidden unless the control is made for authoring, so learners never see it.
/// </summary>
sealed class TutorialSavePreset : Row
{
    public TutorialSavePreset(CasillaElemento tutorialElemento, bool authoring = false)
    {
        this.tutorialElemento = tutorialElemento;
        guardarBoton = Add(new PlainButton(("Guardar como tutorial", "Save as tutorial"), Guardar)
        {
            Name = "save-tutorial",
            Active = authoring,
        });
    }

    public CasillaElemento tutorialElemento { get; set; }

    public Button guardarBoton { get; }

    public void Guardar() => SaveSystemPLC.Instance.OnSavePresetTutorialInstruccionBtn(tutorialElemento);
}
