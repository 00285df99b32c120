using Ladrune.Ladder.Editor;
using Ladrune.Look;

namespace Ladrune.Ladder.View;

/// <summary>The button that raises the ladder over the palette, for reading a long program, and lowers it again.</summary>
sealed class SubeYBaja : Button
{
    readonly Selectorelemento palette;

    public SubeYBaja(Selectorelemento palette) : base(ButtonStyles.Quiet)
    {
        (this.palette, Name, Icon, Width, Height) = (palette, "tall-ladder", Icons.Expand, 32, 32);
        OnClick = () => (Arriba ? (Action)Bajar : Subir)();
    }

    /// <summary>The ladder has the whole height, and the palette is out of reach.</summary>
    public bool Arriba { get; private set; }

    public void Subir()
    {
        (Arriba, Icon) = (true, Icons.Shrink);
        palette.Reaparecer();
    }

    public void Bajar() => (Arriba, Icon) = (false, Icons.Expand);
}
