using Ladrune.Look;

namespace Ladrune.App.Standalone;

/// <summary>The thank-you panel: a large line of thanks over a smaller one of its own.</summary>
sealed class Agradecimiento : Column
{
    public Agradecimiento(Text textoChico)
    {
        Gap = 8;
        Add(new Subheading((
            "Gracias por tu paciencia y tu apoyo mientras creamos la aplicación.",
            "Thank you for your patience and support while we build the application.")));
        Add(new Note(textoChico));
    }
}
