/*
 * Builds a row of language buttons from one table and hands the pressed button's language to the
 * callback it was given. It keeps no selection of its own: the marks, the badge colours and the
 * Portuguese note are worked out from World.Current.Language, so the callback must set that for a
 * press to show.
 */
using Ladrune.Look;

namespace Ladrune.App.Languages;

/// <summary>The three languages side by side, each under its own name, with the current one marked.</summary>
sealed class CanvasIdiomaMenu : Column
{
    /// <summary>
    /// The tiles follow this order, and the grid takes its column count from the length.
    /// </summary>
    static readonly (Language Language, string Code, string Name)[] Choices =
        [(Language.Spanish, "ES", "Español"), (Language.English, "EN", "English"), (Language.Portuguese, "PT", "Português")];

    public CanvasIdiomaMenu(Action<Language> choose, float height)
    {
        Gap = 8;
        Add(new Grid(Choices.Length)
        {
            Gap = 12,
            Height = height,
            Children = { Choices.Select(choice => Tile(choice, choose)) },
        });
        // One language is enough here, as the note shows only while Portuguese is current.
        Add(new Note("Onde ainda não há tradução, os textos aparecem em espanhol.")
        {
            Font = Fonts.Small,
            When = () => World.Current.Language == Language.Portuguese,
        });
    }

    static Button Tile((Language Language, string Code, string Name) choice, Action<Language> choose)
    {
        return new(ButtonStyles.Outlined)
        {
            SelectedStyle = ButtonStyles.Chosen,
            SelectedWhen = IsCurrent,
            OnClick = () => choose(choice.Language),
            Children =
            {
                new Column
                {
                    Gap = 4,
                    Justify = Align.Center,
                    ItemAlign = Align.Center,
                    Children = { new Sketch(PaintBadge) { Width = 40, Height = 40 }, new Subheading(choice.Name) },
                },
            },
        };

        // Asked by both the button's selected style and the badge, so the two agree.
        bool IsCurrent() => World.Current.Language == choice.Language;

        void PaintBadge(Painter painter, Rect box)
        {
            painter.Circle(box.Center, box.Width / 2, IsCurrent() ? Colors.Action : Colors.Page);
            painter.Text(choice.Code, box, Fonts.Strong, IsCurrent() ? Color.White : Colors.Muted);
        }
    }
}
