using Ladrune.Look;

namespace Ladrune.App.Components;

/// <summary>The thank-you panel. Its large line is only for Spanish readers.</summary>
sealed class Agradecimiento : Column
{
    public Agradecimiento(Text textoChico)
    {
        Gap = 8;
        Add(new Subheading(("Gracias por su paciencia y apoyo a lo largo del desarrollo de la app.", "")));
        Add(new Note(textoChico));
    }
}
