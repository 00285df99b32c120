using Ladrune.App.Accounts;
using Ladrune.Look;
using Ladrune.Progress.Characters;

namespace Ladrune.Progress.Standalone;

/// <summary>
/// A character's card whose padlock follows a slot of the record. Most slots are never set and some mean other things, so the
/// profile locks its cards by level instead.
/// </summary>
sealed class PersonajePrefabSelect : Button
{
    const int NeverLocked = 16;

    public PersonajePrefabSelect(int ID, SeleccionPersonajesManager manager) : base(ButtonStyles.Outlined)
    {
        (Name, Padding) = ($"card-{ID}", 8);
        if (ID <= Character.Exclusive)
            OnClick = () => manager.Seleccionar(ID);
        Add(new Image(Character.MenuIcon(ID)) { Height = 72, Margin = 12 });
        Add(new Glyph(Icons.Star)
        {
            Color = Colors.Star,
            AlignX = Align.End,
            AlignY = Align.Start,
            When = () => manager.seleccionado == ID,
        });
        var candado = Add(new Glyph(Icons.Lock) { Name = $"padlock-{ID}", AlignX = Align.Start, AlignY = Align.End });
        candado.When = () => ID != NeverLocked && DBController.instance.Personaje[ID] switch
        {
            0 => true,
            1 => false,
            _ => candado.Active,
        };
    }
}
