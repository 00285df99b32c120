/*
 * Fills a grid of four columns with a card for each level, then one for the exclusive character,
 * whose minimum of 0 keeps it open. The cards share one Experiencia and one
 * SeleccionPersonajesManager and read both through delegates. The experience decides whether a
 * card can be pressed and how Refresh colours it; a press goes to Seleccionar, and seleccionado
 * decides which card is marked.
 */
using Ladrune.Look;
using Ladrune.Progress.Characters;

namespace Ladrune.Progress.Levels;

/// <summary>
/// The characters' cards: in colour and ready to choose once the experience reaches them, grey and locked before.
/// </summary>
sealed class AreaPersonajes : Grid
{
    public AreaPersonajes(Experiencia model, SeleccionPersonajesManager selection) : base(4)
    {
        Gap = 8;
        foreach (var level in Level.All)
            Add(new PersonajeNivel(level.Number, level.Title, level.Rank, level.Minimum, model, selection));
        Add(new PersonajeNivel(
            Character.Exclusive, ("Especial", "Special"), ("Para todos", "For everyone"), 0, model, selection));
    }

    /// <summary>One character's card.</summary>
    sealed class PersonajeNivel : Button
    {
        static readonly Color colorBloqueado = new(128, 128, 128);
        static readonly ButtonStyle Locked = ButtonStyles.Plain with { Fill = Colors.Line };

        readonly Image figure;
        readonly Label texto;
        readonly Func<bool> reached;

        public PersonajeNivel(
            int number, Text title, Text rank, int experiencia, Experiencia model, SeleccionPersonajesManager selection)
            : base(ButtonStyles.Outlined)
        {
            // Negative experience counts as 0, so a card with a minimum of 0 stays open even at
            // -1, while one with a minimum of 1 is locked.
            reached = () => Math.Max(0, model.Exp) >= experiencia;
            (Name, Radius, Padding) = ($"character-{number}", Theme.CardRadius, 8);
            (EnabledWhen, OnClick) = (reached, () => selection.Seleccionar(number));
            (SelectedWhen, SelectedStyle) = (() => selection.seleccionado == number, ButtonStyles.Chosen);
            figure = new Image(Character.Figure(number)) { Width = 80, Height = 100 };
            texto = new Subheading(Character.Names[number]);
            var padlock = new Row
            {
                Gap = 4,
                When = () => !reached(),
                Children = { new Glyph(Icons.Lock, 14), new Label($"{experiencia} exp.") { Font = Fonts.SmallStrong } },
            };
            var caption = new Column
            {
                Grow = 1,
                Children =
                {
                    new Label(title) { Font = Fonts.SmallStrong, Color = Colors.Action },
                    texto,
                    new Note(rank) { Font = Fonts.Small },
                    padlock,
                },
            };
            Add(new Row { Gap = 8, Children = { figure, caption } });
            // The star copies the SelectedWhen delegate as it stands now, so this must come after
            // the assignment above.
            Add(new Glyph(Icons.Star, 20) { Color = Colors.Star, AlignX = Align.End, AlignY = Align.Start, When = SelectedWhen });
        }

        /// <summary>
        /// Both cases set all three values, so a card that was reached turns grey again when the
        /// experience drops, as when Experiencia forgets the user and returns to 0.
        /// </summary>
        protected override void Refresh() =>
            (Style, figure.Tint, texto.Color) =
                reached() ? (ButtonStyles.Outlined, (Color?)null, Colors.Text) : (Locked, colorBloqueado, colorBloqueado);

        // A locked card is greyed, not faded like other buttons that cannot be pressed: what it takes must stay readable.
        protected override void PaintChildren(Painter painter)
        {
            foreach (var child in Children)
                painter.Draw(child);
        }
    }
}
