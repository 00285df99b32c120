/*
 * Builds a grid of course buttons, where a click sends the route map to that course's stored
 * position. The handler moves the map, closes the sheet, records the chosen tab's index and only
 * then signals the change. Dragging or wheeling the map leaves that index as it was.
 */
using Ladrune.Learning.Lessons;
using Ladrune.Look;

namespace Ladrune.Learning.Route;

/// <summary>One course tab: its button and where it takes the map; -1 leaves the tab disabled.</summary>
sealed record ActivationComponents(Button ActivateWithGO, float ValueSldr);

/// <summary>The course chooser: a tab for each course that jumps the map to it and closes the chooser.</summary>
sealed class PanelCursosRuta : Sheet
{
    readonly RouteMap _scrollRect;
    readonly List<ActivationComponents> _rutaActivationComponents = [];

    public PanelCursosRuta(RouteMap map, IReadOnlyList<CourseEntry> courses) : base(("Cursos", "Courses"), 560)
    {
        (_scrollRect, Name, ClosesOnOutsideClick) = (map, "course-chooser", true);
        var grid = new Grid(2) { Gap = 12 };
        foreach (var course in courses)
        {
            var tab = new Button(ButtonStyles.Outlined) { Name = $"course-{course.Sheet.Id}", Padding = (16, 12), Radius = Theme.Radius };
            var count = course.Lessons.Count;
            tab.Add(new Column
            {
                Gap = 2,
                Children =
                {
                    new Label(course.Sheet.Title) { Font = Fonts.Subheading },
                    new Note(count == 1 ? ("1 lección", "1 lesson") : ($"{count} lecciones", $"{count} lessons")),
                },
            });
            var entry = new ActivationComponents(tab, course.Sheet.Jump);
            // Added even when the tab ends up disabled, so that an entry's position here stays
            // equal to its course's position in the list.
            _rutaActivationComponents.Add(entry);
            if (entry.ValueSldr == -1)
                tab.Enabled = false;
            else
                tab.OnClick = () => ChangeContentScroll(entry);
            grid.Add(tab);
        }
        Body.Add(grid);
    }

    public int _currentRouteIndex { get; private set; }

    public Signal OnRouteChanged { get; } = new();

    public void ChangeContentScroll(ActivationComponents tab)
    {
        // A share of the map's travel, clamped to 0 to 1: 0.25 lands at 5500 of 22000 pixels.
        // Listeners to the map's own signal run here, while the index is still the previous one.
        _scrollRect.Scroll = tab.ValueSldr;
        Close();
        _currentRouteIndex = _rutaActivationComponents.IndexOf(tab);
        OnRouteChanged.Raise();
    }
}
